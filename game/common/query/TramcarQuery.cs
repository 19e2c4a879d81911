using Corvane.Construct.Config;

namespace Velmora.Common.Query;

/// <summary>One kind of ore cart.</summary>
public sealed class TramcarData : QueryRow<int>
{
    public override int Entry => Int(TramcarDataDef.entry);
    public decimal Reserves => Map.Get<decimal>(TramcarDataDef.reserves);
    public int Speed => Int(TramcarDataDef.speed);
    public int TransportLoss => Int(TramcarDataDef.transport_loss);
    public int RobReduce => Int(TramcarDataDef.rob_reduce);
}

/// <summary>The tramcar table.</summary>
public sealed class TramcarQuery : CQuery<int, TramcarData>, IDataQuery
{
    private static TramcarData? _row;

    /// <summary>A column of the first row; the default when it is missing or of another kind.</summary>
    public static T? Get<T>(string def) => _row is null ? default : _row.Map.Get<T>(def);

    public void OnLoadFinish() => _row = GetAll().FirstOrDefault();
}

/// <summary>The column names of the tramcar table.</summary>
public static class TramcarDataDef
{
    public const string entry = "entry";
    public const string level = "level";
    public const string requie_buiding_level = "requie_buiding_level";
    public const string model_id = "model_id";
    public const string reserves = "reserves";
    public const string speed = "speed";
    public const string transport_loss = "transport_loss";
    public const string speed_up_frequency = "speed_up_frequency";
    public const string rob_reduce = "rob_reduce";
}
