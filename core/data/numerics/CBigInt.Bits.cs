using System.Numerics;

namespace Corvane.Construct.Data;

// A number counts as extended with its sign bit without end. A shift count below 1 shifts nothing.
public sealed partial class CBigInt
{
    public static CBigInt operator &(CBigInt leftSide, CBigInt rightSide) => BitwiseAnd(leftSide, rightSide);

    public static CBigInt operator |(CBigInt leftSide, CBigInt rightSide) => BitwiseOr(leftSide, rightSide);

    public static CBigInt operator ^(CBigInt leftSide, CBigInt rightSide) => Xor(leftSide, rightSide);

    public static CBigInt operator ~(CBigInt leftSide) => OnesComplement(leftSide);

    public static CBigInt operator <<(CBigInt leftSide, int n) => LeftShift(leftSide, n);

    public static CBigInt operator >>(CBigInt leftSide, int n) => RightShift(leftSide, n);

    public static CBigInt BitwiseAnd(CBigInt leftSide, CBigInt rightSide) =>
        Combine(leftSide.Digits, rightSide.Digits, (a, b) => a & b);

    public static CBigInt BitwiseOr(CBigInt leftSide, CBigInt rightSide) =>
        Combine(leftSide.Digits, rightSide.Digits, (a, b) => a | b);

    public static CBigInt Xor(CBigInt leftSide, CBigInt rightSide) =>
        Combine(leftSide.Digits, rightSide.Digits, (a, b) => a ^ b);

    public static CBigInt OnesComplement(CBigInt leftSide) =>
        Generate(leftSide.Digits.Count + 1, i => ~leftSide.Digits[i]);

    public static CBigInt LeftShift(CBigInt leftSide, int n)
    {
        ArgumentNullException.ThrowIfNull(leftSide);
        long shift = leftSide.IsZero ? 0 : Math.Max(n, 0);

        // The store is as long as a shift of its raw words would leave it, and a word longer where that would leave
        // a non-negative value reading as negative.
        var needed = (int)((leftSide.BitLength() + shift) / WordBits) + 1;
        return Generate(Math.Max(CarriedLength(leftSide.Digits, n), needed),
            i => leftSide.WordAt((long)i * WordBits - shift));
    }

    /// <summary>Rounds toward negative infinity.</summary>
    public static CBigInt RightShift(CBigInt leftSide, int n)
    {
        ArgumentNullException.ThrowIfNull(leftSide);
        return Generate(leftSide.Digits.Count + 1, i => leftSide.WordAt((long)i * WordBits + Math.Max(n, 0)));
    }

    private static CBigInt Combine(DigitsArray left, DigitsArray right, Func<uint, uint, uint> operation) =>
        Generate(Math.Max(left.Used, right.Used) + 1, i => operation(left[i], right[i]));

    private static CBigInt Generate(int length, Func<int, uint> word) =>
        FromWords([.. Enumerable.Range(0, length).Select(word)]);

    /// <summary>
    /// The length of a copy of the store, with a zero word on top, once its raw words are shifted left in passes of up
    /// to 32 bits: each pass that carries bits out of the top word adds one.
    /// </summary>
    private static int CarriedLength(DigitsArray digits, int n)
    {
        var words = digits.Words.TrimEnd(0u);
        if (n <= 0 || words.IsEmpty)
            return digits.Count + 1;

        var topBit = (long)words.Length * WordBits - BitOperations.LeadingZeroCount(words[^1]) - 1;
        return (int)Math.Max(digits.Count + 1, (topBit + n) / WordBits + 1);
    }

    /// <summary>The number of bits below the run of sign bits.</summary>
    private long BitLength()
    {
        var words = Digits.Significant;
        return words is [.., var top]
            ? (long)words.Length * WordBits - BitOperations.LeadingZeroCount(IsNegative ? ~top : top)
            : 0;
    }

    /// <summary>The 32 bits from the given one upward; those below bit 0 are zero.</summary>
    private uint WordAt(long bit)
    {
        var offset = (int)(bit & (WordBits - 1));
        var index = (int)((bit - offset) / WordBits);
        return (uint)(DigitsArray.Join(Word(index + 1), Word(index)) >> offset);

        uint Word(int i) => i < 0 ? 0 : Digits[i];
    }
}
