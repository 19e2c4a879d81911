using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>A paragraph set in a box: broken into lines, shrunk if need be, aligned, and ready to draw.</summary>
internal sealed class TextBlock : IDisposable
{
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
    public ReadOnlySpan<(SKTextBlob Blob, Color? Color)> Runs => _runs ??= [.. BuildRuns()];

    public void Dispose()
    {
        foreach (var run in _runs ?? [])
            run.Blob.Dispose();
    }

    private IEnumerable<(Glyph Glyph, SKPoint At)> Place()
    {
        var share = Box.Alignment.Share();
        var lineHeight = Box.LineSpacing * FontSize;
        var y = (Box.Size.Y - Size.Y) * share.Y + lineHeight / 2;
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

    private IEnumerable<(SKTextBlob Blob, Color? Color)> BuildRuns()
    {
        foreach (var run in Place().GroupBy(each => each.Glyph.Color))
        {
            if (Glyph.Blob(run, FontSize) is { } blob)
                yield return (blob, run.Key);
        }
    }
}

/// <summary>Everything but the words that decides how a text is set.</summary>
internal readonly record struct TextBox(
    Vector2 Size, float FontSize, float SmallestFontSize, bool Wrap, float LineSpacing, Alignment Alignment);
