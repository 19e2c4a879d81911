/*
 * Swaps a row's whole column map for a new one and puts the old map back on disposal. Both
 * constructors, one for each kind of key, leave the work to Replace, which returns the restoring
 * action.
 */
namespace Game.Tests;

/// <summary>Gives a configuration row other columns until disposed; the tables themselves outlive every test.</summary>
public sealed class Rewrite : IDisposable
{
    private readonly Action _restore;

    public Rewrite(QueryRow<int>? row, params (string Column, object Value)[] columns) =>
        _restore = Replace(row, columns);

    public Rewrite(QueryRow<(int, int)>? row, params (string Column, object Value)[] columns) =>
        _restore = Replace(row, columns);

    public void Dispose() => _restore();

    private static Action Replace<TKey>(QueryRow<TKey>? row, (string Column, object Value)[] columns)
        where TKey : notnull
    {
        Assert.NotNull(row);
        var before = row.Map;
        row.Map = new CDataMap();
        // The dynamic cast binds Add by the value's runtime type instead of object.
        foreach (var (column, value) in columns)
            row.Map.Add(column, (dynamic)value);
        return () => row.Map = before;
    }
}
