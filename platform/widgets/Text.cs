using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>
/// A label. It wraps at its rectangle's width and shrinks until it fits; a side of zero sets no limit, and the text
/// is then aligned about that line.
/// </summary>
public sealed class Text : Graphic
{
    private const float DefaultShrinkLimit = 0.55f;

    private Paragraph? _paragraph;
    private TextBlock? _block;

    public Text() => TakesTaps = false;

    [AllowNull]
    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, Math.Max(1, value)); } = 32;

    public bool Bold { get; set => Change(ref field, value); }

    public Alignment Align { get; set => Change(ref field, value); } = Alignment.Center;

    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>The smallest size that it shrinks to; zero stands for a little over half of the font size.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.35f;

    /// <summary>Extra room between characters, in font sizes.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>Whether colour tags are read, or shown as they stand.</summary>
    public bool Rich { get; set => Change(ref field, value); } = true;

    /// <summary>The sides of the rectangle that follow the text, in place of the text following them.</summary>
    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>The outline's thickness; zero for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text without its tags, line by line as it is drawn.</summary>
    public IEnumerable<string> Lines => Block.Lines;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>True when even the smallest font size leaves the text larger than its rectangle.</summary>
    public bool Overflows => !Block.Fits;

    private Vector2 Limits => Fit.Choose(Vector2.Zero, Vector2.Max(Rectangle.Size, Vector2.Zero));

    private TextBlock Block
    {
        get
        {
            var smallest = MinFontSize > 0 ? MinFontSize : Math.Max(1, FontSize * DefaultShrinkLimit);
            var box = new TextBox(Limits, FontSize, smallest, Wrap, LineSpacing, Align);
            if (_paragraph is null || _block?.Box != box)
            {
                _block?.Dispose();
                _block = new TextBlock(_paragraph ??= new Paragraph(Value, Bold, Rich, LetterSpacing), box);
            }

            return _block;
        }
    }

    protected internal override void Paint(in Brush brush)
    {
        if (Value == "")
            return;

        var runs = Block.Runs;
        var at = (Rectangle.Size - Limits) * Align.Share();
        if (Outline > 0)
        {
            var stroke = brush.Stroke(OutlineColor with { A = OutlineColor.A * Color.A }, 2 * Outline);
            foreach (var run in runs)
                brush.Canvas.DrawText(run.Blob, at.X, at.Y, stroke);
        }

        foreach (var (blob, tagged) in runs)
        {
            var color = tagged is { } own ? own with { A = own.A * Color.A } : Color;
            brush.Canvas.DrawText(blob, at.X, at.Y, brush.Fill(color));
        }
    }

    internal override void Arrange() => Rectangle.Size = Fit.Choose(TextSize, Rectangle.Size);

    protected override void OnEnable() => Refit();

    protected internal override void OnResized() => Refit();

    protected override void OnDestroy()
    {
        _block?.Dispose();
        _block = null;
    }

    private void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        (slot, _paragraph) = (value, null);
        Refit();
    }

    private void Refit()
    {
        if (Fit != Fit.None)
            Layout.Request(this);
    }
}
