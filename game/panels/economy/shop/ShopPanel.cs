/*
 * Lists the goods of one type and starts a purchase when a row's button is tapped. Each showing
 * begins with equipment, and RefreshShopPanel rebuilds the list for whichever type it is given.
 * Buying goes through the coupon panel if the role holds a coupon, and otherwise straight to the
 * question.
 */
namespace Game;

/// <summary>The diamond shop. Coupons, if the role holds any, are offered before paying.</summary>
[Template("panel/shop_panel")]
public sealed class ShopPanel : GamePanel
{
    private Toggle toggle_equip => Find<Toggle>();
    private ScrollView ScrollbarVertical => Find<ScrollView>("scroll_view");
    private SceneObject lay_empty => Find();
    private UAtlas atlas_quality => Find<UAtlas>();
    private RowList obj => field ??= new(Find("lay_sell"), Find("Content"));

    public void RefreshShopPanel(ShopType shop_type)
    {
        ScrollToTop(ScrollbarVertical);
        obj.Clear();
        // A type without a list is treated as empty. Goods without data or without a presentable
        // offer are skipped, so the empty notice can show even when the list has entries.
        foreach (var id in ShopGoodsQuery.GetGoodsList(shop_type) ?? [])
        {
            if (ShopGoodsQuery.GetData(id) is { } goods && ShopOffer.Of(goods) is { } offer)
                AddRow(new Goods(id, offer.Name, goods.Diamond), offer);
        }

        lay_empty.Active = obj.Count == 0;
    }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<ShopPanel>);

    protected override void OnShow()
    {
        toggle_equip.IsOn = true;
        RefreshShopPanel(ShopType.Equip);
    }

    private static void Buy(Goods goods)
    {
        // Coupons are checked before the diamonds because one may lower the price: a role short of
        // the full price still gets to choose. Without coupons, having exactly the price is
        // enough.
        if (ItemModule.GetItems(Kernel, Role, ItemType.DiscountCoupon).Count > 0)
            OfferCoupons(goods);
        else if (Diamonds < goods.Diamond)
            PopupPanel.ShowError("您的钻石不足");
        else
            goods.AskToBuy();
    }

    private static void OfferCoupons(Goods goods) => Panels.Show<DiscountPanel>(choice =>
    {
        // Refresh reads the name and price from goods, so they must be set first.
        choice.goods = goods;
        choice.Refresh();
    });

    private void AddRow(Goods goods, ShopOffer offer)
    {
        var row = obj.Add();
        row.Need<Image>("img_sell_bg").ShowQuality(atlas_quality, offer.Quality);
        row.Need<RawImage>("img_sell").ShowArt(offer.IconId);
        row.SetText("text_name", offer.Name);
        row.SetText("text_content", offer.Content);
        row.SetText("text_beizhu", offer.Note);
        row.SetText("text_cost", Format.Number(goods.Diamond));
        row.OnTap("btn_buy", () => Buy(goods));
    }
}
