/*
 * Reads the shop's offers and lists their ids by shop type. OnLoadFinish builds the lists,
 * GetGoodsList hands them out, and the caller fetches each offer by its id.
 */
using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One offer of the shop.</summary>
public sealed class ShopGoodsData : QueryRow<int>
{
    public override int Entry => Int(ShopGoodsDataDef.id);
    public ShopType Type => (ShopType)Byte(ShopGoodsDataDef.type);
    public int Diamond => Int(ShopGoodsDataDef.diamond);
    public int MinerEntry => Int(ShopGoodsDataDef.miner_entry);
    public int DeviceEntry => Int(ShopGoodsDataDef.device_entry);
}

/// <summary>The shop goods table.</summary>
public sealed class ShopGoodsQuery : CQuery<int, ShopGoodsData>, IDataQuery
{
    private static Dictionary<ShopType, IReadOnlyList<int>> _byType = [];

    /// <summary>
    /// Returns null, not an empty list, for a type without offers and before the index is built, so
    /// callers must check before looping.
    /// </summary>
    public static IReadOnlyList<int>? GetGoodsList(ShopType shop_type) => _byType.GetValueOrDefault(shop_type);

    /// <summary>
    /// Ids keep their load order within a type, and a new load replaces the whole index.
    /// </summary>
    public void OnLoadFinish() => _byType = GetAll().IndexBy(goods => goods.Type, goods => goods.Entry);
}

/// <summary>The column names of the shop goods table.</summary>
public static class ShopGoodsDataDef
{
    public const string id = "id";
    public const string type = "type";
    public const string vmt = "vmt";
    public const string diamond = "diamond";
    public const string miner_entry = "miner_entry";
    public const string device_entry = "device_entry";
}
