using System.Diagnostics;
using Game;
using Tessaro.Platform;
using Velmora.Testing;

namespace Velmora.Bench;

/// <summary>From a tap on each of the hub's entries to the end of the first drawn frame that shows its screen.</summary>
internal sealed class ScreenGroup(TimedDisplay display, Player player)
{
    private const int Repeats = 3;

    private readonly List<(string Name, Opening First, Opening Again)> _screens = [];

    public static IEnumerable<Figure> Run()
    {
        using var display = new TimedDisplay();
        using var game = new RunningGame(display);
        var group = new ScreenGroup(display, game.Player);
        group.VisitAll();
        return group.Figures();
    }

    // The notice and the sign-in screen have opened by themselves on the way here, as they do for every player.
    private void VisitAll()
    {
        Visit<MinerPanel>("btn_miner");
        Visit<EntrepotPanel>("btn_entrepot");
        Visit<ShopPanel>("btn_shop");
        Visit<TechTreePanel>("btn_talent");
        Visit<ContractPanel>("btn_contract");
        Visit<MailPanel>("btn_mail");
        Visit<SignPanel>("btn_signin");
        Visit<QuestPanel>("btn_quest");
        Visit<ActivityPanel>("btn_activity");
        Visit<FriendPanel>("btn_friend");
        Visit<RechargePanel>("btn_recharge");
        Visit<WithdrawPanel>("btn_withdraw");
        Visit<ConversionCodePanel>("btn_conversion");
        Visit<GeneralizePanel>("btn_generalize");
        Visit<RankPanel>("btn_rank");
        Visit<ChatPanel>("scrollview_chat");
        Visit<NoticePanel>("btn_rule");
        Visit<SettingPanel>("btn_set");

        player.Scene.Tap("btn1");
        player.ArriveIn("mine");
        Visit<AllMinerPanel>("btn_buy");
    }

    private void Visit<T>(string entry) where T : GamePanel, new()
    {
        var first = Open<T>(entry);
        var again = Enumerable.Range(0, Repeats).Select(_ => Open<T>(entry)).OrderBy(opening => opening.Shown);
        _screens.Add((typeof(T).Name, first, again.ElementAt(Repeats / 2)));
    }

    private Opening Open<T>(string entry) where T : GamePanel, new()
    {
        var button = player.Hub.Get<RectangleTransform>(entry).WindowCentre;
        display.Rest();
        var clock = Stopwatch.StartNew();
        display.Window.Simulate.Click(button);

        // A screen fades in from nothing, so a frame in which it is still wholly clear does not count.
        var frames = FramesUntil(() => Panels.Get<T>() is { IsShow: true, UIElement.Opacity: > 0 });
        var shown = clock.Elapsed.TotalMilliseconds;

        player.Settle();
        Panels.Hide<T>();
        player.Settle();
        return new Opening(shown, frames);
    }

    private int FramesUntil(Func<bool> condition)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > 600)
                throw new TimeoutException("A screen did not open.");
            display.TimeFrame();
        }

        return frames;
    }

    private Figure[] Figures() =>
    [
        .. _screens.Select(screen => new Figure($"{screen.Name}, first time", screen.First.Shown, "ms")),
        .. Summary("first time", screen => screen.First.Shown, "ms", limit: 150),
        .. Summary("again", screen => screen.Again.Frames, "frames", limit: 2),
        .. Summary("again", screen => screen.Again.Shown, "ms", limit: null),
    ];

    private Figure[] Summary(
        string what, Func<(string Name, Opening First, Opening Again), double> value, string unit, double? limit) =>
    [
        new($"{what}, median of {_screens.Count} screens", _screens.Select(value).Median(), unit, limit),
        new($"{what}, worst: {_screens.MaxBy(value).Name}", _screens.Max(value), unit, limit),
    ];

    private readonly record struct Opening(double Shown, int Frames);
}
