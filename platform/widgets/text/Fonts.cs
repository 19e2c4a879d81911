using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>The system's Simplified Chinese typeface, in regular and bold.</summary>
public static class Fonts
{
    // Asked for by family: matching by character gives the Japanese face, whose glyph shapes differ.
    private static readonly string[] Families =
    [
        "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "Source Han Sans SC", "Noto Sans SC",
        "WenQuanYi Micro Hei", "Droid Sans Fallback",
    ];

    private static readonly Lazy<SKTypeface> Regular = new(() => Find(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface> Bold = new(() => Find(SKFontStyle.Bold));
    private static readonly ConcurrentDictionary<(float Size, bool Bold), SKFont> Sized = new();

    public static bool HasChinese => Get(32, bold: false).ContainsGlyph('矿');

    /// <summary>A shared font whose advances scale exactly with its size. Never change or dispose it.</summary>
    public static SKFont Get(float size, bool bold) => Sized.GetOrAdd((size, bold), static key =>
        new SKFont((key.Bold ? Bold : Regular).Value, key.Size)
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

    private static bool SpeaksChinese(SKTypeface? typeface)
    {
        if (typeface is null)
            return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph('矿');
    }
}
