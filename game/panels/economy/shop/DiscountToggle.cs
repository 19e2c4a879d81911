namespace Game;

/// <summary>The row of one kind of coupon, with the number that the role holds in all its stacks.</summary>
public sealed class DiscountToggle
{
    private readonly SceneObject obj;
    private readonly Dictionary<int, int> item_entrys = [];

    public DiscountToggle(SceneObject obj, CDataList discount_data)
    {
        this.obj = obj;
        toggle_discount = obj.Need<Toggle>();
        toggle_discount.IsOn = false;
        InitDiscountCount(discount_data);
    }

    public Toggle toggle_discount { get; }

    public int item_entry { get; private set; }

    public void InitDiscountCount(CDataList discount_data)
    {
        var kernel = GameData.Instance.Kernel;
        foreach (var coupon in discount_data.ToList<Cuid>())
        {
            var entry = kernel.GetField<int>(coupon, ItemObject.Fields.ENTRY);
            item_entrys[entry] = item_entrys.GetValueOrDefault(entry) + kernel.StackOf(coupon);
        }
    }

    /// <summary>A kind of which the role holds none is not shown, so it cannot be chosen.</summary>
    public void RefreshDiscountInfo(int item_entry)
    {
        var count = item_entrys.GetValueOrDefault(item_entry);
        if (count <= 0 || ItemQuery.GetData(item_entry) is not { } coupon)
        {
            obj.Active = false;
            return;
        }

        this.item_entry = item_entry;
        obj.SetText("text_desc", Invariant($"{coupon.Name}X{count}"));
        obj.Need<RawImage>("img_icon").ShowArt(coupon.IconId);
    }
}
