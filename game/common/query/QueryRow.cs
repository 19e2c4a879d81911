using Corvane.Construct.Config;
using Corvane.Construct.Data;

namespace Velmora.Common.Query;

/// <summary>One row of a configuration table. A column that the row lacks reads as zero or the empty text.</summary>
public abstract class QueryRow<TKey> : IQueryChild<TKey>
    where TKey : notnull
{
    public abstract TKey Entry { get; }

    public CDataMap Map { get; set; } = new();

    protected byte Byte(string column) => Map.Get<byte>(column);

    protected int Int(string column) => Map.Get<int>(column);

    protected string Text(string column) => Map.Get<string>(column) ?? "";

    /// <summary>The positive values of the columns named by the prefix and 1 to <paramref name="count"/>.</summary>
    protected List<int> Series(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(n => Int($"{prefix}{n}")).Where(value => value > 0)];

    /// <summary>Two series of columns side by side, without the pairs that are not both positive.</summary>
    protected List<(int Entry, int Count)> Stacks(string entryPrefix, string countPrefix, int count) =>
    [
        .. Enumerable.Range(1, count)
            .Select(n => (Entry: Int($"{entryPrefix}{n}"), Count: Int($"{countPrefix}{n}")))
            .Where(stack => stack is { Entry: > 0, Count: > 0 }),
    ];
}
