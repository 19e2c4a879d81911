namespace Game;

/// <summary>Lets the player pick one kind of coupon, or none, for a purchase. The server checks the diamonds.</summary>
[Template("panel/discount_panel")]
public sealed class DiscountPanel : GamePanel
{
    private readonly List<DiscountToggle> discount_list = [];
    private Goods goods = new(0, "", 0);

    private RowList Rows => field ??= new(Find("toggle_discount"), Find("toggle_group"));
    private Text text_expenditure => Find<Text>();
    private Text text_goods => Find<Text>();

    private ItemData? Coupon => discount_list.Find(toggle => toggle.IsOn)?.Coupon;

    public void Offer(Goods wanted)
    {
        goods = wanted;
        Refresh();
    }

    public void Refresh()
    {
        Rows.Clear();
        discount_list.Clear();
        var discounts = ItemModule.GetItems(Kernel, Role, ItemType.DiscountCoupon).ToList<Cuid>();
        foreach (var stacks in discounts.GroupBy(Kernel.ItemKind))
        {
            var count = stacks.Sum(stack => Kernel.GetField<int>(stack, ItemObject.Fields.STACK));
            if (stacks.Key is { } coupon && count > 0)
                discount_list.Add(new DiscountToggle(Rows.Add(), coupon, count, ShowPrice));
        }

        text_goods.Value = $"购买{goods.Name}";
        ShowPrice();
    }

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<DiscountPanel>);
        OnTap("btn_middle_enter", () => goods.AskToBuy(Coupon, then: Panels.Hide<DiscountPanel>));
    }

    private void ShowPrice() => text_expenditure.Value = Format.Number(goods.PriceWith(Coupon));
}
