using System.Globalization;

namespace Corvane.Construct.Data;

/// <summary>The text form of a value, the same under every locale.</summary>
internal static class ValueText
{
    public static string Of(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Of(object? value) => value switch
    {
        float number => Of(number),
        DateTime time => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
