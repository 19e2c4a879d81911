/*
 * Spends diamonds in the shop and then works on the goods in the warehouse. The purchases come
 * first, because the warehouse checks count on them: the helmet just bought is the item shown on
 * opening. Pay handles the confirmation for both purchases, and the box is opened last, which
 * empties the consumables tab.
 */
namespace Velmora.Tour;

/// <summary>Buy with a coupon and without one, then open a box and pack the chips in the warehouse.</summary>
internal sealed class Shopping(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        LogIn();
        var shop = player.Open<ShopPanel>("btn_shop");
        Picture<ShopPanel>();
        BuyWithCoupon(shop);
        shop.Row("铜芯片").Tap("btn_buy");
        Pay(15, "铜芯片");
        shop.Tap("btn_close");

        var warehouse = player.Open<EntrepotPanel>("btn_entrepot");
        Assert.Equal("黄金头盔", warehouse.Text("text_detil_name"));
        Picture<EntrepotPanel>();
        PackChips(warehouse);
        OpenBox(warehouse);
    }

    private void BuyWithCoupon(View shop)
    {
        shop.Row("黄金头盔").Tap("btn_buy");
        var choice = player.Screen<DiscountPanel>();
        choice.Row("七五折券X1").Tap();
        Picture<DiscountPanel>();
        choice.Tap("btn_middle_enter");
        // The price after the coupon, which leaves 75 percent to pay; both the question and the
        // charge must show it.
        Pay(900, "黄金头盔");
    }

    /// <summary>
    /// Call it with the purchase question open. The balance is read before confirming, so the same
    /// price is checked twice: in the question's words and in the diamonds taken. For the chips, a
    /// balance of 100 would have to become 85.
    /// </summary>
    private void Pay(int price, string goods)
    {
        var before = Diamonds;
        Assert.Equal($"是否花费{price}钻石购买{goods}", player.MessageBox);
        player.Confirm();
        AwaitToast(goods);
        Assert.Equal(before - price, Diamonds);
        LetToastFade();
    }

    private void PackChips(View warehouse)
    {
        warehouse.Tap("toggle_material");
        // A cell of the old grid, kept only to see it vanish. Without this wait the amounts below
        // could be read from the grid as it was before tidying.
        var stale = warehouse["Content"]["lay_item"].Root;
        warehouse.Tap("btn_neaten");
        player.Await(() => !stale.Exists, "the grid to be rebuilt");
        Assert.Equal(["6", "20", "11"], warehouse["Content"].Texts);
        AwaitToast("仓库已整理");
        LetToastFade();
        Picture<EntrepotPanel>("chips");
    }

    private void OpenBox(View warehouse)
    {
        warehouse.Tap("toggle_consumables");
        Picture<EntrepotPanel>("box");
        warehouse.Tap("btn_use");
        player.Confirm();
        player.Await(player.Sees<LootPanel>, "the loot");
        var loot = player.Screen<LootPanel>();
        // The box yields one skilled miner, shown as an amount and a name in this order.
        Assert.Equal(["1", "熟练矿工"], loot["group_award"].Texts);
        Picture<LootPanel>();

        loot.Tap("btn_enter");
        // The box was the only consumable, so using it leaves the tab empty.
        Assert.True(warehouse.Shows("text_empty"));
        Picture<EntrepotPanel>("empty");
    }
}
