using System.Globalization;
using Corvane.Construct.Data;

namespace Corvane.Construct.Config;

/// <summary>Converts the attribute texts of configuration files, the same way under every locale.</summary>
internal static class CConfigText
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static byte ToByte(string text) => byte.Parse(text, Invariant);

    public static int ToInt(string text) => int.Parse(text, Invariant);

    public static long ToLong(string text) => long.Parse(text, Invariant);

    public static decimal ToDecimal(string text) => decimal.Parse(text, Invariant);

    public static float ToFloat(string text)
    {
        var value = float.Parse(text, Invariant);
        return float.IsInfinity(value) ? throw new OverflowException($"{text} is too large for a float.") : value;
    }

    /// <summary>A time that names its zone becomes UTC, so that the device's own zone plays no part.</summary>
    public static DateTime ToTime(string text) => DateTime.Parse(text, Invariant, DateTimeStyles.AdjustToUniversal);

    /// <summary>Takes a kind's exact name, or a number.</summary>
    public static DataItem ToKind(string text)
    {
        if (byte.TryParse(text, Invariant, out var code))
            return (DataItem)code;

        return Enum.IsDefined(typeof(DataItem), text)
            ? Enum.Parse<DataItem>(text)
            : throw new ArgumentException($"'{text}' is not a value kind.");
    }
}
