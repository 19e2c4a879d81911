/*
 * Checks how CDefine turns an object list and the files it names into types with fields, tables
 * and inheritance. Load writes the list to CDefine.OBJECTS_PATH in a temporary folder and reads it
 * back; LoadType does the same for a single type held in type.xml. Files a definition refers to
 * must be written to the folder before either is called. The tests also separate errors that fail
 * the whole load from those that just drop an attribute or part of a section.
 */
using Corvane.Construct.Config;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Corvane.Construct.Tests.Helpers;

namespace Corvane.Construct.Tests.Config;

public sealed class DefinitionTests : ProcessWideState
{
    /// <summary>
    /// Fields and tables carry both flags because a missing one fails the load with a
    /// FormatException. The mixed case shows that letter case is ignored.
    /// </summary>
    private const string Flags = "save='true' sync='False'";

    private readonly ConfigFolder _folder = new();

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Nested_types_inherit_and_may_shadow()
    {
        _folder.Write("top.xml", $"<d>{Fields("a", "b")}<tables><t name='bag' cols='0' {Flags}/></tables></d>");
        _folder.Write("leaf.xml", $"<d>{Fields("c", "a")}</d>");
        _folder.Write("bare.xml", "<d/>");

        // The second object repeats its type attribute, and the later value, "middle", is the one
        // used. An object without a path is skipped together with everything nested in it, so
        // "orphan" is not found.
        var define = Load("""
            <o type="top" path="top.xml">
              <o type="ignored" type="middle" path="bare.xml"><o type="leaf" path="leaf.xml"/></o>
              <o type="pathless"><o type="orphan" path="bare.xml"/></o>
            </o>
            """);

        Assert.Equal(["top", "middle", "leaf"], define.GetObjects().Select(type => type.Name));
        var (top, leaf) = (define.GetObjects()[0], define.GetObjects()[2]);
        // Ancestors are listed from the nearest outwards.
        Assert.Equal(["middle", "top"], leaf.InheritList.ToList<string>());
        Assert.Equal(["top", "middle", "leaf"], top.ChildListAndSelf.ToList<string>());
        // A type's own fields come first, then those of its ancestors. The shadowed "a" stays in
        // this list twice, while GetField returns the nearest one.
        Assert.Equal(["c", "a", "a", "b"], leaf.GetAllFields().Select(field => field.Name));
        Assert.Same(leaf.GetFields()[1], leaf.GetField("a"));
        Assert.Same(Assert.Single(leaf.GetAllTables()), leaf.GetTable("bag"));
        Assert.Null(top.GetField("c"));
        Assert.Null(define.GetObject("orphan"));
    }

    /// <summary>
    /// Spaces and letter case are tolerated, but "no" and "high" cannot be read and fall back to
    /// true and 0. Flags on fields and tables are stricter.
    /// </summary>
    [Theory]
    [InlineData("", true, 0)]
    [InlineData("sync=' FALSE ' priority='-3'", false, -3)]
    [InlineData("sync='no' priority='high'", true, 0)]
    public void Unreadable_root_attributes_keep_their_defaults(string attributes, bool sync, int priority)
    {
        var type = LoadType($"<d {attributes}/>");

        Assert.Equal((sync, priority), (type.Sync, type.Priority));
    }

    [Fact]
    public void Columns_are_ordered_by_index()
    {
        // The indices only set the order and may have gaps: 2 and 5 become columns 0 and 1. A type
        // may be given by name or by number, here 6 for String.
        var table = LoadType($"""
            <d><tables><t name="bag" cols="2" {Flags}>
              <c index="5" type="Long" name="count" desc="数量"/><c index="2" type="6" name="item"/>
            </t></tables></d>
            """).GetTables().Single();

        Assert.Equal([(byte)DataItem.String, (byte)DataItem.Long], table.ColTypes.ToList<byte>());
        Assert.Equal(["", "数量"], table.ColDescs.ToList<string>());
        // ColOf respects letter case and answers -1 for an unknown name.
        Assert.Equal((1, -1, true, false), (table.ColOf("count"), table.ColOf("Count"), table.Save, table.Sync));
    }

    /// <summary>
    /// One table declares a column it does not have, the other has no name. Either way "b", later
    /// in the same section, is lost, while the next section is still read.
    /// </summary>
    [Theory]
    [InlineData("name='miscounted' cols='1'")]
    [InlineData("cols='0'")]
    public void A_broken_table_ends_its_section_only(string broken)
    {
        var type = LoadType($"""
            <d>
              <tables><t name="a" cols="0" {Flags}/><t {broken} {Flags}/><t name="b" cols="0" {Flags}/></tables>
              <tables><t name="c" cols="0" {Flags}/></tables>
            </d>
            """);

        Assert.Equal(["a", "c"], type.GetTables().Select(table => table.Name));
    }

    /// <summary>
    /// Enum parsing in .NET accepts lists such as "Int, Bool", so that case needs a refusal of its
    /// own, as does the lower-case "int". A missing save flag or column count is a FormatException.
    /// </summary>
    [Theory]
    [InlineData($"<fields><f name='a' type='int' {Flags}/></fields>", typeof(ArgumentException))]
    [InlineData($"<fields><f name='a' type='Int, Bool' {Flags}/></fields>", typeof(ArgumentException))]
    [InlineData("<fields><f type='Int' sync='true'/></fields>", typeof(FormatException))]
    [InlineData($"<tables><t name='t' {Flags}/></tables>", typeof(FormatException))]
    [InlineData(
        $"<tables><t cols='2' {Flags}><c index='1' type='Int'/><c index='1' type='Int'/></t></tables>",
        typeof(ArgumentException))]
    [InlineData("<includes><i path='missing.xml'/></includes>", typeof(FileNotFoundException))]
    public void A_broken_file_fails_the_load(string section, Type failure) =>
        Assert.Throws(failure, () => LoadType($"<d>{section}</d>"));

    [Fact]
    public void Repeated_names_are_reported()
    {
        const string table = $"<t name='bag' cols='0' {Flags}/>";
        _folder.Write("shared.xml", $"<d>{Fields("a")}</d>");

        // Repeating the same object element twice is enough for a clash of names.
        Assert.Equal("Object x is exist", Failure(() => Load("<o type='x' path='shared.xml'/>", times: 2)));
        Assert.Equal(
            "AddField Fail Name a is exist", Failure(() => LoadType($"<d>{Fields("a")}{Include("shared.xml")}</d>")));
        Assert.Equal(
            "AddTable Fail Name bag is exist", Failure(() => LoadType($"<d><tables>{table}{table}</tables></d>")));
    }

    [Fact]
    public void Includes_merge_in_place_and_stay_plain_under_the_cipher()
    {
        // The cipher is set before anything is encrypted or loaded.
        UseCipher();
        _folder.Write("inner.xml", $"<d>{Fields("c", "")}</d>");
        // The sync flag on an included file's root must not reach the type that includes it; the
        // last assertion checks this.
        _folder.Write("outer.xml", $"<d sync='false'>{Fields("b")}{Include("inner.xml")}</d>");
        _folder.Write("x.xml", CDataHelper.Encrypt($"<d>{Fields("a")}{Include("outer.xml")}{Fields("d")}</d>"));
        // Both types name the same file, so reading it for x must not stop y from getting the full
        // set of fields.
        _folder.Write(
            CDefine.OBJECTS_PATH, CDataHelper.Encrypt("<l><o type='x' path='x.xml'/><o type='y' path='x.xml'/></l>"));

        var types = CDefine.Load(_folder.Root).GetObjects();

        // The letters show the order: included fields stand where the include stands, between "a"
        // and "d", and not at the end.
        Assert.Equal(["abcd", "abcd"], types.Select(type => string.Concat(type.GetFields().Select(f => f.Name))));
        Assert.True(types[0].Sync);
    }

    [Fact]
    public void Files_that_include_each_other_are_named()
    {
        var ping = _folder.Write("ping.xml", $"<d>{Include("pong.xml")}</d>");
        // The path is spelled "./ping.xml" so that the loop is found only if paths are normalised
        // before they are compared. The message names the first file to come round again, not
        // type.xml.
        _folder.Write("pong.xml", $"<d>{Include("./ping.xml")}</d>");

        Assert.Equal($"{ping} includes itself.", Failure(() => LoadType($"<d>{Include("ping.xml")}</d>")));
    }

    private static string Fields(params string[] names) =>
        $"<fields>{string.Concat(names.Select(name => $"<f name='{name}' type='Int' {Flags}/>"))}</fields>";

    private static string Include(string path) => $"<includes><i path='{path}'/></includes>";

    /// <summary>
    /// Assert.Throws demands exactly InvalidDataException, so a subclass would fail the test.
    /// </summary>
    private static string Failure(Func<object> load) => Assert.Throws<InvalidDataException>(load).Message;

    /// <summary>
    /// The times parameter repeats the given objects inside one list, which serves the duplicate
    /// test.
    /// </summary>
    private CDefine Load(string objects, int times = 1)
    {
        _folder.Write(CDefine.OBJECTS_PATH, $"<objects>{string.Concat(Enumerable.Repeat(objects, times))}</objects>");
        return CDefine.Load(_folder.Root);
    }

    private CObjectDef LoadType(string file)
    {
        _folder.Write("type.xml", file);
        return Load("<o type='type' path='type.xml'/>").GetObjects().Single();
    }
}
