/*
 * Keeps one offset, and sends drags, wheel glides, bar moves and layout passes through MoveTo,
 * which clamps it, places the content and updates the bars. Drags move the offset at once, while
 * the wheel and a released drag only set a glide that OnUpdate spends frame by frame. Changes of
 * size request a layout, and Arrange then clamps the old offset to the new range.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>
/// Shows a part of its content, moved by dragging, by the wheel and by its bars. It places the content itself: as
/// large as the view on an axis that does not scroll, and fitted to its children on one that does.
/// </summary>
public sealed class ScrollView : Clip, IDragHandler, IWheelHandler
{
    private const float NotchDistance = 140;

    // Each second takes a glide this many times e-fold nearer to its end.
    private const float GlideRate = 11;

    private Vector2 _offset;
    /// <summary>
    /// The distance still to travel from the current offset, not a target position.
    /// </summary>
    private Vector2 _glide;
    /// <summary>
    /// The distance dragged since the last update, from which OnUpdate measures the speed.
    /// </summary>
    private Vector2 _dragged;
    private Vector2 _speed;
    private bool _dragging;

    /// <summary>The first child.</summary>
    public RectangleTransform? Content { get; private set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    public ScrollBar? VerticalBar { get; set; }

    public ScrollBar? HorizontalBar { get; set; }

    /// <summary>How far the view has moved right and down from the content's top left corner.</summary>
    [Transient]
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            Layout.Settle();
            _glide = Vector2.Zero;
            MoveTo(value);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>
    /// The furthest offset: content of 900 in a view of 600 gives 300. It is zero where the content
    /// is smaller or the axis does not scroll.
    /// </summary>
    private Vector2 Range => Vector2.Max(Vector2.Zero, (Content?.Size ?? default) - Rectangle.Size) * Axes;

    bool IDragHandler.WantsDrag(Vector2 travel) => Range[Math.Abs(travel.X) > Math.Abs(travel.Y) ? 0 : 1] > 0;

    void IDragHandler.OnDrag(Vector2 from, Vector2 to)
    {
        var step = Rectangle.FromWindow(from) - Rectangle.FromWindow(to);
        (_dragging, _dragged, _glide) = (true, _dragged + step, Vector2.Zero);
        MoveTo(_offset + step);
    }

    /// <summary>
    /// A glide starts at its length times GlideRate, so this one sets off at twice the drag's
    /// speed: 1100 units a second leave 200 to travel.
    /// </summary>
    void IDragHandler.OnDragEnd() =>
        (_dragging, _glide, _speed, _dragged) = (false, _speed / GlideRate * 2, Vector2.Zero, Vector2.Zero);

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        // A view that scrolls only sideways also follows the vertical wheel.
        var step = Vertical ? notches with { Y = -notches.Y } : new Vector2(notches.X - notches.Y, 0);
        // Clamps the end point, not the step, so quick notches add up without storing distance
        // beyond the edge.
        _glide = Vector2.Clamp(_offset + _glide + step * NotchDistance, Vector2.Zero, Range) - _offset;
        return Range != Vector2.Zero;
    }

    internal override void Arrange() => MoveTo(_offset);

    protected override void OnCreate()
    {
        // The bar counts from the bottom and the offset from the top, hence the inversion.
        VerticalBar?.Moved += value => ScrollTo(axis: 1, 1 - value);
        HorizontalBar?.Moved += value => ScrollTo(axis: 0, value);
        Content = Owner.Children is [var first, ..] ? first.Transform as RectangleTransform : null;
        if (Content is null)
            return;

        // Read before the anchors and SizeDelta change. A scrolling axis keeps this size; the
        // other gets zero, which with stretched anchors means the view's own size.
        var size = Content.Size * Axes;
        Content.Pivot = Vector2.UnitY;
        (Content.AnchorMin, Content.AnchorMax) = (new Vector2(0, Axes.Y), new Vector2(1 - Axes.X, 1));
        Content.SizeDelta = size;
        Content.Owner.Get<LayoutGroup>()?.Fit |= (Horizontal ? Fit.Width : 0) | (Vertical ? Fit.Height : 0);
        Content.Owner.Get<Text>()?.Fit |= Vertical ? Fit.Height : Fit.Width;
    }

    protected override void OnEnable() => Layout.Request(this);

    protected internal override void OnResized() => Layout.Request(this);

    protected internal override void OnChildResized() => Layout.Request(this);

    protected override void OnUpdate()
    {
        // The speed below divides by the duration.
        if (Clock.FrameDuration <= 0)
            return;
        // Averaging with the last speed halves it in each frame without movement, so a drag held
        // still before release hardly glides.
        if (_dragging)
        {
            (_speed, _dragged) = (Vector2.Lerp(_speed, _dragged / Clock.FrameDuration, 0.5f), Vector2.Zero);
        }
        else if (_glide != Vector2.Zero)
        {
            // At 60 frames a second this covers about 17% of what is left; the last unit goes in
            // one step, as the decay alone would never end.
            var step = _glide.Length() < 1 ? _glide : _glide * (1 - MathF.Exp(-GlideRate * Clock.FrameDuration));
            _glide -= step;
            MoveTo(_offset + step);
        }
    }

    private void ScrollTo(int axis, float fraction)
    {
        // Range is read before the Offset setter runs, so its own settling would come too late for
        // this product.
        Layout.Settle();
        Offset = _offset.WithElement(axis, Range[axis] * fraction);
    }

    private void MoveTo(Vector2 offset)
    {
        var range = Range;
        _offset = Vector2.Clamp(offset, Vector2.Zero, range);
        Content?.AnchoredPosition = _offset with { X = -_offset.X };
        // Show does not raise Moved, so the bars cannot call back into this method.
        VerticalBar?.Show(1 - Fraction(1), Share(1));
        HorizontalBar?.Show(Fraction(0), Share(0));

        float Fraction(int axis) => range[axis] > 0 ? _offset[axis] / range[axis] : 0;

        // A range below one unit counts as everything in view, which hides the bar; 600 in view
        // with a range of 300 gives two thirds.
        float Share(int axis) => range[axis] >= 1 ? Rectangle.Size[axis] / (Rectangle.Size[axis] + range[axis]) : 1;
    }
}
