/*
 * Builds one colour matrix from a tint and a tone, and caches it under both. Brush sets the result
 * on its shared paint, where null means that colours pass unchanged.
 */
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>The colour filters that tint a picture and shade it by its control's state.</summary>
internal static class Shading
{
    // A colour tween asks for a new filter each frame.
    private const int MostKept = 256;

    private static readonly Dictionary<(uint Tint, Tone Tone), SKColorFilter> Filters = [];

    public static SKColorFilter? Filter(SKColor tint, Tone tone)
    {
        // Opacity is left out of the key because Create ignores it; the paint's own alpha carries
        // it.
        var key = (Tint: (uint)tint.WithAlpha(255), tone);
        if (key == (uint.MaxValue, Tone.Normal))
            return null;
        if (Filters.TryGetValue(key, out var filter))
            return filter;

        if (Filters.Count >= MostKept)
            Filters.Clear();
        return Filters[key] = Create(tint, tone);
    }

    private static SKColorFilter Create(SKColor tint, Tone tone)
    {
        var (gain, lift, greyness) = tone switch
        {
            Tone.Hovered => (1.04f, 0.04f, 0f),
            Tone.Pressed => (0.88f, 0f, 0f),
            Tone.Disabled => (0.8f, 0.14f, 0.92f),
            _ => (1f, 0f, 0f),
        };
        float[] channels = [tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f];
        float[] luminance = [0.3f, 0.59f, 0.11f];

        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Rows are output channels and columns are inputs. Disabled red under a white tint
                // keeps lerp(1, 0.3, 0.92) = 0.356 of itself, times the gain of 0.8, about 0.285.
                var share = float.Lerp(row == column ? 1 : 0, luminance[column], greyness);
                matrix[row * 5 + column] = share * channels[column] * gain;
            }

            // The fifth column is added after the multiplication, so it lifts even black.
            matrix[row * 5 + 4] = lift;
        }

        // Passes alpha through unchanged.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
