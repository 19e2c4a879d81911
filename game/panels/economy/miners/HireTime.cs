namespace Game;

/// <summary>A miner is hired for a year.</summary>
internal static class HireTime
{
    private const int Days = 365;

    /// <summary>The server's last word; the device's clock until it has given one.</summary>
    private static DateTime Now =>
        GameData.Instance.ServerTime == DateTime.MinValue ? CTimeHelper.Now : GameData.Instance.ServerTime;

    public static string Left(DateTime hired)
    {
        var left = Days - CTimeHelper.DiffDays(hired, Now);
        return left < 1 ? "雇佣时间剩余：小于1天" : Invariant($"雇佣时间剩余：{left}天");
    }
}
