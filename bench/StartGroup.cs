namespace Velmora.Bench;

/// <summary>The real executable, with its own window and server, from its start to the drawn login screen.</summary>
/// <remarks>
/// The loading view stays for a fixed second after each change of scene. The limit is on the moment when it has
/// gone, so that second counts. The game sizes this window itself: 1600 by 900 on a display that has room.
/// </remarks>
internal static class StartGroup
{
    private const int Runs = 5;

    public static IEnumerable<Figure> Run()
    {
        TimedDisplay.Require();
        var (fresh, used) = (new List<Start>(), new List<Start>());
        for (var run = 0; run < Runs; run++)
        {
            using var data = new TemporaryFolder();
            fresh.Add(Time(data.Path));
            used.Add(Time(data.Path));
        }

        return [.. Describe("fresh folder", fresh), .. Describe("used folder", used)];
    }

    private static Start Time(string dataFolder)
    {
        var command = Sibling.Command("Velmora", "--data", dataFolder);
        command.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        var moments = Sibling.Listen(command).ToDictionary(line => line.Text, line => line.Time.TotalSeconds);
        return new Start(moments[StartupHook.Covered], moments[StartupHook.InSight]);
    }

    private static Figure[] Describe(string folder, List<Start> starts) =>
    [
        new($"{folder}, login screen behind loading view", starts.Select(start => start.Covered).Median(), "s"),
        new($"{folder}, login screen in sight", starts.Select(start => start.InSight).Median(), "s", Limit: 2),
    ];

    private readonly record struct Start(double Covered, double InSight);
}
