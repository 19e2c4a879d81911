using Tessaro.Platform;

namespace Tessaro.Client.Extension;

/// <summary>Shades of a colour. Nothing here clamps a channel.</summary>
public static class UColorExtension
{
    public const float LightOffset = 0.0625f;
    public const float DarkerFactor = 0.9f;

    public static Color Lighter(this Color c) => c.Map(channel => channel + LightOffset);

    public static Color Darker(this Color c) => c.Map(channel => channel - LightOffset);

    public static Color Invert(this Color c) => c.Map(channel => 1 - channel);

    public static float Brightness(this Color c) => (c.R + c.G + c.B) / 3;

    /// <summary>Keeps the hue. Black has none, and turns grey.</summary>
    public static Color WithBrightness(this Color c, float brightness)
    {
        if (c.IsApproximatelyBlack())
            return new Color(brightness, brightness, brightness, c.A);
        var factor = brightness / c.Brightness();
        return c.Map(channel => factor * channel);
    }

    public static bool IsApproximatelyBlack(this Color c) => c.R + c.G + c.B <= float.Epsilon;

    /// <summary>Whether all three channels are at their maximum, or above it.</summary>
    public static bool IsApproximatelyWhite(this Color c) => c is { R: >= 1, G: >= 1, B: >= 1 };

    public static Color Opaque(this Color c) => c.WithAlpha(1);

    public static Color WithAlpha(this Color c, float alpha) => c with { A = alpha };

    private static Color Map(this Color c, Func<float, float> change) =>
        new(change(c.R), change(c.G), change(c.B), c.A);
}
