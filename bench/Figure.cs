using static System.FormattableString;

namespace Velmora.Bench;

/// <summary>One line of the table: what was measured and, where we promise one, the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool Missed => Value > Limit;

    public override string ToString()
    {
        var verdict = Limit is null ? "" : Invariant($"at most {Limit}: {(Missed ? "MISSED" : "met")}");
        return Invariant($"  {Name,-50}{Value,10:N2} {Unit,-7}{verdict}").TrimEnd();
    }
}
