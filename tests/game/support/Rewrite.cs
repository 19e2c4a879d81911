namespace Game.Tests;

/// <summary>Gives a configuration row other columns until disposed; the tables themselves outlive every test.</summary>
public sealed class Rewrite : IDisposable
{
    private readonly QueryRow<int> _row;
    private readonly CDataMap _before;

    public Rewrite(QueryRow<int>? row, params (string Column, object Value)[] columns)
    {
        Assert.NotNull(row);
        (_row, _before) = (row, row.Map);
        row.Map = new CDataMap();
        foreach (var (column, value) in columns)
            row.Map.Add(column, (dynamic)value);
    }

    public void Dispose() => _row.Map = _before;
}
