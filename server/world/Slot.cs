using static Velmora.Common.Object.RoleObject.Tables.PitTable;

namespace Velmora.Server;

/// <summary>An unlocked place in the city: it always has a cart, and a pit once it has been surveyed.</summary>
internal sealed record Slot(Player Owner, Row Row)
{
    public int Number => Row.Get<int>(COL_SOLT);

    public Cart Cart => new(Owner, Row.Get<Cuid>(COL_TRAMCAR));

    public Pit? Pit
    {
        get => Cuid.IsEmpty(PitId) ? null : new Pit(Owner, PitId);
        set => Row.Set(COL_PIT, value?.Id ?? Cuid.Empty);
    }

    private Cuid PitId => Row.Get<Cuid>(COL_PIT);
}
