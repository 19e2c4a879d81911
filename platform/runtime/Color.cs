/*
 * Holds a colour as four floats, multiplies colours channel by channel, and parses hexadecimal
 * text by packing it into one 32-bit number, red in the highest byte and alpha in the lowest.
 */
using System.Globalization;
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A colour with straight alpha; channels run from 0 to 1 and are not clamped.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Yellow => new(1, 0.9215686f, 0.0156863f);

    public static Color Clear => default;

    internal Vector3 Rgb => new(R, G, B);

    internal Vector4 Rgba => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first because the number parser would also accept fewer digits. On
        // failure the colour stays Clear.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits lack alpha, so an opaque byte is appended: "#FF8000" becomes 0xFF8000FF,
        // giving 1, 0.502, 0, 1.
        if (text.Length == 7)
            bits = (bits << 8) | 0xFF;
        color = new Color(Channel(bits >> 24), Channel(bits >> 16), Channel(bits >> 8), Channel(bits));
        return true;

        static float Channel(uint bits) => (bits & 0xFF) / 255f;
    }
}
