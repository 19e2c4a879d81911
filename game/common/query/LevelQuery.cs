using Corvane.Construct.Config;

namespace Velmora.Common.Query;

/// <summary>One level of the role.</summary>
public sealed class LevelData : QueryRow<int>
{
    public override int Entry => Int(LevelDataDef.level);
}

/// <summary>The level table.</summary>
public sealed class LevelQuery : CQuery<int, LevelData>;

/// <summary>The column names of the level table.</summary>
public static class LevelDataDef
{
    public const string level = "level";
    public const string upgrade_exp = "upgrade_exp";
    public const string upgrade_loot = "upgrade_loot";
}
