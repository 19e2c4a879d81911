/*
 * Handles a purchase from price to delivery: Buy works out the price, using up a coupon if one is
 * named, takes payment and then delivers a miner or a device.
 */
namespace Velmora.Server;

/// <summary>Sells goods for diamonds, less what one coupon takes off.</summary>
internal static class Shop
{
    private const int NoCoupon = 0;

    public static void Buy(Player player, int goodsId, int couponEntry)
    {
        var goods = ShopGoodsQuery.GetData(goodsId) ?? throw Refusal.BadRequest();
        // The coupon entry 0 means none, so no item with that entry could serve as a coupon.
        var price = couponEntry == NoCoupon ? goods.Diamond : Redeem(player, couponEntry).Discounted(goods.Diamond);
        player.Role.Pay(price);
        var bought = Deliver(player, goods);
        Quests.Count(player, ObjectiveType.BuyGoods);
        player.Send(Message.Answer(CustomOpcode.SERVER.BUY_SHOP_GOODS).Add(goodsId));
        player.Send(Message.Toast(Notice.Bought).Add(bought));
    }

    private static ItemData Redeem(Player player, int entry)
    {
        // The type is checked before the item is taken, so naming another kind of item does not
        // cost the player that item.
        if (ItemQuery.GetData(entry) is not { Type: ItemType.DiscountCoupon } coupon)
            throw Refusal.BadRequest();
        Warehouse.Take(player, entry, 1);
        return coupon;
    }

    /// <summary>Gives the name of what was delivered.</summary>
    private static string Deliver(Player player, ShopGoodsData goods)
    {
        // A miner's name is drawn at hiring, so it is known only from the result. Any other goods
        // type is delivered as a device.
        if (goods.Type == ShopType.Miner)
            return Miners.Hire(player, goods.MinerEntry).RndName;

        Warehouse.Add(player, goods.DeviceEntry, 1);
        return ItemQuery.GetData(goods.DeviceEntry).Required().Name;
    }
}
