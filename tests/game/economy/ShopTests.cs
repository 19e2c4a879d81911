/*
 * Covers the shop and its coupon choice through to the purchase request. Enter logs in with a
 * prepared zone and opens the shop, and Buy taps the button on one goods row. Without coupons that
 * leads straight to a message box; with coupons DiscountPanel comes first, and its confirm button
 * leads to the message box. The request names the goods and the coupon, never a price.
 */
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Game.Tests;

public sealed class ShopTests : GameTest
{
    /// <summary>
    /// NoCoupon is what the request carries when nothing was chosen, so it must differ from every
    /// coupon's entry.
    /// </summary>
    private const int IronPickGoods = 1, CopperChipGoods = 8, NoCoupon = 0;

    /// <summary>
    /// Looked up anew on each use, so a test can close and reopen a panel without holding on to an
    /// old view.
    /// </summary>
    private View Shop => player.Screen<ShopPanel>();

    private View Choice => player.Screen<DiscountPanel>();

    private string Price => Choice.Text("text_expenditure");

    [Fact]
    public void The_shop_lists_its_equipment_in_shelf_order_once_however_often_it_is_opened()
    {
        Enter(Zone.New());
        // Opening twice would double the rows if the first set were not cleared.
        Shop.Tap("btn_close");
        var rows = player.Open<ShopPanel>("btn_shop")["Content"].Rows;

        Assert.Equal(ShopGoodsQuery.GetGoodsList(ShopType.Equip)?.Count, rows.Length);
        Assert.Equal(["铁镐", "每个矿工的第一位老朋友。", "100"], rows[0].Texts);
        Assert.Same(Resources.Load("ui/quality/green"), rows[0].Get<Image>("img_sell_bg").Sprite);
        Assert.Same(Resources.Load("icon/item/iron_pick"), rows[0].Get<RawImage>("img_sell").Texture);
        Assert.False(Shop.Shows("toggle_equip") || Shop.Shows("toggle_miner") || Shop.Shows("lay_empty"));
    }

    [Fact]
    public void Miners_are_listed_by_rank_with_their_note_apart_and_an_unknown_shelf_is_empty()
    {
        Enter(Zone.New());
        var shop = Panels.Get<ShopPanel>()!;

        // The shelf is switched by a direct call because the toggles for it are hidden on the
        // screen.
        shop.RefreshShopPanel(ShopType.Miner);
        var row = Shop.Row("普通矿工");
        var description = GameL10N.GetText(MinerQuery.GetData(Apprentice)!.Desc);
        // The description is split at its colon into note and content, so joining the two again
        // must give the whole text.
        Assert.Equal(description, $"{row.Text("text_beizhu")}:{row.Text("text_content")}");

        shop.RefreshShopPanel(ShopType.None);
        Assert.Empty(Shop["Content"].Rows);
        Assert.True(Shop.Shows("lay_empty"));
    }

    [Fact]
    public void Goods_whose_item_or_picture_the_configuration_lacks_are_left_out()
    {
        using var noItem = new Omission<int, ItemData>(item => item.Name == "铁镐");
        using var noArt = new Omission<string, ArtData>(art => art.Entry == "icon_wicker_hat");
        Enter(Zone.New());

        // Two goods drop out, one for its missing item and one for its missing picture, and the
        // rest of the shelf still appears.
        Assert.Equal(ShopGoodsQuery.GetGoodsList(ShopType.Equip)?.Count - 2, Shop["Content"].Rows.Length);
        Assert.DoesNotContain(Shop.Texts, text => text is "铁镐" or "藤编帽");
    }

    [Fact]
    public void A_miners_description_without_a_colon_is_all_content()
    {
        // Without a colon there is nothing to split off, so the note stays empty and the whole
        // text becomes the content.
        using var plain = new Rewrite(MinerQuery.GetData(Apprentice), ("desc", "没有冒号"), ("icon_id", "icon_apprentice"));
        Enter(Zone.New());
        Panels.Get<ShopPanel>()!.RefreshShopPanel(ShopType.Miner);

        var row = Shop["Content"].Rows[0];
        Assert.Equal(("", "没有冒号"), (row.Text("text_beizhu"), row.Text("text_content")));
    }

    [Fact]
    public void An_empty_stack_of_coupons_cannot_be_chosen()
    {
        var zone = Zone.New();
        // A stack of 0 stays in the bag as an item but must not be offered; the other coupon,
        // added with the default stack, is listed as X1.
        zone.AddItem(HalfOff, stack: 0);
        zone.AddItem(QuarterOff);
        Enter(zone);
        Buy("铁镐");

        Assert.Equal(["七五折券X1"], Assert.Single(Choice["toggle_group"].Rows).Texts);
    }

    [Fact]
    public void Buying_needs_the_full_price_at_the_moment_of_the_tap()
    {
        // One diamond short of the price of 100. Confirming the notice must not turn into a
        // purchase.
        var zone = Enter(Zone.New().WithDiamonds(99));
        Buy("铁镐");
        Assert.Equal("您的钻石不足", player.MessageBox);
        player.Confirm();
        server.AssertNoRequest();

        zone.WithDiamonds(100);
        // Waits until the client has taken in the new balance, since the price check on the next
        // tap uses it.
        player.Await(() => player.Hub.Text("text_diamond_num") == "100", "the diamonds");
        Buy("铁镐");
        Assert.Equal("是否花费100钻石购买铁镐", player.MessageBox);
        player.Cancel();
        server.AssertNoRequest();

        Buy("铁镐");
        player.Confirm();
        server.AssertRequest(BUY_SHOP_GOODS, IronPickGoods, NoCoupon);
    }

    [Fact]
    public void One_coupon_at_most_is_chosen_and_the_price_follows_it_rounded_up()
    {
        Enter(WithCoupons());
        Buy("铜芯片");
        // The stacks of 2 and 3 half-price coupons are merged into one row, X5.
        Assert.Equal(["五折券X5", "七五折券X1"], Choice["toggle_group"].Texts);
        Assert.Equal("15", Price);

        Choice.Row("五折券X5").Tap();
        // 15 x 0.5 = 7.5 is rounded up to 8, and 15 x 0.75 = 11.25 to 12. Tapping the chosen
        // coupon again releases it, which brings back the full 15.
        Assert.Equal("8", Price);
        Choice.Row("七五折券X1").Tap();
        Assert.Equal("12", Price);
        Choice.Row("七五折券X1").Tap();
        Assert.Equal("15", Price);
    }

    [Theory]
    [InlineData("五折券X5", 8, HalfOff)]
    [InlineData(null, 15, NoCoupon)]
    public void The_coupon_choice_leaves_the_diamonds_to_the_server(string? coupon, int price, int entry)
    {
        Enter(WithCoupons());
        Buy("铜芯片");
        if (coupon is not null)
            Choice.Row(coupon).Tap();

        Choice.Tap("btn_middle_enter");
        Assert.Equal($"是否花费{price}钻石购买铜芯片", player.MessageBox);
        player.Confirm();

        // Only the coupon's entry is sent, and 0 without one; the price in the question is for the
        // player alone.
        server.AssertRequest(BUY_SHOP_GOODS, CopperChipGoods, entry);
        Assert.False(player.Sees<DiscountPanel>());
    }

    /// <summary>The server charges by the same sum, so a factor stored a little above 0.8 must cost a diamond more.</summary>
    [Theory]
    [InlineData(0.5f, 99, 50)]
    [InlineData(0.75f, 100, 75)]
    [InlineData(0.8f, 100, 81)]
    [InlineData(0.8f, 15, 13)]
    public void A_coupon_takes_its_factor_of_the_price_rounded_up(float factor, int price, int paid)
    {
        // 0.8f is really about 0.800000012, so 100 gives 80.0000012, rounded up to 81, and 15
        // gives a little over 12, rounded up to 13. Multiplying in single precision would lose
        // that excess and give 80 and 12.
        var coupon = new ItemData();
        coupon.Map.Add(ItemDataDef.diamond_discount, factor);

        Assert.Equal(paid, coupon.Discounted(price));
    }

    [Fact]
    public void Cancelling_closes_the_choice_and_the_next_one_starts_afresh()
    {
        Enter(WithCoupons());
        Buy("铜芯片");
        Choice.Row("五折券X5").Tap();
        Choice.Tap("btn_middle_enter");
        player.Cancel();
        Assert.False(player.Sees<DiscountPanel>());
        server.AssertNoRequest();

        // Other goods are bought this time, so a coupon or price left over from the cancelled
        // choice would show: the price must be the full 100.
        Buy("铁镐");
        Assert.Equal(2, Choice["toggle_group"].Rows.Length);
        Assert.Equal("100", Price);
    }

    private static Zone WithCoupons()
    {
        // The half-price coupons are split into two stacks on purpose, with another coupon between
        // them, so that merging is tested.
        var zone = Zone.New();
        zone.AddItem(HalfOff, 2);
        zone.AddItem(QuarterOff);
        zone.AddItem(HalfOff, 3);
        return zone;
    }

    private Zone Enter(Zone zone)
    {
        LogIn(zone);
        player.Open<ShopPanel>("btn_shop");
        return zone;
    }

    private void Buy(string goods) => Shop.Row(goods).Tap("btn_buy");
}
