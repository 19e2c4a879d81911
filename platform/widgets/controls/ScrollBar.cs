using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Shows and sets a scroll view's position. It is there only while there is something to scroll.</summary>
public sealed class ScrollBar : Control, IDragHandler, IChangesLook
{
    private const float ShortestHandle = 56;

    private float _value;
    private float _grip;

    /// <summary>Raised whenever the value is set, even to what it was: the content may have changed.</summary>
    internal event Action<float>? Moved;

    public bool Vertical { get; set; } = true;

    /// <summary>A child that is stretched over the share of the bar that stands for what is in view.</summary>
    public RectangleTransform? Handle { get; set; }

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top.</summary>
    [Transient]
    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0, 1);
            Moved?.Invoke(_value);
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float Share { get; private set; } = 1;

    private int Axis => Vertical ? 1 : 0;

    private float HandleShare => Math.Min(1, Math.Max(Share, ShortestHandle / Rectangle.Size[Axis]));

    public override void OnPress(PointerPressed press)
    {
        base.OnPress(press);
        _grip = FractionAt(press.Position) - Value * (1 - HandleShare);
        if (_grip < 0 || _grip > HandleShare)
            _grip = HandleShare / 2;
        MoveTo(press.Position);
    }

    bool IDragHandler.WantsDrag(Vector2 travel) => Listens;

    void IDragHandler.OnDrag(Vector2 from, Vector2 to) => MoveTo(to);

    void IChangesLook.Change(ref Look look) => look.Hidden |= Share >= 1;

    internal void Show(float value, float share)
    {
        (_value, Share) = (value, share);
        var start = value * (1 - HandleShare);
        Handle?.AnchorMin = Vector2.Zero.WithElement(Axis, start);
        Handle?.AnchorMax = Vector2.One.WithElement(Axis, start + HandleShare);
    }

    private float FractionAt(Vector2 pixel)
    {
        var fraction = Rectangle.FromWindow(pixel) / Rectangle.Size;
        return Vertical ? 1 - fraction.Y : fraction.X;
    }

    private void MoveTo(Vector2 pixel)
    {
        if (HandleShare < 1)
            Value = (FractionAt(pixel) - _grip) / (1 - HandleShare);
    }
}
