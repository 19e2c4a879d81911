/*
 * Checks CDataList, a list of cells that each keep the type they were created with, along with the
 * single cell CData and the string-keyed CDataMap. Typed reads and writes of the wrong kind are
 * quietly ignored, while untyped writes through a cell's Value throw. Lists made from one another
 * share cells, so a write through one shows in the others. The printing tests run the same code
 * under two cultures through Locale.Both and expect one text for each.
 */
using System.Globalization;
using Corvane.Construct.Data;
using Corvane.Construct.Tests.Helpers;

namespace Corvane.Construct.Tests.Data;

public sealed class CDataListTests
{
    [Fact]
    public void A_cell_reads_and_changes_only_as_its_own_kind()
    {
        var list = CDataList.New().Add(2018).Add(LogLevel.Error).Add<object>("text");
        // Neither write takes effect: the first offers a long to an int cell, the second names an
        // index past the end.
        list.Set(0, 7L);
        list.Set(3, 7);

        Assert.Equal([2018, 0, 0], list.ToList<int>());
        // A bad index or another kind reads as the default. That holds for an enum read as byte
        // and for text stored as object but asked for as string.
        Assert.Equal((0, 0L, 0), (list.Get<int>(-1), list.Get<long>(0), list.Get<byte>(1)));
        Assert.Null(list.Get<string>(2));
    }

    /// <summary>
    /// Each row holds a cell, the value written and the outcome, where a Type means the exception
    /// expected. A LogLevel cell takes a byte but no int and no other enum, and a byte cell takes
    /// enum values as their number. The int cell shows no such leniency and refuses DayOfWeek.
    /// </summary>
    public static TheoryData<CData, object?, object?> UntypedWrites => new()
    {
        { CData.Create(5L), 6, typeof(InvalidCastException) },
        { CData.Create(5L), null, typeof(NullReferenceException) },
        { CData.Create(5L), 6L, 6L },
        { CData.Create("text"), 6, typeof(InvalidCastException) },
        { CData.Create("text"), null, null },
        { CData.Create(LogLevel.Info), (byte)3, LogLevel.Error },
        { CData.Create(LogLevel.Info), 3, typeof(InvalidCastException) },
        { CData.Create(LogLevel.Info), SyncType.Table, typeof(InvalidCastException) },
        { CData.Create<byte>(1), LogLevel.Error, (byte)3 },
        { CData.Create<byte>(1), SyncType.Table, (byte)3 },
        { CData.Create(1), DayOfWeek.Wednesday, typeof(InvalidCastException) },
        { CData.Create(DayOfWeek.Monday), 3, typeof(InvalidCastException) },
        { CData.Create<object>(1), SyncType.Table, SyncType.Table },
        { CData.Create<CObject>(new CObject()), "text", typeof(InvalidCastException) },
    };

    [Theory]
    [MemberData(nameof(UntypedWrites), DisableDiscoveryEnumeration = true)]
    public void An_untyped_write_of_another_kind_is_refused(CData cell, object? value, object? outcome)
    {
        var before = cell.Value;
        var refusal = Record.Exception(() => cell.Value = value);

        // For an outcome that is not a Type the cast gives null, which demands that nothing was
        // thrown.
        Assert.Equal(outcome as Type, refusal?.GetType());
        // A refused write must leave the old value in the cell.
        Assert.Equal(refusal is null ? outcome : before, cell.Value);
    }

    [Fact]
    public void Copies_share_their_cells_but_not_their_length()
    {
        var list = CDataList.New().Add(1).Add(2);
        var (copy, range) = (list.Copy(), list.GetRange(1, 1));
        // Appending the list to itself adds the same two cells again, so index 3 is the cell at
        // index 1. Setting it to 9 therefore changes both places, and also the copy and the range
        // taken earlier.
        list.Append(list).Set(3, 9);

        Assert.Equal([1, 9, 1, 9], list.ToList<int>());
        Assert.Equal([1, 9], copy.ToList<int>());
        Assert.Equal([9], range.ToList<int>());
        // The argument counts cells left off the end, not the start: 1, 9, 1, 9 less one is 1, 9,
        // 1.
        Assert.Equal([1, 9, 1], list.GetObjArray(1));
        Assert.Same(range, new CDataList([copy, range]).Get<CDataList>(1));
    }

    [Fact]
    public void A_range_past_the_end_is_the_shared_empty_list_which_stays_empty()
    {
        var list = CDataList.New().Add(1);
        // Only the start position decides here: a range starting at the end gives the shared list,
        // while an empty range starting inside gives another one.
        Assert.Same(CDataList.Empty, list.GetRange(1, 0));
        Assert.NotSame(CDataList.Empty, list.GetRange(0, 0));
        Assert.ThrowsAny<ArgumentException>(() => list.GetRange(0, 2));
        Assert.ThrowsAny<ArgumentException>(() => list.GetObjArray(2));

        Assert.Throws<InvalidOperationException>(() => CDataList.Empty.Add(1));
        Assert.Throws<InvalidOperationException>(() => CDataList.Empty.Append(list));
        // Appending nothing to the shared list is allowed, because it stays empty.
        Assert.Equal(0, CDataList.Empty.Append(CDataList.New()).Count);
    }

    [Fact]
    public void Only_floats_vectors_and_dates_print_in_the_current_locale()
    {
        // The second culture writes a comma, ~ and NeN, so a value that follows the culture stands
        // out. Decimals and integers must keep the point and the plain minus, and floats show
        // seven significant digits.
        var list = CDataList.New().Add(true).Add(1f / 3).Add(-2.5e-7f).Add(float.NaN).Add(-1.50m).Add(-7).Add(-8L)
            .Add<string>(null).Add(CDataList.Empty).Add(new CVector3(12345678, float.PositiveInfinity, -0.5f))
            .Add(new DateTime(2024, 3, 5, 14, 7, 9));

        Assert.Equal(
            ("{List (0:True)  (1:0.3333333)  (2:-2.5E-07)  (3:NaN)  (4:-1.50)  (5:-7)  (6:-8)  (7:)  (8:{List})  "
                + "(9:{X:1.234568E+07 Y:Infinity Z:-0.5})  (10:03/05/2024 14:07:09) }",
                "{List (0:True)  (1:0,3333333)  (2:~2,5E~07)  (3:NeN)  (4:-1.50)  (5:-7)  (6:-8)  (7:)  (8:{List})  "
                + "(9:{X:1,234568E+07 Y:Inf Z:~0,5})  (10:05.03.2024 14:07:09) }"),
            Locale.Both(list.ToString));
        // The list has eleven cells, so index 11 is past the end and gives empty text.
        Assert.Equal(
            (("-2.5E-07", "", "(-Infinity, -1)"), ("~2,5E~07", "", "(~Inf, -1)")),
            Locale.Both(() => (list.String(2), list.String(11), CTuple.Create(float.NegativeInfinity, -1).ToString())));
    }

    [Fact]
    public void A_date_beyond_the_locales_calendar_prints_as_under_the_invariant_locale()
    {
        var lunar = (CultureInfo)new CultureInfo("ar-SA").Clone();
        // This calendar covers a limited span of years, and formatting a date outside it would
        // throw. The first and last DateTime must fall back to the invariant text instead.
        lunar.DateTimeFormat.Calendar = new UmAlQuraCalendar();
        var inRange = new DateTime(2024, 3, 5, 14, 7, 9);
        var list = CDataList.New().Add(DateTime.MinValue).Add(DateTime.MaxValue).Add(inRange);

        Assert.Equal(
            ("01/01/0001 00:00:00", "12/31/9999 23:59:59", inRange.ToString(lunar)),
            Locale.Under(lunar, () => (list.String(0), list.String(1), list.String(2))));
        // Guards the test itself: if this culture printed like the invariant one, the in-range
        // case would prove nothing.
        Assert.NotEqual("03/05/2024 14:07:09", inRange.ToString(lunar));
    }

    [Fact]
    public void A_map_keeps_the_first_cell_of_each_exact_key()
    {
        var map = new CDataMap();
        // The second id and the null cell are both dropped without an error, leaving a count of 1.
        // Keys are case-sensitive, and reading the int cell as long gives 0.
        map.Add("id", 1);
        map.Add("id", 2);
        map.AddItem("none", null);
        Assert.Equal((1, 1, 0, 0L), (map.Count, map.Get<int>("id"), map.Get<int>("ID"), map.Get<long>("id")));
    }
}
