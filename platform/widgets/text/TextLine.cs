/*
 * Sets glyphs side by side and draws them as one blob, which is built from the offsets at the
 * first drawing and then kept. Offsets are counted in UTF-16 units, so an index into Text can be
 * used as it is.
 */
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Glyphs on one line that is neither wrapped nor shrunk.</summary>
internal sealed class TextLine(Glyph[] glyphs, float size)
{
    /// <summary>
    /// One entry more than Text has units, so an empty line still has a width of 0. A character of
    /// two units repeats its end: with advance 1 at size 10 the offsets are 0, 10, 10.
    /// </summary>
    private readonly float[] _offsets = [0, .. Ends(glyphs, size)];
    private SKTextBlob? _blob;

    public TextLine(string text, float size, bool bold)
        : this([.. text.EnumerateRunes().Select(character => Glyph.Of(character, bold))], size)
    {
    }

    public string Text => string.Concat(glyphs.Select(glyph => glyph.Character));

    public float Size => size;

    public float Width => _offsets[^1];

    /// <summary>How far from the line's start an index into <see cref="Text"/> is.</summary>
    public float Offset(int place) => _offsets[place];

    public void Draw(SKCanvas canvas, float left, float middle, SKPaint paint)
    {
        if ((_blob ??= Glyph.Blob(Place(), size)) is { } blob)
            canvas.DrawText(blob, left, middle, paint);
    }

    private static IEnumerable<float> Ends(Glyph[] glyphs, float size)
    {
        var end = 0f;
        foreach (var glyph in glyphs)
        {
            end += glyph.Advance * size;
            for (var unit = 0; unit < glyph.Character.Utf16SequenceLength; unit++)
                yield return end;
        }
    }

    private IEnumerable<(Glyph Glyph, SKPoint At)> Place()
    {
        var place = 0;
        foreach (var glyph in glyphs)
        {
            yield return (glyph, new SKPoint(Offset(place), 0));
            place += glyph.Character.Utf16SequenceLength;
        }
    }
}
