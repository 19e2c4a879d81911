using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>The system's Simplified Chinese typeface, in regular and bold, and others for what it lacks.</summary>
public static class Fonts
{
    // Searching the system's fonts is slow, and a text from outside can hold any number of strange characters.
    private const int MostSearches = 500;

    // Asked for by family: matching by character gives the Japanese face, whose glyph shapes differ.
    private static readonly string[] Families =
    [
        "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "Source Han Sans SC", "Noto Sans SC",
        "WenQuanYi Micro Hei", "Droid Sans Fallback",
    ];

    private static readonly Lazy<SKTypeface> Regular = new(() => Find(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface> Bold = new(() => Find(SKFontStyle.Bold));
    private static readonly ConcurrentDictionary<(SKTypeface Face, float Size), SKFont> Sized = new();
    private static int _searches;

    public static bool HasChinese => SpeaksChinese(Regular.Value);

    /// <summary>Where no installed font has the character, the Chinese one, which shows a box for it.</summary>
    internal static SKTypeface FaceFor(Rune character, bool bold)
    {
        var chinese = (bold ? Bold : Regular).Value;
        return Has(chinese, character.Value) || Interlocked.Increment(ref _searches) > MostSearches
            ? chinese
            : SKFontManager.Default.MatchCharacter(null, chinese.FontStyle, [], character.Value) ?? chinese;
    }

    /// <summary>A shared font whose advances scale exactly with its size. Never change or dispose it.</summary>
    internal static SKFont Get(SKTypeface face, float size) => Sized.GetOrAdd((face, size), static key =>
        new SKFont(key.Face, key.Size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        });

    private static SKTypeface Find(SKFontStyle style) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(SpeaksChinese)
        ?? SKFontManager.Default.MatchCharacter(null, style, ["zh-Hans"], '矿')
        ?? SKTypeface.Default;

    private static bool SpeaksChinese(SKTypeface? face) => face is not null && Has(face, '矿');

    private static bool Has(SKTypeface face, int character) => Get(face, size: 1).ContainsGlyph(character);
}
