/*
 * Gives names to entries of the shipped tables, as constants so that attributes such as InlineData
 * can use them. The numbers must agree with the shipped data, since requests and lookups pass them
 * on as they are.
 */
namespace Velmora.Testing;

/// <summary>Rows of the shipped tables that the tests play with.</summary>
internal static class Known
{
    /// <summary>An entry that no table has.</summary>
    public const int Unknown = 9999;

    public const int Apprentice = 1001;
    public const int Digger = 1002;
    public const int Blaster = 1003;
    public const int Geologist = 1004;
    public const int King = 1006;

    public const int WickerHat = 2101;
    public const int SteelHelmet = 2102;
    public const int IronPick = 2401;
    public const int SteelPick = 2402;
    public const int DiamondPick = 2403;
    public const int CopperChip = 3001;
    public const int SilverChip = 3002;
    public const int QuarterOff = 4001;
    public const int HalfOff = 4002;
    public const int WoodenBox = 5001;
    public const int SilverBox = 5002;
    public const int GoldenBox = 5003;

    public const int ApprenticeGoods = 101;

    public const int SignQuest = 1;
    public const int MiningQuest = 2;
    public const int DispatchQuest = 3;
    public const int SurveyQuest = 9;

    /// <summary>
    /// Turns an item's entry into that of the goods selling it, which BUY_SHOP_GOODS expects.
    /// Single throws unless exactly one matches.
    /// </summary>
    public static int Goods(int item) => ShopGoodsQuery.GetAll().Single(goods => goods.DeviceEntry == item).Entry;
}
