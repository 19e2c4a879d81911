using Corvane.Construct.Config;

namespace Velmora.Common.Query;

/// <summary>The award for having invited a number of players.</summary>
public sealed class PromoteAwardData : QueryRow<int>
{
    public override int Entry => Int(PromoteAwardDataDef.invite_num);
    public int LootId => Int(PromoteAwardDataDef.loot_id);
}

/// <summary>The promote award table.</summary>
public sealed class PromoteAwardQuery : CQuery<int, PromoteAwardData>
{
    /// <summary>The keys of the awards that this many invitations have earned.</summary>
    public static IReadOnlyList<int> GetAwards(int num) =>
        [.. GetAll().Select(award => award.Entry).Where(invited => invited > 0 && invited <= num)];
}

/// <summary>The column names of the promote award table.</summary>
public static class PromoteAwardDataDef
{
    public const string invite_num = "invite_num";
    public const string loot_id = "loot_id";
    public const string desc = "desc";
}
