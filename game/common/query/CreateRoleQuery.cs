/*
 * Reads what a new role starts with: capacities, diamonds, items, miners and pits. Single values
 * are looked up in the row at each access, while the numbered columns are gathered into lists
 * once, when the row has loaded. Until then the lists are empty.
 */
using Corvane.Construct.Config;

namespace Velmora.Common.Query;

/// <summary>What a new role is given.</summary>
public sealed class CreateRoleData : QueryRow<int>, IDataQuery
{
    public override int Entry => Int(CreateRoleDataDef.id);
    public int PitCap => Int(CreateRoleDataDef.pit_cap);
    public int MinerCap => Int(CreateRoleDataDef.miner_cap);
    public int GiftDiamond => Int(CreateRoleDataDef.gift_diamond);

    /// <summary>
    /// Pairs an item with its amount, so that the two cannot get out of step as separate lists
    /// could.
    /// </summary>
    public IReadOnlyList<(int Entry, int Count)> GiftItems { get; private set; } = [];
    public IReadOnlyList<int> GiftMiners { get; private set; } = [];
    public IReadOnlyList<int> GiftPits { get; private set; } = [];

    public void OnLoadFinish()
    {
        // Takes two prefixes because an item needs two columns with the same number:
        // `gift_item_entry2` belongs with `gift_item_count2`.
        GiftItems = Stacks("gift_item_entry", "gift_item_count", CreateRoleQuery.ITEM_MAX_NUM);
        // The prefix has no trailing underscore, since the columns are named `gift_miner_entry1`
        // to `gift_miner_entry5`; the achievement columns do have one.
        GiftMiners = Series("gift_miner_entry", CreateRoleQuery.MINER_MAX_NUM);
        GiftPits = Series("gift_pit_entry", CreateRoleQuery.PIT_MAX_NUM);
    }
}

/// <summary>The create role table.</summary>
public sealed class CreateRoleQuery : CQuery<int, CreateRoleData>
{
    /// <summary>
    /// These limits say how many numbered columns are read. A sixth column in the table would be
    /// ignored until the limit is raised to 6.
    /// </summary>
    public const int ITEM_MAX_NUM = 5;
    public const int MINER_MAX_NUM = 5;
    public const int PIT_MAX_NUM = 5;
}

/// <summary>The column names of the create role table.</summary>
public static class CreateRoleDataDef
{
    /// <summary>
    /// Names must match the table's columns letter for letter. The numbered ones are also spelled
    /// as prefixes in `CreateRoleData.OnLoadFinish`, so rename both together.
    /// </summary>
    public const string id = "id";
    public const string pit_cap = "pit_cap";
    public const string miner_cap = "miner_cap";
    public const string gift_diamond = "gift_diamond";
    public const string gift_pit_entry1 = "gift_pit_entry1";
    public const string gift_pit_entry2 = "gift_pit_entry2";
    public const string gift_pit_entry3 = "gift_pit_entry3";
    public const string gift_pit_entry4 = "gift_pit_entry4";
    public const string gift_pit_entry5 = "gift_pit_entry5";
    public const string gift_miner_entry1 = "gift_miner_entry1";
    public const string gift_miner_entry2 = "gift_miner_entry2";
    public const string gift_miner_entry3 = "gift_miner_entry3";
    public const string gift_miner_entry4 = "gift_miner_entry4";
    public const string gift_miner_entry5 = "gift_miner_entry5";
    public const string gift_item_entry1 = "gift_item_entry1";
    public const string gift_item_count1 = "gift_item_count1";
    public const string gift_item_entry2 = "gift_item_entry2";
    public const string gift_item_count2 = "gift_item_count2";
    public const string gift_item_entry3 = "gift_item_entry3";
    public const string gift_item_count3 = "gift_item_count3";
    public const string gift_item_entry4 = "gift_item_entry4";
    public const string gift_item_count4 = "gift_item_count4";
    public const string gift_item_entry5 = "gift_item_entry5";
}
