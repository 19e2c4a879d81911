/*
 * Checks that bad input ends in an InvalidDataException with a telling reason, and that values the
 * format has no room for fail on writing. Fixed frames go through AssertFails, which reads them
 * and inspects the error. Others probe the limits on length and nesting. The last test damages
 * random frames and holds the reader against the generated parser.
 */
using Corvane.Construct.Data;
using static Corvane.Construct.Data.CGlobal;
using static Corvane.Construct.Tests.Data.Frames;

namespace Corvane.Construct.Tests.Data;

public sealed class WireFailureTests
{
    /// <summary>
    /// Each frame breaks one rule. 80 02 is 256, one more than a byte holds; a lone 00 is a tag
    /// with field number 0; ten bytes of 80 still promise an eleventh; and 13 13 14 opens two
    /// groups but closes one.
    /// </summary>
    [Theory]
    [InlineData("0A 00", "does not begin with its kind")]
    [InlineData("0A 05 A0 01 00 2A 00", "does not begin with its kind")]
    [InlineData("0A 04 2A 00 3A 00", "two kinds")]
    [InlineData("0A 04 1A 02 10 02", "2 is no bool")]
    [InlineData("0A 05 22 03 10 80 02", "256 is no byte")]
    [InlineData("0A 04 2A 02 12 00", "wire type 2")]
    [InlineData("0A 03 2A 01 10", "past the end")]
    [InlineData("0A 02 2A 00 00", "field number")]
    [InlineData("10 80 80 80 80 80 80 80 80 80 80 00", "ten bytes")]
    [InlineData("13 13 14", "group has no end")]
    public void A_malformed_frame_fails_with_its_reason(string frame, string reason) => AssertFails(Hex(frame), reason);

    /// <summary>
    /// 3A is 58, which is scale 29 with no sign. FF FF 7F is zigzag for -1048576 days, while year 1
    /// is only 719162 days before 1970. The wrapping count is 2^55 days; a day's ticks are a
    /// multiple of 2^14, so the product is a multiple of 2^64. In the last case a row without a key
    /// and a row with key 0 collide.
    /// </summary>
    [Theory]
    [InlineData(PROTO_DATA_TYPE_DECIMAL, "18 3A", "29 is no decimal scale")]
    [InlineData(PROTO_DATA_TYPE_TIME, "10 06", "scale 6")]
    [InlineData(PROTO_DATA_TYPE_TIME, "08 04 10 0F", "scale 15")]
    [InlineData(PROTO_DATA_TYPE_TIME, "08 FF FF 7F", "outside the calendar")]
    [InlineData(PROTO_DATA_TYPE_TIME, "08 80 80 80 80 80 80 80 80 01", "outside the calendar")] // wraps round to 0
    [InlineData(PROTO_DATA_TYPE_OBJECT, "22 02 12 00", "no key")]
    [InlineData(PROTO_DATA_TYPE_OBJECT, "22 03 0A 01 66 22 03 0A 01 66", "Two entries have the key f")]
    [InlineData(PROTO_DATA_TYPE_OBJECT, "2A 0B 0A 01 74 12 06 52 00 52 02 08 00", "Two entries have the key 0")]
    public void An_impossible_value_fails_the_whole_frame(int kind, string content, string reason) =>
        AssertFails(Value(kind, content), reason);

    [Fact]
    public void A_length_beyond_the_frame_fails_before_anything_is_allocated_for_it()
    {
        // Nest gives the outer messages true lengths, so only the string's own length is false: 80
        // 80 80 80 02 is 2 * 2^28 bytes.
        var frame = Nest(Hex("12 80 80 80 80 02"), 1, PROTO_DATA_TYPE_STRING);
        var before = GC.GetAllocatedBytesForCurrentThread();
        AssertFails(frame, "past the end");
        // The allowance covers the exception and its texts, yet is far below the claimed size.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20); // The length claims 512 MiB.
    }

    [Fact]
    public void Lists_nest_a_hundred_deep_and_no_deeper()
    {
        var (list, frame) = (CDataList.New(), Array.Empty<byte>());
        // Starts at 1 because the empty list is already the first level; after 99 turns there are
        // a hundred.
        for (var level = 1; level < 100; level++)
            (list, frame) = (CDataList.New().Add(list), Nest(frame, 1, PROTO_DATA_TYPE_LIST, 2));
        Assert.Equal(frame, Write(list));
        Assert.Equal(frame, Write(Read(frame)));

        AssertFails(Nest(frame, 1, PROTO_DATA_TYPE_LIST, 2), "deeper than 100");
        Assert.Throws<InvalidDataException>(() => Write(CDataList.New().Add(list)));
    }

    [Fact]
    public void Objects_and_unknown_groups_cannot_nest_without_bound_either()
    {
        // The entry's 0A 00 is an empty key. Without it the frame would fail for its missing key
        // before the depth mattered.
        byte[] cell = Hex("2A 00");
        for (var level = 0; level < 100; level++)
            cell = Nest([.. Hex("0A 00"), .. Nest(cell, 2, PROTO_FIELD_VALUE)], PROTO_DATA_TYPE_OBJECT, 2, 4);
        AssertFails(Nest(cell, 1), "deeper than 100");
        // 13 opens a group. Without a limit, a million of them could exhaust the stack, which .NET
        // can't catch and which would end the whole test process.
        AssertFails([.. Enumerable.Repeat<byte>(0x13, 1_000_000)], "deeper than 100");
    }

    [Fact]
    public void What_the_wire_cannot_carry_fails_the_write()
    {
        var loop = CDataList.New();
        var selfish = new CObject();
        selfish.CreateField("self", selfish);
        // In turn: a list in itself, an object in itself, an enum, a byte array, a cell typed as
        // object though its value is an int, and a null cell.
        CDataList[] messages =
        [
            loop.Add(loop),
            CDataList.New().Add(selfish),
            CDataList.New().Add(LogLevel.Error),
            CDataList.New().Add(new byte[1]),
            CDataList.New().Add<object>(1),
            new CDataList(new CData[1]),
        ];
        Assert.All(messages, message => Assert.Throws<InvalidDataException>(() => Write(message)));
    }

    [Fact]
    public void A_damaged_frame_is_refused_or_is_a_whole_message()
    {
        var random = new Random(2);
        var messages = new RandomMessages(random);
        var accepted = 0;
        for (var i = 0; i < 20_000; i++)
        {
            // The added cell keeps the frame from being empty, so Damage has a byte to work on.
            var frame = Damage(Write(messages.List(depth: 2).Add(i)), random);
            if (TryRead(frame) is not { } message)
                continue;

            accepted++;
            Assert.StartsWith("{List", message.ToString(), StringComparison.Ordinal);
            // Whatever is accepted must also be writable and readable again.
            Assert.Equal(message.Count, Read(Write(message)).Count);

            // We mend bad UTF-8 where the generated code refuses it. Nothing else that it refuses may pass.
            if (Record.Exception(() => Contract.List.Parser.ParseFrom(frame)) is { } refusal)
                Assert.Contains("UTF-8", refusal.Message, StringComparison.Ordinal);
        }

        // Keeps the loop meaningful: if nearly all frames were refused, or nearly all accepted, it
        // would prove little.
        Assert.InRange(accepted, 1000, 19_000);
    }

    private static byte[] Damage(byte[] frame, Random random)
    {
        // From here one of five things happens: the rest is cut off, one byte is dropped, the tail
        // is swapped for another tail, one bit is flipped, or one byte is overwritten. The swap
        // and the overwriting can leave the frame as it was.
        var at = random.Next(frame.Length);
        return random.Next(5) switch
        {
            0 => frame[..at],
            1 => [.. frame[..at], .. frame[(at + 1)..]],
            2 => [.. frame[..at], .. frame[random.Next(frame.Length)..]],
            3 => [.. frame[..at], (byte)(frame[at] ^ 1 << random.Next(8)), .. frame[(at + 1)..]],
            _ => [.. frame[..at], (byte)random.Next(256), .. frame[(at + 1)..]],
        };
    }

    private static CDataList? TryRead(byte[] frame)
    {
        try
        {
            return Read(frame);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static void AssertFails(byte[] frame, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => Read(frame));
        // Looks in the inner message alone, as the outer one also holds the stack trace, which
        // might contain the words by chance.
        Assert.Contains(reason, error.InnerException?.Message, StringComparison.Ordinal);
        Assert.Equal($"{error.InnerException?.Message}\n{error.InnerException?.StackTrace}\n", error.Message);
    }
}
