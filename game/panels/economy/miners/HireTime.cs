namespace Game;

/// <summary>A miner is hired for a year.</summary>
internal static class HireTime
{
    private const int Days = 365;

    /// <summary>The server's last word; the device's clock until it has given one.</summary>
    private static DateTime Now =>
        GameData.Instance.ServerTime == DateTime.MinValue ? CTimeHelper.Now : GameData.Instance.ServerTime;

    /// <summary>As in "312天".</summary>
    public static string Left(IKernel kernel, Cuid miner)
    {
        var left = Days - CTimeHelper.DiffDays(kernel.GetField<DateTime>(miner, MinerObject.Fields.CREATE_TIME), Now);
        return left < 1 ? "小于1天" : Invariant($"{left}天");
    }
}
