namespace Velmora.Server;

/// <summary>What a technology can improve, as the table's "mod_field" columns name it.</summary>
public static class Mod
{
    public const string Yield = "yield";
    public const string Stamina = "stamina";
    public const string PitCap = "pit_cap";
    public const string MinerCap = "miner_cap";
    public const string CartSpeed = "speed";
    public const string CartCapacity = "max_reserves";
    public const string CartGuard = "rob_reduce";
}
