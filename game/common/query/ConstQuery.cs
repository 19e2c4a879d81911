using Corvane.Construct.Config;

namespace Velmora.Common.Query;

/// <summary>The game's constants. Every row has the key 0, so only the first is kept.</summary>
public sealed class ConstData : QueryRow<int>
{
    public override int Entry => 0;
}

/// <summary>The const table.</summary>
public sealed class ConstQuery : CQuery<int, ConstData>, IDataQuery
{
    private static ConstData? _row;

    /// <summary>A column of the first row; the default when it is missing or of another kind.</summary>
    public static T? Get<T>(string def) => _row is null ? default : _row.Map.Get<T>(def);

    public void OnLoadFinish() => _row = GetAll().FirstOrDefault();
}

/// <summary>The column names of the const table.</summary>
public static class ConstDataDef
{
    public const string create_role_id = "create_role_id";
    public const string miner_max_strength = "miner_max_strength";
    public const string miner_max_durability = "miner_max_durability";
    public const string miner_strength_frequency = "miner_strength_frequency";
    public const string miner_strength_base = "miner_strength_base";
    public const string miner_durability_base = "miner_durability_base";
    public const string miner_durability_frequency = "miner_durability_frequency";
    public const string pit_max_yeild = "pit_max_yeild";
    public const string pit_mining_frequency = "pit_mining_frequency";
    public const string pit_mining_coefficient = "pit_mining_coefficient";
    public const string op_miner_seconds = "op_miner_seconds";
    public const string pit_mining_loot = "pit_mining_loot";
    public const string shop_strength_diamond = "shop_strength_diamond";
    public const string quest_daily_limit = "quest_daily_limit";
    public const string transport_distance = "transport_distance";
    public const string tramcar_speed_up_expend_diamond = "tramcar_speed_up_expend_diamond";
    public const string tramcar_speed_up_time = "tramcar_speed_up_time";
    public const string technology_speed_up_expend_diamond = "technology_speed_up_expend_diamond";
    public const string technology_speed_up_time = "technology_speed_up_time";
}
