/*
 * Collects a group's children and leaves their arrangement to the subclass. Changes of settings,
 * children or size only queue the group; Layout.Settle later calls Arrange, which uses the
 * subclass's Measure and Place, and Place positions each member through Put. Corners count from
 * the top left within the padding, with y growing downwards.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Places its active children, in their order.</summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<RectangleTransform> _members = [];

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>The room between neighbours, across and down.</summary>
    public Vector2 Gap { get; set => Change(ref field, value); }

    public Alignment Align { get; set => Change(ref field, value); }

    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>The size within the padding.</summary>
    private protected Vector2 Room => Rectangle.Size - PaddingSize;

    private Vector2 PaddingSize => new(Padding.Horizontal, Padding.Vertical);

    internal sealed override void Arrange()
    {
        foreach (var child in Owner.ChildSpan)
        {
            if (child is { Active: true, Transform: RectangleTransform member }
                && child.Get<LayoutElement>() is not { Ignore: true })
            {
                _members.Add(member);
            }
        }

        // Fitting comes first because Room follows from the rectangle's size, and Measure runs
        // again below because its result can depend on Room.
        if (Fit != Fit.None)
            Rectangle.Size = Fit.Choose(Measure(_members) + PaddingSize, Rectangle.Size);
        // Spare room of 100 by 40 with a share of one half each way puts the corner at (50, 20).
        Place(_members, (Room - Measure(_members)) * Align.Share());
        _members.Clear();
    }

    protected override void OnEnable() => Layout.Request(this);

    protected override void OnChildrenChanged() => Layout.Request(this);

    protected internal override void OnResized() => Layout.Request(this);

    protected internal override void OnChildResized() => Layout.Request(this);

    /// <summary>The size that the members take together.</summary>
    private protected abstract Vector2 Measure(List<RectangleTransform> members);

    /// <summary>Places the members from a top left corner within the padding.</summary>
    private protected abstract void Place(List<RectangleTransform> members, Vector2 corner);

    /// <summary>
    /// Anchors at the parent's top left, where y grows upwards, hence the minus sign. With padding
    /// 10, corner (0, 50), size 100 by 40 and a central pivot, the position is (60, -80).
    /// </summary>
    private protected void Put(RectangleTransform member, Vector2 corner, Vector2 size)
    {
        member.AnchorMin = member.AnchorMax = Vector2.UnitY;
        member.SizeDelta = size;
        member.AnchoredPosition = new Vector2(
            Padding.Left + corner.X + size.X * member.Pivot.X,
            -(Padding.Top + corner.Y + size.Y * (1 - member.Pivot.Y)));
    }

    private protected void Change<T>(ref T slot, T value)
    {
        // An equal value asks for no new layout.
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Layout.Request(this);
    }
}
