namespace Game;

/// <summary>The row of one kind of coupon, with the number that the role holds in all its stacks.</summary>
internal sealed class DiscountToggle
{
    private readonly Toggle toggle_discount;

    public DiscountToggle(SceneObject obj, ItemData coupon, int count, Action changed)
    {
        Coupon = coupon;
        toggle_discount = obj.Need<Toggle>();
        toggle_discount.ValueChanged += _ => changed();
        obj.SetText("text_desc", Invariant($"{coupon.Name}X{count}"));
        obj.Need<RawImage>("img_icon").ShowArt(coupon.IconId);
    }

    public ItemData Coupon { get; }

    public bool IsOn => toggle_discount.IsOn;
}
