using Corvane.Construct.Helper;

namespace Tessaro.Client.Global;

/// <summary>How the server's clock stands to the device's.</summary>
public static class UServerTime
{
    private static DateTime _ServerTime;
    private static DateTime _ClientTime;

    public static void SetServerTime(DateTime game_server_time) =>
        (_ServerTime, _ClientTime) = (game_server_time, CTimeHelper.Now);

    /// <summary>What the device's clock reads, in UTC, when the server's reads the given time.</summary>
    public static DateTime SimulateServerTime(DateTime server_time) => server_time + (_ClientTime - _ServerTime);
}
