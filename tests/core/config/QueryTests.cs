/*
 * Checks how CQuery loads an XML table into static storage: values are converted by the types
 * declared on the root element, rows are keyed by Entry, and hooks run along the way. Load writes
 * the text to a temporary file and calls Init, after which the tests use the static lookups. Row
 * serves the conversion and failure tests, while Level and LevelQuery record the order in which
 * the hooks run.
 */
using Corvane.Construct.Config;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Corvane.Construct.Tests.Helpers;

namespace Corvane.Construct.Tests.Config;

// A table lives for the whole run, so each test has a row class of its own.
public sealed class QueryTests : ProcessWideState
{
    [Fact]
    public void Columns_are_converted_by_the_schema_under_any_locale()
    {
        UseForeignLocale();
        // "n" is repeated in the header and in the row, and the first one counts both times,
        // giving type 3 and the value -2.
        Load<long, Row<long>, CQuery<long, Row<long>>>("""
            <t id="Long" on="Bool" b="Byte" n="3" n="String" f="Float" s="String" at="Time" d="Decimal" g="Guid">
              <r id="5" on="TRUE" b="255" n="-2" n="9" f="1.5e1" s=" 铁 " at="2024-05-06" d="1,000.25" g="?" x="1"/>
            </t>
            """);

        static T? Value<T>(string column, long id = 5) => CQuery<long, Row<long>>.GetValue<T>(id, column);
        Assert.Equal((true, 255, -2), (Value<bool>("on"), Value<byte>("b"), Value<int>("n")));
        Assert.Equal((15f, " 铁 ", 1000.25m), (Value<float>("f"), Value<string>("s"), Value<decimal>("d")));
        Assert.Equal(new DateTime(2024, 5, 6), Value<DateTime>("at"));
        // Eight columns are stored. The Guid column is left out, which is why its unreadable "?"
        // does no harm, and so is "x", which the header does not declare.
        Assert.Equal(8, CQuery<long, Row<long>>.GetData(5)?.Map.Count);
        // Asking for the int column as a long gives 0, the same as asking for a row that does not
        // exist.
        Assert.Equal((0L, 0), (Value<long>("n"), Value<int>("n", id: 6)));
    }

    [Fact]
    public void Rows_finish_before_they_join_and_the_first_of_a_key_stays()
    {
        UseCipher();
        Load<(int, int), Level, LevelQuery>(CDataHelper.Encrypt("""
            <t id="Int" level="Int" name="String">
              <r id="2" level="1" name="a"/><r level="2" name="b"/><r id="2" level="1" name="c"/>
            </t>
            """));

        // Each row's hook runs before the row is added, so "c" finds the key (2, 1) already taken
        // by "a" and is then dropped. The table's hook comes last and sees just the rows that were
        // kept.
        Assert.Equal(["a is new", "b is new", "c is known", "table has ab"], LevelQuery.Steps);
        // Row "b" has no id, which reads as 0 and gives the key (0, 2).
        Assert.Equal("b", LevelQuery.GetValue<string>((0, 2), "name"));
        Assert.Null(LevelQuery.GetData((1, 2)));
    }

    /// <summary>
    /// Type names must match in case, a row needs its key, an empty text is no number, and 256
    /// exceeds a byte. Decimals refuse the exponent that floats accept.
    /// </summary>
    [Theory]
    [InlineData("<t id='string'/>", typeof(ArgumentException))]
    [InlineData("<t id='String'><r/></t>", typeof(ArgumentNullException))]
    [InlineData("<t id='String' n='Int'><r id='a' n=''/></t>", typeof(FormatException))]
    [InlineData("<t id='String' n='Byte'><r id='a' n='256'/></t>", typeof(OverflowException))]
    [InlineData("<t id='String' n='Decimal'><r id='a' n='1e3'/></t>", typeof(FormatException))]
    public void A_broken_table_fails_the_load(string text, Type failure) =>
        Assert.Throws(failure, () => Load<string, Row<string>, CQuery<string, Row<string>>>(text));

    /// <summary>
    /// The folder is deleted on return, so Init must have read the file completely by then.
    /// </summary>
    private static void Load<TKey, TRow, TQuery>(string text)
        where TKey : notnull
        where TRow : class, IQueryChild<TKey>, new()
        where TQuery : CQuery<TKey, TRow>, new()
    {
        using var folder = new ConfigFolder();
        CQuery<TKey, TRow>.Init<TQuery>(folder.Write("table.xml", text));
    }

    /// <summary>
    /// Each key type makes a separate closed class, and with it separate static storage: the long
    /// and string tables do not meet.
    /// </summary>
    private sealed class Row<TKey> : IQueryChild<TKey>
    {
        public CDataMap Map { get; set; } = new();

        public TKey Entry => Map.Get<TKey>("id")!; // null on purpose when the key column is missing
    }

    private sealed class Level : IQueryChild<(int, int)>, IDataQuery
    {
        public CDataMap Map { get; set; } = new();

        public (int, int) Entry => (Map.Get<int>("id"), Map.Get<int>("level"));

        public string? Name => Map.Get<string>("name");

        /// <summary>
        /// Exist is asked from inside the hook, which reveals whether a row with this key has
        /// already joined.
        /// </summary>
        public void OnLoadFinish() => LevelQuery.Steps.Add($"{Name} is {(LevelQuery.Exist(Entry) ? "known" : "new")}");
    }

    private sealed class LevelQuery : CQuery<(int, int), Level>, IDataQuery
    {
        public static List<string> Steps { get; } = [];

        public void OnLoadFinish() => Steps.Add("table has " + string.Concat(GetAll().Select(row => row.Name)));
    }
}
