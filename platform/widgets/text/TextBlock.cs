using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>A paragraph set in a box: broken into lines, shrunk if need be, aligned, and ready to draw.</summary>
internal sealed class TextBlock : IDisposable
{
    // Chinese glyphs fill an em square whose middle lies this far above the baseline.
    public const float MiddleAboveBaseline = 0.38f;

    private readonly Paragraph _paragraph;
    private readonly List<Paragraph.Line> _lines;
    private (SKTextBlob Blob, Color? Color)[]? _runs;

    public TextBlock(Paragraph paragraph, TextBox box)
    {
        (_paragraph, Box) = (paragraph, box);
        for (FontSize = box.FontSize; ; FontSize--)
        {
            _lines = paragraph.Break(box.Wrap && box.Size.X > 0 ? box.Size.X / FontSize : float.PositiveInfinity);
            if (FontSize - 1 < box.SmallestFontSize || Fits)
                break;
        }
    }

    public TextBox Box { get; }

    public float FontSize { get; }

    public Vector2 Size => new Vector2(
        _lines.Count == 0 ? 0 : _lines.Max(line => line.Width), _lines.Count * Box.LineSpacing) * FontSize;

    /// <summary>The room above the first line and below the last may stick out; a side of zero sets no limit.</summary>
    public bool Fits =>
        (Box.Size.X <= 0 || Size.X <= Box.Size.X + 0.5f)
        && (Box.Size.Y <= 0 || Size.Y - (Box.LineSpacing - 1) * FontSize <= Box.Size.Y + 0.5f);

    public IEnumerable<string> Lines => _lines.Select(line =>
        string.Concat(_paragraph.Glyphs[line.Start..line.End].Select(glyph => glyph.Character)));

    /// <summary>One run for each colour (null: the widget's own), placed from the box's top left corner.</summary>
    public ReadOnlySpan<(SKTextBlob Blob, Color? Color)> Runs =>
        _runs ??= [.. Place().GroupBy(each => each.Glyph.Color).Select(run => (Blob([.. run]), run.Key))];

    public void Dispose()
    {
        foreach (var run in _runs ?? [])
            run.Blob.Dispose();
    }

    private IEnumerable<(Paragraph.Glyph Glyph, SKPoint At)> Place()
    {
        var share = Box.Alignment.Share();
        var lineHeight = Box.LineSpacing * FontSize;
        var y = (Box.Size.Y - Size.Y) * share.Y + lineHeight / 2 + MiddleAboveBaseline * FontSize;
        foreach (var line in _lines)
        {
            var x = (Box.Size.X - line.Width * FontSize) * share.X;
            for (var i = line.Start; i < line.End; i++)
            {
                yield return (_paragraph.Glyphs[i], new SKPoint(x, y));
                x += _paragraph.Glyphs[i].Advance * FontSize;
            }

            y += lineHeight;
        }
    }

    private SKTextBlob Blob((Paragraph.Glyph Glyph, SKPoint At)[] run)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            Array.ConvertAll(run, each => each.Glyph.Id),
            Fonts.Get(FontSize, Box.Bold),
            Array.ConvertAll(run, each => each.At));
        return builder.Build() ?? throw new InvalidOperationException("A run of text has no glyphs.");
    }
}

/// <summary>Everything but the words that decides how a text is set.</summary>
internal readonly record struct TextBox(
    Vector2 Size, float FontSize, float SmallestFontSize, bool Bold, bool Wrap, float LineSpacing, Alignment Alignment);
