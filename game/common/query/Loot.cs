namespace Velmora.Common.Query;

/// <summary>One loot group: the serials of the rows that are always given, and of those drawn by weight.</summary>
public sealed class Loot
{
    public HashSet<int> FixedLoots { get; } = [];

    public List<(int Serial, int Weight)> RandomLoots { get; } = [];

    public IEnumerable<LootData> FixedRows => FixedLoots.Select(LootQuery.GetData).OfType<LootData>();
}
