/*
 * Reads the kinds of item and groups their entries by type. `ItemData` wraps one row and converts
 * its columns at each access; `ItemQuery` builds the static grouping once, after loading, and
 * `GetItems` reads from it.
 */
using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One kind of item: a device, chip, coupon or miner box.</summary>
public sealed class ItemData : QueryRow<int>
{
    public override int Entry => Int(ItemDataDef.entry);
    /// <summary>
    /// The cast does not check the number: a byte with no matching enum member passes through as an
    /// unnamed value, so a switch on it needs a default case.
    /// </summary>
    public ItemType Type => (ItemType)Byte(ItemDataDef.type);
    public int Level => Int(ItemDataDef.level);
    public DeviceSlot DeviceSlot => (DeviceSlot)Byte(ItemDataDef.device_slot);
    public int MaxStack => Int(ItemDataDef.max_stack);
    public Quality Quality => (Quality)Byte(ItemDataDef.quality);
    public int MinCforce => Int(ItemDataDef.min_cforce);
    public int MaxCforce => Int(ItemDataDef.max_cforce);
    /// <summary>
    /// The share of the price that is paid, not the share taken off. `Discounted` multiplies by it
    /// and rounds up: 0.75 on a price of 10 gives 7.5, so 8 is charged, and 1 leaves the price
    /// unchanged.
    /// </summary>
    public float DiamondDiscount => Map.Get<float>(ItemDataDef.diamond_discount);
    public int MinerEntry => Int(ItemDataDef.miner_entry);
    public int MinerLevel => Int(ItemDataDef.miner_level);
    public string IconId => Text(ItemDataDef.icon_id);
    public string Name => Text(ItemDataDef.name);
    public string Desc => Text(ItemDataDef.desc);

    /// <summary>What goods of this price cost with this coupon. The shop shows it and the server charges it.</summary>
    public int Discounted(int price) => (int)Math.Ceiling((double)DiamondDiscount * price);
}

/// <summary>The item table.</summary>
public sealed class ItemQuery : CQuery<int, ItemData>, IDataQuery
{
    private static Dictionary<ItemType, IReadOnlyList<int>> _byType = [];

    /// <summary>
    /// Returns null for a type without items and before loading, unlike
    /// `AchievementQuery.GetAchievements`, which returns an empty list. Callers must check before
    /// looping.
    /// </summary>
    public static IReadOnlyList<int>? GetItems(ItemType item_type) => _byType.GetValueOrDefault(item_type);

    /// <summary>
    /// Stores entries, not rows, so a caller looks each item up again by its entry.
    /// </summary>
    public void OnLoadFinish() => _byType = GetAll().IndexBy(item => item.Type, item => item.Entry);
}

/// <summary>The column names of the item table.</summary>
public static class ItemDataDef
{
    public const string entry = "entry";
    public const string type = "type";
    public const string level = "level";
    public const string device_slot = "device_slot";
    public const string max_stack = "max_stack";
    public const string quality = "quality";
    public const string min_cforce = "min_cforce";
    public const string max_cforce = "max_cforce";
    public const string diamond_discount = "diamond_discount";
    public const string miner_entry = "miner_entry";
    public const string miner_level = "miner_level";
    public const string icon_id = "icon_id";
    public const string name = "name";
    public const string desc = "desc";
    public const string protect = "protect";
}
