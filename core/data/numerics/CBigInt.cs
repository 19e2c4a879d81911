/*
 * Holds the store of a big integer, with its constructors, conversions, comparison and hash.
 * Constructors from numbers, bytes or text each build a DigitsArray and pass it to the constructor
 * that normalises it; the operations in the other partial declarations come back the same way
 * through FromWords. Only the internal wire constructor skips that step. Reading goes through
 * Digits, which stands in zero for a missing store.
 */
using System.Runtime.InteropServices;

namespace Corvane.Construct.Data;

/// <summary>An immutable signed integer of any size.</summary>
/// <remarks>The whole store goes on the wire, so the length that each operation gives it is not ours to tune.</remarks>
public sealed partial class CBigInt : IEquatable<CBigInt>, IComparable<CBigInt>
{
    private const int WordBits = DigitsArray.DataSizeBits;

    public static readonly CBigInt One = new(1);
    public static readonly CBigInt Zero = new(0);
    public static readonly CBigInt MinusOne = new(-1);

    private readonly DigitsArray? m_digits;

    /// <summary>A number without a store, as the wire can carry one. It counts as zero.</summary>
    public CBigInt()
    {
    }

    public CBigInt(long number) : this(StoreOf(number))
    {
    }

    public CBigInt(ulong number) : this(StoreOf(number))
    {
    }

    /// <summary>The bytes are an unsigned big-endian number.</summary>
    public CBigInt(byte[] array) : this(array, (array ?? throw new ArgumentNullException(nameof(array))).Length)
    {
    }

    public CBigInt(byte[] array, int length) : this(array, 0, length)
    {
    }

    public CBigInt(byte[] array, int offset, int length) : this(ConstructFrom(array, offset, length))
    {
    }

    public CBigInt(string digits, int radix = 10) : this(Construct(digits, radix))
    {
    }

    /// <summary>Normalises the store in place and takes it over.</summary>
    public CBigInt(DigitsArray digits)
    {
        // Works on the caller's own object, which is kept without a copy, so the caller must not
        // change it afterwards.
        digits.ResetDataUsed();
        m_digits = digits;
    }

    /// <summary>Keeps the words and the used count exactly as they came over the wire.</summary>
    internal CBigInt(uint[] words, int used) => m_digits = new DigitsArray(words, used);

    public bool IsNegative => Digits.IsNegative;

    public bool IsZero => Digits.IsZero;

    /// <summary>
    /// Null for a number made without a store, so that this case can be told from a stored zero;
    /// arithmetic uses Digits instead.
    /// </summary>
    internal DigitsArray? Store => m_digits;

    /// <summary>
    /// Zero is built with a store of its own, so this cannot call itself without end.
    /// </summary>
    private DigitsArray Digits => m_digits ?? Zero.Digits;

    public static implicit operator CBigInt(int value) => new(value);

    public static implicit operator CBigInt(long value) => new(value);

    public static implicit operator CBigInt(uint value) => new((ulong)value);

    public static implicit operator CBigInt(ulong value) => new(value);

    /// <summary>
    /// The two-argument call is object.Equals, which settles nulls first and only then calls the
    /// override below. Two nulls are equal, and one null equals no number.
    /// </summary>
    public static bool operator ==(CBigInt? leftSide, CBigInt? rightSide) => Equals(leftSide, rightSide);

    public static bool operator !=(CBigInt? leftSide, CBigInt? rightSide) => !Equals(leftSide, rightSide);

    public static bool operator <(CBigInt leftSide, CBigInt rightSide) => Compare(leftSide, rightSide) < 0;

    public static bool operator >(CBigInt leftSide, CBigInt rightSide) => Compare(leftSide, rightSide) > 0;

    public static bool operator <=(CBigInt leftSide, CBigInt rightSide) => Compare(leftSide, rightSide) <= 0;

    public static bool operator >=(CBigInt leftSide, CBigInt rightSide) => Compare(leftSide, rightSide) >= 0;

    /// <summary>
    /// Two nulls compare as equal, but a single null throws, so CompareTo(null) throws as well.
    /// </summary>
    public static int Compare(CBigInt? leftSide, CBigInt? rightSide)
    {
        if (ReferenceEquals(leftSide, rightSide))
            return 0;
        ArgumentNullException.ThrowIfNull(leftSide);
        ArgumentNullException.ThrowIfNull(rightSide);

        var (left, right) = (leftSide.Digits, rightSide.Digits);
        // Signs must be settled first, because the words of -1 are larger as unsigned values than
        // those of 1. Within one sign the word order holds: -1 ends in 0xFFFFFFFF and -2 in
        // 0xFFFFFFFE.
        if (left.IsNegative != right.IsNegative)
            return left.IsNegative ? -1 : 1;

        // Extended to one length, numbers of one sign order like their unsigned words.
        for (var i = Math.Max(left.Used, right.Used) - 1; i >= 0; i--)
        {
            if (left[i] != right[i])
                return left[i] < right[i] ? -1 : 1;
        }

        return 0;
    }

    public int CompareTo(CBigInt? value) => Compare(this, value);

    public bool Equals(CBigInt? other) => other is not null && Compare(this, other) == 0;

    public override bool Equals(object? obj) => Equals(obj as CBigInt);

    /// <summary>
    /// Compare ignores how long a store is, so the hash takes the sign and the significant words,
    /// not the whole store. HashCode is seeded anew in each process, so the result must not be
    /// saved or sent.
    /// </summary>
    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(IsNegative);
        hash.AddBytes(MemoryMarshal.AsBytes(Digits.Significant));
        return hash.ToHashCode();
    }

    /// <summary>
    /// Widening to Int128 keeps both sources right: a negative long fills the upper words with sign
    /// bits, while a ulong with its top bit set gets zeros there and stays positive.
    /// </summary>
    private static DigitsArray StoreOf(Int128 number) =>
        new([(uint)number, (uint)(number >> 32), (uint)(number >> 64), (uint)(number >> 96)], 0);

    private static DigitsArray ConstructFrom(byte[] array, int offset, int length)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (offset < 0 || offset > array.Length || length > array.Length)
            throw new ArgumentOutOfRangeException(nameof(offset));
        // Subtracting the offset, rather than adding it to the length, avoids an overflow.
        if (length < 0 || length > array.Length - offset)
            throw new ArgumentOutOfRangeException(nameof(length));

        // Rounded up to whole words, plus two zero words so that a set top bit is not taken for a
        // sign. Bytes 01 02 03 04 05 need four words, the lowest being 0x02030405 and the next
        // 0x01.
        var words = new uint[(length + 3) / 4 + 2];
        for (var i = 0; i < length; i++)
            words[i / 4] |= (uint)array[offset + length - 1 - i] << (i % 4 * 8);
        return new DigitsArray(words, 0);
    }

    private static CBigInt FromWords(uint[] words) => new(new DigitsArray(words, 0));
}
