/*
 * Offers one row for each kind of coupon held and shows the price with the chosen one. The opener
 * sets goods and then calls Refresh, which rebuilds the rows; each toggle change afterwards
 * recalculates the price. Confirming passes the choice to the goods, which ask the player and send
 * the purchase.
 */
namespace Game;

/// <summary>Lets the player pick one kind of coupon, or none, for a purchase. The server checks the diamonds.</summary>
[Template("panel/discount_panel")]
public sealed class DiscountPanel : GamePanel
{
    private readonly List<DiscountToggle> discount_list = [];

    public Goods goods { get; set; } = new(0, "", 0);

    private Text text_expenditure => Find<Text>();
    private Text text_goods => Find<Text>();
    private RowList Rows => field ??= new(Find("toggle_discount"), Find("toggle_group"));

    /// <summary>
    /// Null when no row is on, which means the full price.
    /// </summary>
    private ItemData? Coupon =>
        discount_list.Find(row => row.toggle_discount.IsOn) is { } chosen ? ItemQuery.GetData(chosen.item_entry) : null;

    public void Refresh()
    {
        Rows.Clear();
        discount_list.Clear();
        var discounts = ItemModule.GetItems(Kernel, Role, ItemType.DiscountCoupon);
        // Stacks of one kind fold into one row, so three stacks of two kinds give two rows. OfType
        // drops coupons whose kind is unknown.
        foreach (var kind in discounts.ToList<Cuid>().Select(Kernel.ItemKind).OfType<ItemData>().Distinct())
        {
            var row = new DiscountToggle(Rows.Add(), discounts);
            row.RefreshDiscountInfo(kind.Entry);
            row.toggle_discount.ValueChanged += _ => ShowPrice();
            discount_list.Add(row);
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
