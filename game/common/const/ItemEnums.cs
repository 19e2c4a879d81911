namespace Velmora.Common.Const;

/// <summary>The kind of an item.</summary>
public enum ItemType : byte
{
    Device = 1,
    Chip = 2,
    DiscountCoupon = 3,
    MinerBox = 4,
}

/// <summary>How rare an item or miner is; quality frames are sprites of these names.</summary>
public enum Quality : byte
{
    None = 0,
    White = 1,
    Green = 2,
    Blue = 3,
    Purple = 4,
    Orange = 5,
    Golden = 6,
}

/// <summary>What a row of the quality table describes.</summary>
public enum QualityEvaluate : byte
{
    Miner = 1,
    Device = 2,
}

/// <summary>Where a miner wears a device.</summary>
public enum DeviceSlot : byte
{
    Hat = 1,
    Gloves = 2,
    Cloth = 3,
    Pick = 4,
    Light = 5,
    Watch = 6,
    Digger = 7,
}

/// <summary>Whether a loot row is always given or drawn by weight.</summary>
public enum LootType : byte
{
    None = 0,
    Fixed = 1,
    Random = 2,
}

/// <summary>What a shelf of the shop sells.</summary>
public enum ShopType : byte
{
    None = 0,
    Miner = 1,
    Equip = 2,
}
