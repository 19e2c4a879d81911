namespace Velmora.Common.Query;

/// <summary>Builds the secondary indices of the tables.</summary>
internal static class QueryIndex
{
    /// <summary>Lists a value of every row under the row's key, in load order.</summary>
    public static Dictionary<TKey, IReadOnlyList<TValue>> IndexBy<TRow, TKey, TValue>(
        this IEnumerable<TRow> rows, Func<TRow, TKey> key, Func<TRow, TValue> value)
        where TKey : notnull =>
        rows.GroupBy(key, value).ToDictionary(group => group.Key, IReadOnlyList<TValue> (group) => [.. group]);
}
