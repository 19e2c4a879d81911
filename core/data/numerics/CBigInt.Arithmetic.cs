/*
 * Computes signed sums, products and powers of immutable numbers held as 32-bit words, lowest word
 * first, in two's complement. Addition, subtraction and the negation of a nonzero number all end
 * in Sum, which works on the signed words directly. Multiply works on magnitudes instead and sets
 * the sign last. Both fill a fresh array for FromWords, so no operand is written to, and Pow
 * builds on Multiply and the right shift.
 */
namespace Corvane.Construct.Data;

public sealed partial class CBigInt
{
    public static CBigInt operator +(CBigInt leftSide, CBigInt rightSide) => Add(leftSide, rightSide);

    public static CBigInt operator -(CBigInt leftSide, CBigInt rightSide) => Subtract(leftSide, rightSide);

    public static CBigInt operator *(CBigInt leftSide, CBigInt rightSide) => Multiply(leftSide, rightSide);

    public static CBigInt operator ++(CBigInt leftSide) => Increment(leftSide);

    public static CBigInt operator --(CBigInt leftSide) => Decrement(leftSide);

    public static CBigInt operator -(CBigInt leftSide)
    {
        ArgumentNullException.ThrowIfNull(leftSide);
        return leftSide.Negate();
    }

    public static CBigInt Add(CBigInt leftSide, CBigInt rightSide) => Sum(leftSide.Digits, 1, rightSide.Digits);

    public static CBigInt Subtract(CBigInt leftSide, CBigInt rightSide) => Sum(leftSide.Digits, -1, rightSide.Digits);

    public static CBigInt Increment(CBigInt leftSide) => leftSide + One;

    public static CBigInt Decrement(CBigInt leftSide) => leftSide - One;

    public static CBigInt Abs(CBigInt leftSide)
    {
        ArgumentNullException.ThrowIfNull(leftSide);
        return leftSide.NegateIf(leftSide.IsNegative);
    }

    public static CBigInt Multiply(CBigInt leftSide, CBigInt rightSide)
    {
        ArgumentNullException.ThrowIfNull(leftSide);
        ArgumentNullException.ThrowIfNull(rightSide);

        var (left, right) = (Abs(leftSide).Digits, Abs(rightSide).Digits);
        // The last word stays zero, so a product whose top bit is set still reads as positive.
        var product = new uint[left.Used + right.Used + 1];
        for (var i = 0; i < left.Used; i++)
        {
            ulong carry = 0;
            for (var j = 0; j < right.Used; j++)
            {
                // This cannot overflow: (2^32 - 1)^2 plus twice 2^32 - 1 is exactly 2^64 - 1.
                carry += (ulong)left[i] * right[j] + product[i + j];
                product[i + j] = (uint)carry;
                carry >>= WordBits;
            }

            product[i + right.Used] = (uint)carry;
        }

        return FromWords(product).NegateIf(leftSide.IsNegative != rightSide.IsNegative);
    }

    /// <summary>
    /// Squares and multiplies along the exponent's bits, lowest first: for 13, binary 1101, the
    /// result is b × b^4 × b^8. Exponent 0 gives 1 for every base.
    /// </summary>
    public static CBigInt Pow(CBigInt b, CBigInt power)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(power);
        if (power.IsNegative)
            throw new ArgumentOutOfRangeException(nameof(power), "Currently negative exponents are not supported");

        CBigInt result = 1;
        while (!power.IsZero)
        {
            if ((power.Digits[0] & 1) != 0)
                result *= b;
            power >>= 1;
            // The square after the last bit would be the largest and go unused.
            if (!power.IsZero)
                b *= b;
        }

        return result;
    }

    public CBigInt Pow(CBigInt power) => Pow(this, power);

    public CBigInt Negate() => IsZero ? new CBigInt(0) : Zero - this;

    private static CBigInt Sum(DigitsArray left, long sign, DigitsArray right)
    {
        var sum = new uint[Math.Max(left.Used, right.Used) + 2];
        long carry = 0;
        for (var i = 0; i < sum.Length; i++)
        {
            // Signed, so that a borrow travels as -1: for 5 - 7 the low word becomes 0xFFFFFFFE
            // with -1 carried, and every higher word becomes 0xFFFFFFFF, which together read as
            // -2.
            carry += left[i] + sign * right[i];
            sum[i] = (uint)carry;
            carry >>= WordBits;
        }

        return FromWords(sum);
    }

    private CBigInt NegateIf(bool condition) => condition ? Negate() : this;
}
