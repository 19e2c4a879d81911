using System.Globalization;

namespace Corvane.Construct.Tests.Helpers;

/// <summary>Reads under a locale set for the calling flow only, so tests that run beside it keep their own.</summary>
internal static class Locale
{
    /// <summary>A locale in which a number's signs, and the order in a date, differ from the invariant ones.</summary>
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
        DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" },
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

    public static void Under(CultureInfo culture, Action act) => Under(culture, () =>
    {
        act();
        return 0;
    });

    /// <summary>What the same reading gives under the invariant locale and under <see cref="Odd"/>.</summary>
    public static (T Invariant, T Odd) Both<T>(Func<T> read) =>
        (Under(CultureInfo.InvariantCulture, read), Under(Odd, read));
}
