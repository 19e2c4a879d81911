using Corvane.Construct.Config;

namespace Velmora.Common.Query;

/// <summary>A miner's own computing power at one level, and the price of reaching it.</summary>
public sealed class MinerLevelData : QueryRow<(int Entry, int Level)>, IDataQuery
{
    public override (int Entry, int Level) Entry => (Int(MinerLevelDataDef.entry), Int(MinerLevelDataDef.level));
    public int Cforce => Int(MinerLevelDataDef.cforce);
    public int SpendDiamond => Int(MinerLevelDataDef.spend_diamond);

    public IReadOnlyList<(int Entry, int Count)> SpendItems { get; private set; } = [];

    /// <summary>The first pair of item columns as they stand, which is the one that the upgrade's question names.</summary>
    public (int Entry, int Count) SpendItem1 =>
        (Int(MinerLevelDataDef.spend_itemid_1), Int(MinerLevelDataDef.spend_itemcount_1));

    public void OnLoadFinish() =>
        SpendItems = Stacks("spend_itemid_", "spend_itemcount_", MinerLevelQuery.SPEND_ITEM_MAX_NUM);
}

/// <summary>The miner level table.</summary>
public sealed class MinerLevelQuery : CQuery<(int Entry, int Level), MinerLevelData>
{
    public const int SPEND_ITEM_MAX_NUM = 5;

    public static MinerLevelData? GetData(int entry, int level) => GetData((entry, level));
}

/// <summary>The column names of the miner level table.</summary>
public static class MinerLevelDataDef
{
    public const string entry = "entry";
    public const string level = "level";
    public const string cforce = "cforce";
    public const string spend_diamond = "spend_diamond";
    public const string spend_itemid_1 = "spend_itemid_1";
    public const string spend_itemcount_1 = "spend_itemcount_1";
    public const string spend_itemid_2 = "spend_itemid_2";
    public const string spend_itemcount_2 = "spend_itemcount_2";
    public const string spend_itemid_3 = "spend_itemid_3";
    public const string spend_itemcount_3 = "spend_itemcount_3";
    public const string spend_itemid_4 = "spend_itemid_4";
    public const string spend_itemcount_4 = "spend_itemcount_4";
    public const string spend_itemid_5 = "spend_itemid_5";
    public const string spend_itemcount_5 = "spend_itemcount_5";
}
