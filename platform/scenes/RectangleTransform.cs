using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A rectangle anchored to its parent's. Its own origin is its pivot, and y is up.</summary>
public sealed class RectangleTransform : Transform
{
    private static readonly Vector2 Centre = new(0.5f);

    private Vector2 _size;
    private float _depth;

    internal RectangleTransform() { }

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set => Resize(ref field, value); } = Centre;

    /// <summary>The upper right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax { get; set => Resize(ref field, value); } = Centre;

    /// <summary>The origin, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Centre;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Resize(ref field, value); }

    /// <summary>How far the pivot is from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get
        {
            Refresh();
            return _size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The lower left corner, from the pivot.</summary>
    public Vector2 Min => -Pivot * Size;

    /// <summary>The upper right corner, from the pivot.</summary>
    public Vector2 Max => (Vector2.One - Pivot) * Size;

    /// <summary>The pivot's position from the parent's pivot.</summary>
    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            Change(ref _depth, value.Z);
        }
    }

    private Vector2 AnchorSpan => Parent is RectangleTransform parent ? parent.Size * (AnchorMax - AnchorMin) : default;

    private Vector2 AnchorShare => Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private Vector2 AnchorPoint =>
        Parent is RectangleTransform parent ? parent.Min + (parent.Size * AnchorShare) : default;

    /// <summary>Covers the parent exactly.</summary>
    public void FillParent()
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Centre);
        (SizeDelta, AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
    }

    private protected override void Measure() => _size = AnchorSpan + SizeDelta;

    private static void Tell(SceneObject? target, Action<Widget> tell)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is Widget { IsRunning: true } widget)
                tell(widget);
        }
    }

    private void Resize(ref Vector2 slot, Vector2 value)
    {
        if (slot.Equals(value))
            return;
        Change(ref slot, value);
        Tell(Owner.Parent, static widget => widget.OnChildResized());
        Resized();
    }

    internal void Resized()
    {
        Tell(Owner, static widget => widget.OnResized());
        foreach (var child in Owner.ChildSpan)
        {
            if (child.Transform is RectangleTransform rectangle && rectangle.AnchorMin != rectangle.AnchorMax)
                rectangle.Resized();
        }
    }
}
