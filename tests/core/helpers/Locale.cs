using System.Globalization;

namespace Corvane.Construct.Tests.Helpers;

/// <summary>Reads under a locale set for the calling flow only, so tests that run beside it keep their own.</summary>
internal static class Locale
{
    /// <summary>A locale in which every sign of a number's text differs from the invariant one.</summary>
    public static CultureInfo Odd { get; } = CultureInfo.ReadOnly(new CultureInfo("")
    {
        NumberFormat =
        {
            NumberDecimalSeparator = ",",
            NumberGroupSeparator = ".",
            NegativeSign = "~",
            PositiveSign = "#",
            NaNSymbol = "NeN",
            PositiveInfinitySymbol = "Inf",
            NegativeInfinitySymbol = "~Inf",
        },
    });

    public static T Under<T>(CultureInfo culture, Func<T> read)
    {
        var own = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return read();
        }
        finally
        {
            CultureInfo.CurrentCulture = own;
        }
    }

    /// <summary>What the same reading gives under the invariant locale and under <see cref="Odd"/>.</summary>
    public static (T Invariant, T Odd) Both<T>(Func<T> read) =>
        (Under(CultureInfo.InvariantCulture, read), Under(Odd, read));
}
