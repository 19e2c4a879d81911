using static Velmora.Common.Opcode.SystemOpcode.SERVER;

namespace Velmora.Server.Tests;

/// <summary>The messages that one request, or one wait, brought.</summary>
public sealed record Turn(IReadOnlyList<CDataList> Messages)
{
    public IEnumerable<CDataList> Changes => Messages.Where(IsChange);

    /// <summary>The answers and notices in short, without identifiers: "210 False; notice_miners_full".</summary>
    public string Replies => string.Join("; ", Messages.Where(message => !IsChange(message)).Select(Describe));

    /// <summary>
    /// What changed in short: the names of the fields and tables, "+kind" for an object that entered and "-" for one
    /// that went, each once, in the order of the alphabet.
    /// </summary>
    public string Effects => string.Join(' ', Changes.Select(Effect).Distinct().Order(StringComparer.Ordinal));

    /// <summary>The names of the fields and tables of one object that changed, in order.</summary>
    public IEnumerable<string> ChangesOf(Cuid id) =>
        Changes.Where(change => change.Get<Cuid>(1) == id).Select(change => change.String(2));

    public static bool IsChange(CDataList message) =>
        message.Get<int>(0) is OBJECT_CHANGED or FIELD_CHANGED or TABLE_CHANGED;

    private static string Effect(CDataList change) => change.Get<int>(0) != OBJECT_CHANGED
        ? change.String(2)
        : change.Get<CObject>(3) is { } entered ? $"+{entered.Type}" : "-";

    private static string Describe(CDataList message) => message.Get<int>(0) == TIPS
        ? message.String(2)
        : string.Join(' ', message.GetObjArray().Skip(1).Where(value => value is not Cuid));
}
