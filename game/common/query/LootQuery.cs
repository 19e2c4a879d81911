/*
 * Sorts the loot rows into groups, each split into rows that are always given and rows that are
 * drawn by weight. OnLoadFinish builds the static index from GetAll, and until it has run the
 * lookups treat each group as unknown. A Loot keeps serials rather than rows, so FixedRows goes
 * back to LootQuery.GetData as it is enumerated. GetFixedItems then matches those rows against the
 * item table.
 */
using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One row of the loot group <see cref="Id"/>.</summary>
public sealed class LootData : QueryRow<int>
{
    /// <summary>
    /// The serial is the table's key; the id repeats on the rows that make up one group.
    /// </summary>
    public override int Entry => Int(LootDataDef.serial);
    public int Id => Int(LootDataDef.id);
    public int ItemEntry => Int(LootDataDef.item_entry);
    public int ItemCount => Int(LootDataDef.item_count);
    public int Diamond => Int(LootDataDef.diamond);
    public int MinerEntry => Int(LootDataDef.miner_entry);
    public LootType Type => (LootType)Byte(LootDataDef.type);
    public int RandomWeight => Int(LootDataDef.random_weight);
}

/// <summary>The loot table.</summary>
public sealed class LootQuery : CQuery<int, LootData>, IDataQuery
{
    private static Dictionary<int, Loot> _groups = [];

    public static Loot? GetLoot(int loot_id) => _groups.GetValueOrDefault(loot_id);

    /// <summary>The rows that a group always gives; none for an unknown group.</summary>
    public static IEnumerable<LootData> GetFixedRows(int loot_id) => GetLoot(loot_id)?.FixedRows ?? [];

    /// <summary>The items among them.</summary>
    public static IEnumerable<(ItemData Item, int Count)> GetFixedItems(int loot_id)
    {
        foreach (var row in GetFixedRows(loot_id))
        {
            // A row whose item_entry finds no item is skipped, so a row that gives only diamonds
            // or a miner adds nothing here.
            if (ItemQuery.GetData(row.ItemEntry) is { } item)
                yield return (item, row.ItemCount);
        }
    }

    /// <summary>
    /// Rows of type None are dropped before grouping, so an id with no other rows gets no group and
    /// GetLoot returns null for it.
    /// </summary>
    public void OnLoadFinish() =>
        _groups = GetAll()
            .Where(row => row.Type != LootType.None)
            .GroupBy(row => row.Id)
            .ToDictionary(rows => rows.Key, Gather);

    private static Loot Gather(IEnumerable<LootData> rows)
    {
        var loot = new Loot();
        foreach (var row in rows)
        {
            // Weights of 30, 0 and 70 on random rows leave two entries, 30 and 70; a group can end
            // up with both collections empty.
            if (row.Type == LootType.Fixed)
                loot.FixedLoots.Add(row.Entry);
            else if (row is { Type: LootType.Random, RandomWeight: > 0 })
                loot.RandomLoots.Add((row.Entry, row.RandomWeight));
        }
        return loot;
    }
}

/// <summary>The column names of the loot table.</summary>
public static class LootDataDef
{
    public const string serial = "serial";
    public const string id = "id";
    public const string item_entry = "item_entry";
    public const string item_count = "item_count";
    public const string diamond = "diamond";
    public const string miner_entry = "miner_entry";
    public const string type = "type";
    public const string random_weight = "random_weight";
}
