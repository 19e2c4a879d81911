using System.Globalization;

namespace Corvane.Construct.Data;

/// <summary>The text form of a value. Floats and dates follow the current locale, other kinds print alike.</summary>
/// <remarks>Only logs and message texts show it; nothing that is written and read back may depend on it.</remarks>
internal static class ValueText
{
    /// <summary>
    /// At most seven significant digits, with the locale's decimal separator, minus sign and texts for NaN and the
    /// infinities; the rest of the figure is the same under every locale.
    /// </summary>
    public static string Of(float value)
    {
        var format = NumberFormatInfo.CurrentInfo;
        if (!float.IsFinite(value))
        {
            return float.IsNaN(value) ? format.NaNSymbol
                : value > 0 ? format.PositiveInfinitySymbol : format.NegativeInfinitySymbol;
        }

        var text = value.ToString("G7", CultureInfo.InvariantCulture);
        return Localise(Localise(text, ".", format.NumberDecimalSeparator), "-", format.NegativeSign);
    }

    public static string Of(object? value) => value switch
    {
        float number => Of(number),
        DateTime time => time.ToString(HoldingCulture(time)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// The current locale, unless its calendar cannot hold the date: some run for a couple of centuries only, and
    /// would rather fail than print it.
    /// </summary>
    private static CultureInfo HoldingCulture(DateTime time)
    {
        var culture = CultureInfo.CurrentCulture;
        var calendar = culture.DateTimeFormat.Calendar;
        var holds = time >= calendar.MinSupportedDateTime && time <= calendar.MaxSupportedDateTime;
        return holds ? culture : CultureInfo.InvariantCulture;
    }

    private static string Localise(string text, string invariant, string local) =>
        invariant == local ? text : text.Replace(invariant, local, StringComparison.Ordinal);
}
