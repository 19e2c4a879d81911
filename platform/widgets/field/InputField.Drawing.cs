/*
 * Draws the field's line and turns a pointer's position back into a place in the text. Painting,
 * the caret's area and hit testing all start from TextLeft, which also updates the scroll, so they
 * agree on where the text lies. OnUpdate advances the blink and Edit sets it back to zero, which
 * shows the caret at once after any input.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

public sealed partial class InputField
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 0.53f;

    private (LineLook Look, TextLine Line)? _set;
    private float _scroll;
    private float _blink;

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public float FontSize { get; set; } = 36;

    /// <summary>The room to the left and the right of the text.</summary>
    public Edges Padding { get; set; }

    public Texture? Sprite { get; set; }

    public Texture? FocusedSprite { get; set; }

    public Color PlaceholderColor { get; set; } = Color.Gray;

    public Color SelectionColor { get; set; } = Color.Yellow;

    /// <summary>What the player sees: the text with any composition at the caret, masked if need be.</summary>
    public string Shown => Look.Shown;

    public SKRect CaretArea => Rectangle.ToWindow.MapRect(Span(ShownCaret, ShownCaret) with { Size = CaretSize });

    private SKSize CaretSize => new(CaretWidth, FontSize * 1.2f);

    /// <summary>
    /// The composition's own caret counts from the composition's start and is held within it: an
    /// editor caret at 3 and a composition of 2 with its caret at 9 give 5.
    /// </summary>
    private int ShownCaret => _editor.Caret + Math.Clamp(_composition?.Caret ?? 0, 0, _composition?.Text.Length ?? 0);

    private LineLook Look => new(Value, _composition?.Text ?? "", _editor.Caret, IsMasked, Placeholder, FontSize);

    private TextLine Line
    {
        get
        {
            // Looks compare by value, so the line is made again only when something that shapes it
            // has changed, or on first use, when there is no look to compare.
            if (_set?.Look != Look)
                _set = (Look, Look.Set());
            return _set.Value.Line;
        }
    }

    protected override void OnUpdate() => _blink = (_blink + Clock.FrameDuration) % (2 * BlinkSeconds);

    protected internal override void Paint(in Brush brush)
    {
        var (canvas, bounds) = (brush.Canvas, brush.Bounds);
        if (((IsFocused ? FocusedSprite : null) ?? Sprite) is { } frame)
            brush.DrawSliced(frame, bounds, Color.White);

        // Clipping after the frame lets the sprite fill the padding, while the selection, text and
        // caret are cut off there. The painter's restore drops the clip.
        canvas.ClipRect(bounds with { Left = Padding.Left, Right = bounds.Right - Padding.Right });
        if (IsFocused && _composition is null)
            canvas.DrawRect(Span(_editor.SelectionStart, _editor.SelectionEnd), brush.Fill(SelectionColor));
        Line.Draw(canvas, TextLeft(), bounds.MidY, brush.Fill(Look.IsEmpty ? PlaceholderColor : Color));

        if (_composition is not null)
        {
            var composed = Span(_editor.Caret, _editor.Caret + _composition.Text.Length);
            canvas.DrawRect(composed with { Top = composed.Bottom - CaretWidth }, brush.Fill(Color));
        }

        if (IsFocused && _blink < BlinkSeconds)
            canvas.DrawRect(Span(ShownCaret, ShownCaret) with { Size = CaretSize }, brush.Fill(Color));
    }

    /// <summary>Where the text starts. One that is too long scrolls no further than keeps the caret in view.</summary>
    private float TextLeft()
    {
        var room = Math.Max(0, Rectangle.Size.X - Padding.Horizontal - CaretWidth);
        var caret = IsFocused ? Line.Offset(ShownCaret) : 0;
        // The inner clamp brings the caret into view, the outer one leaves no needless gap after
        // the text. With room 100, width 250, caret at 180 and scroll 0, the inner range 80 to 180
        // gives 80, which the outer range 0 to 150 keeps. Without focus the caret counts as 0, so
        // the text returns to its start.
        _scroll = Math.Clamp(Math.Clamp(_scroll, caret - room, caret), 0, Math.Max(0, Line.Width - room));
        return Padding.Left - _scroll;
    }

    private SKRect Span(int start, int end)
    {
        var (left, top) = (TextLeft(), (Rectangle.Size.Y - CaretSize.Height) / 2);
        return new SKRect(left + Line.Offset(start), top, left + Line.Offset(end), top + CaretSize.Height);
    }

    private int PlaceAt(Vector2 pixel)
    {
        // The drawn line holds the composition too, so its offsets would not match places in the
        // value.
        if (_composition is not null)
            return _editor.Caret;
        var (x, line) = (Rectangle.FromWindow(pixel).X - TextLeft(), Line);
        // Only starts of whole text elements and the end are candidates, so the caret cannot land
        // inside a surrogate pair or before a combining accent.
        return StringInfo.ParseCombiningCharacters(Value).Append(Value.Length)
            .MinBy(place => Math.Abs(line.Offset(place) - x));
    }
}
