using Corvane.Construct.Config;
using Corvane.Construct.Data;
using Corvane.Construct.Interface;
using Corvane.Construct.Kernel;
using Corvane.Construct.Tests.Config;

namespace Corvane.Construct.Tests.Kernel;

/// <summary>Base of kernel tests: a kernel with one miner, and a transcript of what handlers and hooks hear.</summary>
public abstract class WatchedKernel
{
    private readonly List<string> _heard = [];

    protected WatchedKernel()
    {
        Miner = Kernel.Create(Cuid.New(), "miner", CDataList.Empty);
        foreach (var type in Enum.GetValues<SyncType>())
            Kernel.RCSync(type, Listen($"{type} hook"));
    }

    /// <summary>thing ← unit ← miner and thing ← clone; besides them role, ghost and sampler.</summary>
    internal static CDefine Schema { get; } = LoadSchema();

    protected CKernel Kernel { get; } = new(Schema);

    protected Cuid Miner { get; }

    /// <summary>A new handler that writes "label self [cells]" to the transcript.</summary>
    protected CEventCallback Listen(string label) => (kernel, self, args) =>
    {
        Assert.Same(Kernel, kernel);
        _heard.Add($"{label} {Show(self)} {Show(args)}");
    };

    /// <summary>Checks the whole transcript since the last check.</summary>
    protected void AssertHeard(params string[] lines)
    {
        Assert.Equal(lines, _heard);
        _heard.Clear();
    }

    protected static CDataList Ints(params int[] values) => new(values.Select(CData.Create));

    // The wire tells a byte from an int, so the transcript does too.
    private string Show(object? value) => value switch
    {
        CDataList list => $"[{string.Join(' ', list.GetObjArray().Select(Show))}]",
        Cuid cuid => cuid == Miner ? "miner" : Cuid.IsEmpty(cuid) ? "nobody" : "other",
        CObject o => $"<{o.Type}>",
        byte code => $"{code}b",
        Exception failure => failure.Message,
        _ => $"{value}",
    };

    private static CDefine LoadSchema()
    {
        static string Field(string name, object kind, bool sync = true) =>
            $"<fields><f name='{name}' type='{kind}' save='true' sync='{sync}'/></fields>";

        static string Table(string name, bool sync) =>
            $"<tables><t name='{name}' cols='1' save='true' sync='{sync}'><c index='0' type='Int'/></t></tables>";

        using var folder = new ConfigFolder();
        folder.Write("thing", $"<d>{Field("level", "Int")}{Field("name", "String")}{Table("bag", sync: true)}</d>");
        folder.Write("unit", "<d/>");
        folder.Write("miner", $"<d>{Field("secret", "Int", sync: false)}{Table("diary", sync: false)}</d>");
        folder.Write("role", "<d priority='9'/>");
        folder.Write("ghost", "<d sync='false'/>");
        folder.Write("sampler", $"<d>{string.Concat(Enum.GetNames<DataItem>().Select(kind => Field(kind, kind)))}</d>");
        folder.Write(CDefine.OBJECTS_PATH, """
            <objects>
              <o type="thing" path="thing">
                <o type="unit" path="unit"><o type="miner" path="miner"/></o>
                <o type="clone" path="thing"/>
              </o>
              <o type="role" path="role"/><o type="ghost" path="ghost"/><o type="sampler" path="sampler"/>
            </objects>
            """);
        return CDefine.Load(folder.Root);
    }
}
