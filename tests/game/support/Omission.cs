using System.Reflection;
using Corvane.Construct.Config;

namespace Game.Tests;

/// <summary>Takes rows out of a configuration table until disposed; the tables themselves outlive every test.</summary>
public sealed class Omission<TKey, TRow> : IDisposable
    where TKey : notnull
    where TRow : class, IQueryChild<TKey>, new()
{
    private readonly TRow[] _all = CQuery<TKey, TRow>.GetAll();

    public Omission(Func<TRow, bool> omitted) => Fill(_all.Where(row => !omitted(row)));

    public void Dispose() => Fill(_all);

    // A table only ever grows, so it offers no way to drop a row.
    private static void Fill(IEnumerable<TRow> rows)
    {
        Assert.IsType<OrderedDictionary<TKey, TRow>>(Field("_Children").GetValue(null)).Clear();
        Field("_datas").SetValue(null, null);
        foreach (var row in rows)
            new CQuery<TKey, TRow>().AddData(row.Entry, row);
    }

    private static FieldInfo Field(string name) =>
        typeof(CQuery<TKey, TRow>).GetField(name, BindingFlags.NonPublic | BindingFlags.Static)
        ?? throw new MissingFieldException(nameof(CQuery<,>), name);
}
