/*
 * Divides magnitudes and puts the signs back afterwards. The operators and the two-argument
 * methods go through DivRem, which answers at once when the dividend is the smaller; the rest goes
 * to the public Divide with out parameters. That one picks ShortDivide for a divisor of one word
 * and LongDivide for a longer one. DivideInPlace also serves ToString, which peels off digits with
 * it.
 */
using System.Numerics;

namespace Corvane.Construct.Data;

// Quotients are truncated toward zero, so a remainder has the sign of its dividend.
public sealed partial class CBigInt
{
    public static CBigInt operator /(CBigInt leftSide, CBigInt rightSide) => Divide(leftSide, rightSide);

    public static CBigInt operator %(CBigInt leftSide, CBigInt rightSide) => Modulus(leftSide, rightSide);

    public static CBigInt Divide(CBigInt leftSide, CBigInt rightSide) => DivRem(leftSide, rightSide).Quotient;

    public static CBigInt Modulus(CBigInt leftSide, CBigInt rightSide) => DivRem(leftSide, rightSide).Remainder;

    public static void Divide(CBigInt leftSide, CBigInt rightSide, out CBigInt quotient, out CBigInt remainder)
    {
        if (rightSide.IsZero)
            throw new DivideByZeroException();

        var dividend = Abs(leftSide).Digits;
        var divisor = Abs(rightSide).Digits.Significant;
        (quotient, remainder) =
            dividend.IsZero ? (FromWords([0, 0]), FromWords([0, 0]))
            : divisor.Length == 1 ? ShortDivide(dividend, divisor[0])
            : LongDivide(dividend, divisor.ToArray());
        // The quotient is negative when the signs differ, while the remainder follows the dividend
        // alone: -7 / 2 gives -3 and -1.
        quotient = quotient.NegateIf(leftSide.IsNegative != rightSide.IsNegative);
        remainder = remainder.NegateIf(leftSide.IsNegative);
    }

    private static (CBigInt Quotient, CBigInt Remainder) DivRem(CBigInt leftSide, CBigInt rightSide)
    {
        ArgumentNullException.ThrowIfNull(leftSide);
        ArgumentNullException.ThrowIfNull(rightSide);
        // No magnitude is below zero, so a zero divisor never stops here and reaches the
        // DivideByZeroException in Divide.
        if (Abs(leftSide) < Abs(rightSide))
            return (0, leftSide);

        Divide(leftSide, rightSide, out var quotient, out var remainder);
        return (quotient, remainder);
    }

    private static (CBigInt Quotient, CBigInt Remainder) ShortDivide(DigitsArray dividend, uint divisor)
    {
        var words = dividend.Significant.ToArray();
        var remainder = new uint[dividend.Count + 1];
        // Must come before the next line, which reads the quotient that this call leaves in the
        // words.
        remainder[0] = DivideInPlace(words, divisor);
        return (FromWords([.. words.AsSpan().TrimEnd(0u), 0, 0]), FromWords(remainder));
    }

    /// <summary>Leaves the quotient in the words and gives the remainder.</summary>
    private static uint DivideInPlace(Span<uint> words, uint divisor)
    {
        ulong remainder = 0;
        // From the top word down, each remainder becomes the high half of the next step. As it is
        // below the divisor, each quotient fits one word: 2^32 / 10 gives 0 remainder 1, then
        // 429496729 remainder 6.
        for (var i = words.Length - 1; i >= 0; i--)
        {
            (var quotient, remainder) = Math.DivRem(DigitsArray.Join((uint)remainder, words[i]), divisor);
            words[i] = (uint)quotient;
        }

        return (uint)remainder;
    }

    /// <summary>Knuth's algorithm D.</summary>
    private static (CBigInt Quotient, CBigInt Remainder) LongDivide(DigitsArray dividend, uint[] divisor)
    {
        // With the divisor's top bit set, the guess from the leading words is at most two too high.
        var shift = BitOperations.LeadingZeroCount(divisor[^1]);
        // The extra zero word takes the bits that the shift pushes out of the top.
        uint[] rest = [.. dividend.Significant, 0];
        DigitsArray.ShiftLeft(rest, shift);
        DigitsArray.ShiftLeft(divisor, shift);

        var quotient = new uint[dividend.Count + 2];
        for (var i = rest.Length - divisor.Length - 1; i >= 0; i--)
        {
            var window = rest.AsSpan(i, divisor.Length + 1);
            // When the window's top word equals the divisor's, the division gives 2^32 or more, so
            // the guess is capped to one word.
            var guess = (uint)Math.Min(DigitsArray.Join(window[^1], window[^2]) / divisor[^1], uint.MaxValue);
            // Negating a uint gives a long, so this subtracts guess × divisor. A negative overflow
            // means the guess was too high; each pass below adds the divisor back once and lowers
            // the guess by one until the borrow is gone.
            var overflow = AddMultiple(window, divisor, -guess);
            for (; overflow < 0; guess--)
                overflow += AddMultiple(window, divisor, 1);
            quotient[i] = guess;
        }

        // The remainder was scaled along with the divisor, so the shift is undone; the quotient is
        // unaffected by it.
        var used = DigitsArray.ShiftRight(rest, shift);
        return (FromWords(quotient), FromWords([.. rest.AsSpan(0, used), 0]));
    }

    /// <summary>Adds factor × words to the window and gives what is carried out of it, negative for a borrow.</summary>
    private static long AddMultiple(Span<uint> window, ReadOnlySpan<uint> words, long factor)
    {
        // Factor × word can come close to -2^64, which a long cannot hold.
        Int128 carry = 0;
        for (var i = 0; i < window.Length; i++)
        {
            carry += window[i] + Math.BigMul(factor, i < words.Length ? words[i] : 0L);
            window[i] = (uint)carry;
            carry >>= WordBits;
        }

        return (long)carry;
    }
}
