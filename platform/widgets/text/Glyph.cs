using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>A character as it is drawn; one without a face leaves no mark. The advance is in ems.</summary>
internal readonly record struct Glyph(Rune Character, SKTypeface? Face, ushort Id, float Advance)
{
    // Chinese glyphs fill an em square whose middle lies this far above the baseline.
    private const float MiddleAboveBaseline = 0.38f;
    private const float MeasuringSize = 64;

    private static readonly ConcurrentDictionary<(Rune Character, bool Bold), Glyph> Known = new();

    /// <summary>Null for the colour of the text around it.</summary>
    public Color? Color { get; init; }

    public static Glyph Of(Rune character, bool bold) =>
        Known.GetOrAdd((character, bold), static key => Measure(key.Character, key.Bold));

    /// <summary>Each glyph is placed by the middle of its left side. Null when none of them leaves a mark.</summary>
    public static SKTextBlob? Blob(IEnumerable<(Glyph Glyph, SKPoint At)> placed, float size)
    {
        using var builder = new SKTextBlobBuilder();
        var toBaseline = new SKPoint(0, MiddleAboveBaseline * size);
        foreach (var run in placed.GroupBy(each => each.Glyph.Face))
        {
            if (run.Key is not { } face)
                continue;
            builder.AddPositionedRun(
                run.Select(each => each.Glyph.Id).ToArray(),
                Fonts.Get(face, size),
                run.Select(each => each.At + toBaseline).ToArray());
        }

        return builder.Build();
    }

    private static Glyph Measure(Rune character, bool bold)
    {
        if (IsInvisible(character))
            return new Glyph(character, Face: null, Id: 0, Advance: 0);

        var face = Fonts.FaceFor(character, bold);
        var font = Fonts.Get(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new Glyph(character, face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <summary>Controls, joiners, and the selectors that follow an emoji.</summary>
    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F;
}
