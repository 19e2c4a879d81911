/*
 * Measures frame times in one running game that every measurement shares, so their order matters:
 * the idle city, its logic undrawn, a drag across it, the miner screen and last the mine. Each
 * step leaves the game where the next one needs it, which is why the miner screen is closed before
 * the mine is entered.
 */
using Game;
using Tessaro.Client.Flow;
using Tessaro.Platform;
using Velmora.Common.Object;
using Velmora.Testing;
using static Velmora.Bench.TimedDisplay;

namespace Velmora.Bench;

/// <summary>What a frame costs in the places where a player spends the time.</summary>
internal static class FrameGroup
{
    private const int Frames = 300;

    public static IEnumerable<Figure> Run()
    {
        using var display = new TimedDisplay();
        using var game = new RunningGame(display);
        var player = game.Player;

        List<Figure> figures = [.. Describe("city", display.TimeFrames(Frames)), .. Logic(display), .. Pan(display)];

        var miners = player.Open<MinerPanel>("btn_miner");
        figures.AddRange(Describe("miner screen", display.TimeFrames(Frames)));
        miners.Tap("btn_close");

        EnterMineWithFullCrew(player);
        return [.. figures, .. Describe("mine with a full crew", display.TimeFrames(Frames))];
    }

    /// <summary>
    /// Only the median has a limit. Of 300 sorted times the 95th percentile is the one at index
    /// 285, so fourteen frames are at least as slow.
    /// </summary>
    private static Figure[] Describe(string place, double[] frames) =>
    [
        new($"{place}, median frame", frames.Median(), "ms", FrameLimit),
        new($"{place}, 95th percentile", frames.Percentile(95), "ms"),
    ];

    /// <summary>The mean of the bytes, so that what the server's messages cause once a second counts too.</summary>
    private static Figure[] Logic(TimedDisplay display)
    {
        var times = new double[Frames];
        // Read after the array is made, so that the array does not count. The loop itself must not
        // allocate, or its bytes would be charged to the game.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            times[frame] = display.TimeFrame(draw: false);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return
        [
            new("idle city, frame logic without drawing", times.Median(), "ms", Limit: 0.3),
            new("idle city, allocated by that logic per frame", (double)bytes / Frames, "B", Limit: 1023),
        ];
    }

    private static Figure[] Pan(TimedDisplay display)
    {
        // The pointer swings between x 570 and 710, about 63 frames to a swing. The camera's
        // position proves that the drag works: 240 or fewer different places in 300 frames make
        // TimeDrag throw.
        var panning = display.TimeDrag(
            Frames, middle: new(Width / 2, 150), swing: new(70, 0), () => Camera.Main?.Transform.Position);
        // Has to follow the drag at once, since it times the 30 frames right after the release.
        var resting = new Figure("city coming to rest, worst frame", display.TimeFrames(30).Max(), "ms");
        return [.. Describe("city while panning", panning), resting];
    }

    /// <summary>No new account has a pit for five, the most that any holds, so only the client is told.</summary>
    private static void EnterMineWithFullCrew(Player player)
    {
        player.Scene.Tap("btn1");
        player.ArriveIn("mine");

        const string crew = PitObject.Tables.MinerTable.TABLE_NAME;
        var (kernel, role, pit) = (GameData.Instance.Kernel, GameData.Instance.Role, GameData.Instance.Pit);
        // Emptied first, so that the pit ends up with the role's miners and no row twice.
        kernel.ClearTable(pit, crew);
        foreach (var row in kernel.Rows(role, RoleObject.Tables.MinerTable.TABLE_NAME))
            kernel.AddRow(pit, crew, kernel.GetRowValue(role, RoleObject.Tables.MinerTable.TABLE_NAME, row.Number));
        UFlow.Instance.GetStage<MineStage>()?.RefreshMineStage();
        player.Settle();

        // Counts the labels that carry text, so a refresh that did not show the crew cannot pass
        // as a measurement.
        if (player.Scene.Root.GetAllInChildren<WorldLabel>().Count(name => name.Text != "") < 5)
            throw new InvalidOperationException("The crew is not full.");
    }
}
