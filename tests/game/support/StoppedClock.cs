using System.Runtime.CompilerServices;
using Corvane.Construct.Helper;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests;

/// <summary>The device's clock stands still for the whole run: no test depends on when or how fast it runs.</summary>
internal static class StoppedClock
{
    // Zones are made in field initialisers, which run ahead of any base constructor.
    [ModuleInitializer]
    public static void Install() =>
        CTimeHelper.DeviceClock = new FakeTimeProvider(new DateTimeOffset(2030, 5, 2, 2, 0, 0, TimeSpan.Zero));
}
