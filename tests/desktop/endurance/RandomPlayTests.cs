using Tessaro.Client;
using Tessaro.Client.Global;
using Velmora.Common.Opcode;
using Xunit.Abstractions;

namespace Velmora.Desktop.Tests;

/// <summary>The seed fixes the choices, but not the server's dice or its timing: no two runs are quite alike.</summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int Actions = 20_000;
    private const int ActionsPerOuting = 500;

    private readonly Dictionary<string, int> _cuts = [];
    private int _losses;

    [Fact]
    public Task Random_play_on_a_bad_line_logs_no_error_and_always_finds_its_way_back() => Sitting.Play(sitting =>
    {
        var random = new Random(Sitting.Seed);
        var monkey = new Monkey(sitting, random);
        sitting.Launch();
        sitting.LogIn();
        UEngine.Instance.RegisterCallback(UEngineEvent.Disconnected, _ => _losses++);

        for (var action = 1; action <= Actions; action++)
        {
            monkey.Act();
            var isLoading = sitting.Player.SeesLoadingView;
            if (random.Next(isLoading ? 12 : 1000) == 0)
                Sabotage(sitting, random);
            if (isLoading && random.Next(3) == 0)
                sitting.WaitOutLoading();

            // So that a slow machine's server falls no further behind than a fast one's.
            if (action % 25 == 0)
                sitting.CatchUp();
            if (action % ActionsPerOuting == 0)
                sitting.FindWayBack();
        }

        var requests = sitting.Line.FromGame
            .Where(message => message.Get<int>(0) == SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST)
            .CountBy(message => message.Get<int>(1))
            .OrderBy(request => request.Key)
            .ToList();
        output.WriteLine($"{monkey.ScreensSeen.Count} screens: {string.Join(' ', monkey.ScreensSeen)}");
        output.WriteLine($"{requests.Count} kinds of request: {string.Join(' ', requests)}");
        output.WriteLine($"{_losses} connections lost; sabotage: {string.Join(' ', _cuts)}");
        Assert.InRange(monkey.ScreensSeen.Count, 25, int.MaxValue);
        Assert.InRange(requests.Count, 22, int.MaxValue);
        Assert.InRange(_losses, 20, int.MaxValue);
    });

    private void Sabotage(Sitting sitting, Random random)
    {
        var moment = sitting.Player.SeesLoadingView ? ULoading.Instance.LoadingView!.GetType().Name : "Playing";
        _cuts[moment] = _cuts.GetValueOrDefault(moment) + 1;

        var (losses, wasLoggedIn) = (_losses, sitting.Line.IsLoggedIn);
        switch (random.Next(8))
        {
            case 0:
                // The network goes and comes back, and the connection outlives it.
                Device.Reachability = Reachability.NotReachable;
                sitting.Player.Wait(1 / 30f);
                Device.Reachability = Reachability.LocalNetwork;
                break;
            case 1 or 2:
                sitting.Line.CutsAtNextRequest = true;
                break;
            case 3 or 4:
                sitting.Line.RefuseNextConnection();
                sitting.Line.Cut();
                break;
            default:
                // Game time stands still until the news has come, so that it comes in the middle of things.
                sitting.Line.Cut();
                sitting.Player.Await(() => _losses > losses || !wasLoggedIn, "the game to notice the cut");
                break;
        }
    }
}
