namespace Game;

/// <summary>What the player is about to buy, at its full price in diamonds.</summary>
public sealed record Goods(int Goods_id, string Name, int Diamond)
{
    private const int NoCoupon = 0;

    public int PriceWith(ItemData? coupon) => coupon?.Discounted(Diamond) ?? Diamond;

    /// <summary>Buys once the player agrees to the price. <paramref name="then"/> follows either answer.</summary>
    public void AskToBuy(ItemData? coupon = null, Action? then = null)
    {
        PopupPanel.Confirm(Invariant($"是否花费{PriceWith(coupon)}钻石购买{Name}"), ok: Buy, cancel: then);

        void Buy()
        {
            GameData.Instance.Custom(CustomOpcode.CLIENT.BUY_SHOP_GOODS).Add(Goods_id).Add(coupon?.Entry ?? NoCoupon);
            then?.Invoke();
        }
    }
}
