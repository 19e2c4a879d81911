/*
 * Checks CBigInt, a signed integer kept as 32-bit words, and the DigitsArray store beneath it. Two
 * things are held to: the numeric value, compared with BigInteger on seeded random pairs, and the
 * exact number of words in a result, since the store is what gets sent. Draw makes the same number
 * in both types, and Words turns a store's printed form back into words for the shift test. The
 * wire test reads hand-written bytes into a message and expects the same bytes when the message is
 * written again.
 */
using System.Globalization;
using System.Numerics;
using Corvane.Construct.Data;
using static System.FormattableString;

namespace Corvane.Construct.Tests.Data;

public sealed class CBigIntTests
{
    /// <summary>
    /// Words are listed lowest first, and F stands for 4294967295, a word of all ones. The number
    /// of upper words is part of the expectation and depends on the operation, not just the value:
    /// 5 + -1 gives four words but 5 - 1 gives three. Bytes passed to the constructor are read
    /// highest first, so 1, 2, 3, 4, 5 becomes the low word 0x02030405 = 33752069 with 1 above it.
    /// </summary>
    public static TheoryData<CBigInt, string> Stores => new()
    {
        { 0, "0 0 0 0 " },
        { ulong.MaxValue, "F F 0 0 " },
        { -1, "F F F F " },
        { -new CBigInt(0x80000000), "2147483648 F F " },
        { -CBigInt.Zero, "0 0 0 0 " },
        { new CBigInt([1, 2, 3, 4, 5]), "33752069 1 0 0 " },
        { new CBigInt([9, 1, 2, 9], 1, 2), "258 0 0 " },
        { new CBigInt("-"), "0 0 0 0 " },
        { new CBigInt("12"), "12 0 0 " },
        { new CBigInt(5) + -1, "4 0 0 0 " },
        { new CBigInt(5) - 1, "4 0 0 " },
        { new CBigInt(5) * 3, "15 0 0 " },
        { new CBigInt(7) / 2, "3 0 0 " },
        { new CBigInt(1L << 32) / 2, "2147483648 0 0 " },
        { new CBigInt(3) / 5, "0 0 0 0 " },
        { new CBigInt(7) % 2, "1 0 0 0 0 " },
        { new CBigInt((3L << 32) + 5) / (1L << 32), "3 0 0 0 0 0 " },
        { new CBigInt((3L << 32) + 5) % (1L << 32), "5 0 " },
        { new CBigInt(-1) | 0, "F F F " },
        { new CBigInt(6) & 3, "2 0 " },
        { ~new CBigInt(0), "F F F F F " },
        { new CBigInt(1) << 158, "0 0 0 0 1073741824 " },
        { new CBigInt(1) << 159, "0 0 0 0 2147483648 0 " },
        { new CBigInt(1) << 160, "0 0 0 0 0 1 " },
        { new CBigInt(-5) << 1, "4294967286 F F F F " },
        { new CBigInt(-5) << 32, "0 4294967291 F F F " },
        { new CBigInt(-5) << 33, "0 4294967286 F F F F " },
        { new CBigInt(-5) << 64, "0 0 4294967291 F F F " },
        { new CBigInt(-5) << 0, "4294967291 F F F F " },
        { new CBigInt(-4) >> 32, "F F F F F " },
    };

    /// <summary>
    /// The comparison is on the whole text, so one extra or missing sign word fails even when the
    /// value is right.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores), DisableDiscoveryEnumeration = true)]
    public void A_result_has_the_store_that_goes_on_the_wire(CBigInt value, string words) =>
        Assert.Equal(words.Replace("F", "4294967295", StringComparison.Ordinal), value.GetDataAsString());

    [Fact]
    public void Every_operation_agrees_with_the_standard_library()
    {
        // The fixed seed repeats the same pairs on each run, so a failure can be reproduced.
        var random = new Random(3);
        for (var i = 0; i < 10_000; i++)
        {
            var ((a, x), (b, y), shift) = (Draw(random), Draw(random), random.Next(200));
            CBigInt[] ours = [a + b, a - b, a * b, -a, CBigInt.Abs(a), a & b, a | b, a ^ b, ~a, a << shift, a >> shift];
            BigInteger[] theirs =
                [x + y, x - y, x * y, -x, BigInteger.Abs(x), x & y, x | y, x ^ y, ~x, x << shift, x >> shift];
            Assert.Equal(theirs.Select(n => n.ToString(CultureInfo.InvariantCulture)), ours.Select(n => n.ToString()));
            // The exponent is kept to 0 through 5, which covers the zero power while the products
            // stay small.
            Assert.Equal(Invariant($"{BigInteger.Pow(x, shift % 6)}"), $"{a.Pow(shift % 6)}");
            // CBigInt must return exactly -1, 0 or 1, while the library result is reduced to its
            // sign first.
            Assert.Equal(Math.Sign(x.CompareTo(y)), a.CompareTo(b));
            Assert.Equal((x < y, x <= y, x == y, x >= y, x > y), (a < b, a <= b, a == b, a >= b, a > b));
            Assert.Equal((x.IsZero, x.Sign < 0), (a.IsZero, a.IsNegative));

            // A number parsed from text may have a different count of words than the drawn one,
            // yet must be equal to it and hash alike.
            var twin = new CBigInt(Invariant($"{x}"));
            Assert.Equal((a, a.GetHashCode()), (twin, twin.GetHashCode()));
            if (y.IsZero)
                continue;

            // Division truncates toward zero and the remainder takes the sign of the dividend, as
            // in BigInteger: -7 by 2 gives -3 and -1. The operators and Divide must agree on this.
            CBigInt.Divide(a, b, out var quotient, out var remainder);
            Assert.Equal(Invariant($"{x / y} {x % y} {x / y} {x % y}"), $"{a / b} {a % b} {quotient} {remainder}");
        }
    }

    [Fact]
    public void A_left_shift_grows_the_store_by_each_pass_that_carries_bits_out_of_its_top()
    {
        var random = new Random(5);
        for (var i = 0; i < 2_000; i++)
        {
            // Shifts of -2 and -1 are drawn too and must leave the value as it is. BigInteger
            // would shift right for them, hence the Math.Max in the expected value.
            var ((number, twin), shift) = (Draw(random), random.Next(-2, 200));
            var shifted = number << shift;

            // The raw words shifted in place, on a copy with a zero word on top.
            var words = Words(number);
            var copy = new DigitsArray(words.Length);
            copy.CopyFrom(words, 0, 0, words.Length);
            var length = copy.ShiftLeftWithoutOverflow(shift);

            // A non-negative number whose shifted top bit is set would read as negative, so the
            // operator must add one zero word. For example, 1 << 159 fills bit 31 of the fifth
            // word and needs a sixth.
            var signWord = !number.IsNegative && copy.IsNegative ? 1 : 0;
            Assert.Equal(
                (length + signWord, Invariant($"{twin << Math.Max(shift, 0)}")), (Words(shifted).Length, $"{shifted}"));
        }
    }

    /// <summary>
    /// In each row 10 introduces a word and 18 the count of words in use, both as varints with the
    /// low seven bits first. So 80 80 80 80 08 is 8 &lt;&lt; 28 = 0x80000000, and as the only word
    /// its top bit makes the value int.MinValue.
    /// </summary>
    [Theory]
    [InlineData("10 05 10 00 10 00 18 03", 5)] // more words in use than needed
    [InlineData("10 00 10 00 18 02", 0)]
    [InlineData("10 05 18 FF FF FF FF 07", 5)] // a count far beyond the store
    [InlineData("10 05 18 FF FF FF FF FF FF FF FF FF 01", 0)] // a negative count
    [InlineData("10 80 80 80 80 08 18 01", int.MinValue)] // no sign word above the value
    [InlineData("", 0)]
    public void A_store_from_the_wire_is_kept_as_sent_and_counts_by_its_value(string digits, int value)
    {
        var frame = Frames.Nest(Frames.Hex(digits), 1, CGlobal.PROTO_DATA_TYPE_BIGINT, 2, 1);
        var message = Frames.Read(frame);
        var number = Assert.IsType<CBigInt>(message.Get<CBigInt>(0));

        Assert.Equal((value, new CBigInt(value).GetHashCode()), (number, number.GetHashCode()));
        // Arithmetic must work on the store as received; the long product holds even int.MinValue
        // squared, which is 2 to the 62nd.
        Assert.Equal(Invariant($"{value} {(long)value * value - 1}"), $"{number} {number * number - 1}");
        // Writing must give back the received bytes, so reading may not trim spare words or
        // correct the count.
        Assert.Equal(frame, Frames.Write(message));
    }

    [Fact]
    public void Texts_are_read_in_any_radix_and_only_decimal_prints_a_sign()
    {
        // Surrounding spaces and mixed case are accepted. In radix 36, 255 is 7 * 36 + 3, hence
        // 73, and the sign is lost outside decimal.
        var number = new CBigInt(" -fF ", 16);
        Assert.Equal(["-255", "ff", "73"], [number.ToString(), number.ToString(16), number.ToString(36)]);
        Assert.Equal("FFFFFFFFFFFFFFFF", CBigInt.MinusOne.ToHexString());
        // Words below the top one are padded to eight digits; without that, 0xA00000001 would
        // print as A1.
        Assert.Equal("A00000001", new CBigInt(0xA00000001).ToHexString());
        Assert.Equal((-255, ulong.MaxValue), (CBigInt.ToInt16(number), CBigInt.ToUInt64(ulong.MaxValue)));
        Assert.False(number.Equals("-255"));
    }

    [Fact]
    public void Bad_arguments_are_named()
    {
        // The name given to Assert.Throws is compared with the exception's ParamName, so renaming
        // one of these parameters breaks the test.
        Assert.Throws<ArgumentOutOfRangeException>("digits", () => new CBigInt("+1"));
        Assert.Throws<ArgumentOutOfRangeException>("digits", () => new CBigInt("12a"));
        Assert.Throws<ArgumentOutOfRangeException>("offset", () => new CBigInt([1, 2], 3));
        Assert.Throws<ArgumentOutOfRangeException>("length", () => new CBigInt([1, 2], 1, 2));
        Assert.Throws<ArgumentOutOfRangeException>("radix", () => CBigInt.One.ToString(37));
        Assert.Throws<ArgumentOutOfRangeException>("power", () => CBigInt.One.Pow(-1));
        Assert.Throws<ArgumentNullException>("rightSide", () => CBigInt.One.CompareTo(null));
        Assert.Throws<DivideByZeroException>(() => CBigInt.Zero % 0);
        Assert.Throws<OverflowException>(() => CBigInt.ToInt16(32768));
    }

    [Fact]
    public void A_full_store_overflows_or_grows_as_asked()
    {
        // The top bit has no word to move into, so the static form must throw rather than drop it.
        Assert.Throws<OverflowException>(() => DigitsArray.ShiftLeft([0, 0x80000000], 1));

        // A shift of 65 is two whole words and one bit: 3 and 1 become 6 and 2, two words higher.
        // Shifting right by 97, three words and one bit, leaves 1 in use, while the store keeps
        // its four words.
        var store = new DigitsArray([3, 1]);
        Assert.Equal(4, store.ShiftLeftWithoutOverflow(65));
        Assert.Equal("0 0 6 2 ", store.GetDataAsString());
        Assert.Equal(1, store.ShiftRight(97));
        Assert.Equal("1 0 0 0 ", store.GetDataAsString());
    }

    private static uint[] Words(CBigInt number) =>
        [.. number.GetDataAsString().Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(uint.Parse)];

    /// <summary>One number in both types, mostly of the words at which carries and quotient guesses go wrong.</summary>
    private static (CBigInt, BigInteger) Draw(Random random)
    {
        // The cast keeps the low 32 bits of the random number, so any word value can occur beside
        // the fixed edge cases.
        uint[] choices = [0, 1, 0x7FFFFFFF, 0x80000000, 0xFFFFFFFE, 0xFFFFFFFF, (uint)random.NextInt64()];
        var words = random.GetItems(choices, random.Next(1, 7));
        // The size passed is one less than the words copied, because the store has an extra word
        // on top. The last drawn word lands there and its high bit is the sign, which is how
        // BigInteger reads the same little-endian bytes.
        var store = new DigitsArray(words.Length - 1);
        store.CopyFrom(words, 0, 0, words.Length);
        return (new CBigInt(store), new BigInteger([.. words.SelectMany(BitConverter.GetBytes)]));
    }
}
