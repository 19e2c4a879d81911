using System.Globalization;

namespace Game;

/// <summary>Figures as the screens show them, the same under every locale.</summary>
public static class Format
{
    public static string Number(decimal number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every digit that counts, and no trailing zeros.</summary>
    public static string Price(decimal price) =>
        price.ToString("0.############################", CultureInfo.InvariantCulture);

    /// <summary>Four places at most, halves to even.</summary>
    public static string Balance(decimal amount) => Number(Math.Round(amount, 4, MidpointRounding.ToEven));

    public static string Cforce(int cforce) => Invariant($"算力:{cforce}");

    /// <summary>How the question before a token trade marks what is at stake.</summary>
    public static string Red(string text) => $"<color=#FF0000>{text}</color>";

    /// <summary>Minutes and seconds, as in "01:30"; the minutes may exceed an hour.</summary>
    public static string Countdown(int seconds) => Invariant($"{seconds / 60:D2}:{seconds % 60:D2}");
}
