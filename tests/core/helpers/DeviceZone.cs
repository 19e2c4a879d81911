namespace Corvane.Construct.Tests.Helpers;

/// <summary>Moves the whole process to another time zone, and back when disposed.</summary>
public sealed class DeviceZone : IDisposable
{
    private readonly string? _before = Environment.GetEnvironmentVariable("TZ");

    public static void Use(string? name)
    {
        Environment.SetEnvironmentVariable("TZ", name);
        TimeZoneInfo.ClearCachedData();
    }

    public static DeviceZone In(string name)
    {
        var zone = new DeviceZone();
        Use(name);
        return zone;
    }

    public void Dispose() => Use(_before);
}
