/*
 * Turns numbers into text and back, and narrows them to the built-in integer types. ToString
 * divides a copy of the magnitude by the radix again and again, while Construct, behind the string
 * constructor, adds up digit × power of the radix. The narrowing methods all go through Narrow,
 * which parses the decimal text.
 */
using System.Globalization;
using System.Text;

namespace Corvane.Construct.Data;

public sealed partial class CBigInt
{
    private const string Numerals = "0123456789abcdefghijklmnopqrstuvwxyz";

    public static int ToInt16(CBigInt value) => Narrow<short>(value);

    public static uint ToUInt16(CBigInt value) => Narrow<ushort>(value);

    public static int ToInt32(CBigInt value) => Narrow<int>(value);

    public static uint ToUInt32(CBigInt value) => Narrow<uint>(value);

    public static long ToInt64(CBigInt value) => Narrow<long>(value);

    public static ulong ToUInt64(CBigInt value) => Narrow<ulong>(value);

    public override string ToString() => ToString(10);

    /// <summary>Only radix 10 prints a sign; every other prints the magnitude.</summary>
    public string ToString(int radix)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, Numerals.Length);

        var text = new Stack<char>();
        // A copy, since DivideInPlace overwrites its words and the store must not change.
        Span<uint> rest = Abs(this).Digits.Significant.ToArray();
        // Runs at least once, so zero prints as "0". Remainders come lowest digit first, and the
        // stack turns them round: 305 pushes 5, 0, 3.
        do
        {
            text.Push(Numerals[(int)DivideInPlace(rest, (uint)radix)]);
            rest = rest.TrimEnd(0u);
        }
        while (!rest.IsEmpty);

        if (IsNegative && radix == 10)
            text.Push('-');
        return new string(text.ToArray());
    }

    /// <summary>The used words, so a negative number prints in two's complement.</summary>
    public string ToHexString()
    {
        // Only the top word prints without leading zeros. The lower ones need all eight digits:
        // words 1 and 5 give 100000005, not 15.
        var top = Math.Max(Digits.Used - 1, 0);
        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{Digits[top]:X}");
        for (var i = top - 1; i >= 0; i--)
            text.Append(CultureInfo.InvariantCulture, $"{Digits[i]:X8}");
        return text.ToString();
    }

    public string GetDataAsString() => Digits.GetDataAsString();

    private static DigitsArray Construct(string digits, int radix)
    {
        ArgumentNullException.ThrowIfNull(digits);
        var text = digits.Trim().ToLowerInvariant();
        var negative = text[0] == '-';

        CBigInt sum = FromWords([0, 0]), multiplier = One;
        // From the last digit to the first, stopping short of a minus sign: "-ff" in radix 16 adds
        // 15 × 1 and 15 × 16, and 255 is then negated.
        for (var i = text.Length - 1; i >= (negative ? 1 : 0); i--)
        {
            var digit = Numerals.IndexOf(text[i]);
            if (digit < 0 || digit >= radix)
                throw new ArgumentOutOfRangeException(nameof(digits));
            sum += multiplier * digit;
            multiplier *= radix;
        }

        return sum.NegateIf(negative).Digits;
    }

    /// <summary>
    /// A value outside the target's range makes Parse throw an OverflowException instead of losing
    /// bits: 40000 fails as a short.
    /// </summary>
    private static T Narrow<T>(CBigInt value) where T : IParsable<T>
    {
        ArgumentNullException.ThrowIfNull(value);
        return T.Parse(value.ToString(), CultureInfo.InvariantCulture);
    }
}
