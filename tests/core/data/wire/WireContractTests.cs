/*
 * Pins the bytes of the format and the way they are read back. Fixed frames, spelled in hex
 * through Frames, cover single cells, defaults and input that the writer does not produce. Random
 * messages are checked against the generated protobuf code, with Judge turning each message into
 * its generated counterpart. The later tests follow what is lost on the way, such as a date's kind
 * or the mark of a table.
 */
using System.Globalization;
using Corvane.Construct.Data;
using Corvane.Construct.Tests.Helpers;
using Google.Protobuf;
using static Corvane.Construct.Data.CGlobal;
using static Corvane.Construct.Tests.Data.Frames;

namespace Corvane.Construct.Tests.Data;

public sealed class WireContractTests
{
    /// <summary>
    /// Tag 09 is field 1 and tag 11 is field 2, both of eight bytes. The first three parts of the
    /// Guid stand low byte first, as ToByteArray gives them.
    /// </summary>
    private const string GuidBytes = "09 33 22 11 00 55 44 77 66 11 88 99 AA BB CC DD EE FF";

    /// <summary>
    /// Each text is the inside of one cell: a tag, a length, then the value. In 2A 03 10 E2 0F, 2A
    /// is field 5 with a length, 10 is field 2 as a varint, and E2 0F is 98 + 15 * 128 = 2018.
    /// Zeros are left out, -1 takes ten bytes, and an empty string keeps its field 12 00 while a
    /// null one does not. Time counts are zigzag, so 02 means 1.
    /// </summary>
    public static TheoryData<CData, string> Cells => new()
    {
        { CData.Create(0), "2A 00" },
        { CData.Create(2018), "2A 03 10 E2 0F" },
        { CData.Create(-1), "2A 0B 10 FF FF FF FF FF FF FF FF FF 01" },
        { CData.Create(true), "1A 02 10 01" },
        { CData.Create(false), "1A 00" },
        { CData.Create<byte>(200), "22 03 10 C8 01" },
        { CData.Create(5L), "3A 02 10 05" },
        { CData.Create(1.5f), "32 05 15 00 00 C0 3F" },
        { CData.Create(-0f), "32 00" },
        { CData.Create(0.00m), "72 00" },
        { CData.Create(""), "42 02 12 00" },
        { new CData<string>(), "42 00" },
        { CData.Create(Cuid.Empty), "4A 02 12 00" },
        {
            CData.Create(Cuid.New(new Guid("00112233-4455-6677-8899-aabbccddeeff"))),
            $"4A 2A 12 28 0A 12 {GuidBytes} 12 12 {GuidBytes}"
        },
        { CData.Create(DateTime.UnixEpoch), "5A 02 12 00" },
        { CData.Create(new DateTime(1970, 1, 2)), "5A 04 12 02 08 02" },
        { CData.Create(new DateTime(1970, 1, 1, 0, 0, 1, DateTimeKind.Local)), "5A 06 12 04 08 02 10 03" },
        { CData.Create(DateTime.MinValue), "5A 06 12 04 08 01 10 0F" },
        { CData.Create(DateTime.MaxValue), "5A 06 12 04 08 02 10 0F" },
        { CData.Create(new CBigInt()), "6A 02 12 00" },
        { new CData<CDataList>(), "8A 01 00" },
    };

    [Theory]
    [MemberData(nameof(Cells), DisableDiscoveryEnumeration = true)]
    public void A_cell_has_the_bytes_that_the_server_expects(CData cell, string bytes)
    {
        // Nest adds the tag and length of the cell within the list: 2A 00 becomes 0A 02 2A 00.
        var frame = Nest(Hex(bytes), 1);
        Assert.Equal(frame, Write(new CDataList([cell])));

        var read = Read(frame).GetItem(0);
        Assert.IsType(cell.GetType(), read);
        // Equality overlooks a date's kind, a decimal's scale and the sign of a zero, so this line
        // passes although the wire drops them.
        Assert.Equal(cell.Value, read.Value);
    }

    [Fact]
    public void Generated_messages_agree_with_the_generated_code_in_both_directions()
    {
        var messages = new RandomMessages(new Random(1));
        var kinds = new HashSet<Contract.Cell.KindOneofCase>();
        for (var i = 0; i < 3000; i++)
        {
            var message = messages.List();
            // The type check also rules out null, which Judge returns for a null list.
            var expected = Assert.IsType<Contract.List>(Judge.Of(message));
            kinds.UnionWith(expected.Cells.Select(cell => cell.KindCase));

            Assert.Equal(expected.ToByteArray(), Write(message));
            // Reading starts from the generated bytes, not from ours, so a mistake shared by our
            // writer and reader can't cancel out.
            Assert.Equal(expected, Judge.Of(Read(expected.ToByteArray())));
        }

        // Proves that the run met all the kinds; only cells of the outermost list are counted.
        Assert.Equal(15, kinds.Count);
    }

    [Theory]
    [InlineData(16_384)]
    [InlineData(2_097_152)]
    public void Length_prefixes_stay_the_shortest_where_they_grow_by_a_byte(int boundary)
    {
        // Three lengths lie around the letters, and each grows a byte at its own point. For 16384
        // the cell's prefix grows at 16378 letters, the kind's at 16381 and the string's at 16384,
        // so the loop has to start some way below the boundary.
        for (var length = boundary - 16; length <= boundary; length++)
        {
            var message = CDataList.New().Add(new string('x', length)).Add(7);
            // A plain true or false with the letter count keeps megabytes of text out of a failure
            // report.
            Assert.True(Judge.Of(message).ToByteArray().AsSpan().SequenceEqual(Write(message)), $"{length} letters");
        }
    }

    [Fact]
    public void A_message_is_its_cells_in_order_and_left_out_zeros_come_back_plain()
    {
        var frame = Hex("0A 05 2A 03 10 E2 0F 0A 05 2A 03 10 AE 02");
        Assert.Equal(frame, Write(CDataList.New().Add(2018).Add(302)));
        Assert.Equal([2018, 302], Read(frame).ToList<int>());

        var zeros = Read(Write(CDataList.New().Add(0.00m).Add(-0f)));
        // Compares the bits of the float, as -0f == 0f would hide a surviving sign.
        Assert.Equal((0, 0), (zeros.Get<decimal>(0).Scale, BitConverter.SingleToInt32Bits(zeros.Get<float>(1))));
    }

    [Fact]
    public void An_empty_message_is_no_bytes_and_reads_as_a_list_of_its_own()
    {
        Assert.Empty(Write(CDataList.New()));
        // Add must work on the result, which therefore can't be a read-only shared list.
        Assert.Equal("{List (0:1) }", Read([]).Add(1).ToString());
        // A nested empty list is written as 12 00, unlike a null list, which leaves its kind
        // empty.
        Assert.Equal(Hex("0A 05 8A 01 02 12 00"), Write(CDataList.New().Add(CDataList.Empty)));
    }

    /// <summary>
    /// A0 01, A3 01, A4 01 and A5 01 are tags of field 20 in different wire types. The last frame
    /// holds the digits 5 and 1, lowest first: 5 + 1 * 2^32 = 4294967301. The fixed culture keeps
    /// the point in 1.5.
    /// </summary>
    [Theory]
    [InlineData("A0 01 07  0A 04 2A 02 10 01  A2 01 01 00", "{List (0:1) }")] // unknown fields in the list
    [InlineData("A3 01 08 01 A3 01 A4 01 A4 01  0A 04 2A 02 10 01", "{List (0:1) }")] // unknown groups
    [InlineData("0A 0A 2A 08 A5 01 00 00 00 00 10 01", "{List (0:1) }")] // unknown field in the kind
    [InlineData("0A 07 2A 02 10 01 A0 01 07", "{List (0:1) }")] // unknown field after the kind
    [InlineData("0A 0A 2A 02 10 01 2A 02 10 02 2A 00", "{List (0:2) }")] // the same kind again
    [InlineData("0A 04 2A 02 10 01  A0 01 07  0A 04 2A 02 10 02", "{List (0:2) }")] // a second run of cells
    [InlineData("0A 0B 7A 09 12 07 18 01 15 00 00 C0 3F", "{List (0:{X:0 Y:1.5}) }")] // field 3 of a flat vector
    [InlineData("0A 0D 6A 0B 12 09 0A 07 18 02 12 03 05 01 00", "{List (0:4294967301) }")] // packed digits, count first
    public void Frames_that_our_writer_never_makes_are_read_too(string frame, string expected) =>
        Assert.Equal(expected, Locale.Under(CultureInfo.InvariantCulture, Read(Hex(frame)).ToString));

    [Fact]
    public void A_date_time_has_a_kind_only_when_the_sender_names_one()
    {
        // Field 3 carries the kind, and our writer leaves it out: UnixEpoch is Utc when sent and
        // Unspecified when read.
        Assert.Equal(DateTimeKind.Utc, Read(Value(PROTO_DATA_TYPE_TIME, "18 01")).Get<DateTime>(0).Kind);
        var sent = CDataList.New().Add(DateTime.UnixEpoch);
        Assert.Equal(DateTimeKind.Unspecified, Read(Write(sent)).Get<DateTime>(0).Kind);
    }

    [Fact]
    public void A_table_with_only_row_0_arrives_without_its_mark_and_still_keeps_that_row()
    {
        var sent = new CObject { Activated = true };
        sent.CreateTable("t", CDataList.Empty).TryAddRow(CDataList.New().Add(false), out _);
        var frame = Write(CDataList.New().Add(sent));
        // The tail is the name t, empty columns, then a row whose key 0 is written out as 08 00.
        // The mark 0 is left out as a default, so the reader is left with -1.
        Assert.EndsWith("4201744A005208080012040A021A00", Convert.ToHexString(frame), StringComparison.Ordinal);

        var received = Assert.IsType<CObject>(Read(frame).Get<CObject>(0));
        var table = Assert.Single(received.GetTables());
        Assert.False(received.Activated);
        Assert.Equal(-1, table.UsedMaxRow);
        Assert.True(table.TryAddRow(CDataList.New(), out _));
        // The new row has to take number 1; trusting the mark of -1 would put it over row 0.
        Assert.Equal([0, 1], table.GetRows().ToList<int>());
    }

    [Fact]
    public void Entries_without_values_hold_their_keys_and_harm_nothing()
    {
        // The entries are a field f and a table u, both without values, and a table t whose value
        // comes before its key and holds one row without key or value. That row counts as row 0,
        // and the table's name stays null because the name inside the value is missing.
        var frame = Value(PROTO_DATA_TYPE_OBJECT, "22 03 0A 01 66  2A 03 0A 01 75  2A 07 12 02 52 00 0A 01 74");
        var received = Assert.IsType<CObject>(Read(frame).Get<CObject>(0));
        Assert.Null(received.GetField("f"));
        Assert.Empty(received.GetFields());

        var table = Assert.Single(received.GetTables());
        Assert.Equal((null, null, false), (table.Name, table.ColTypes, table.IsFree(0)));
        Assert.Equal(0, table.GetRowCol<int>(0, 0));
        Assert.True(table.TryDelRow(0, out _));
        received.Clear();
    }
}
