/*
 * Opens each screen of the hub twice in one running game, and reports the first pass apart from
 * the second, which finds the screens already used. Every opening is a simulated click followed by
 * drawn frames until the panel shows. A pass has to end in the city with its screens closed,
 * because the next one starts there.
 */
using System.Diagnostics;
using Game;
using Tessaro.Platform;
using Velmora.Testing;

namespace Velmora.Bench;

/// <summary>From a tap on each entry of the hub to the end of the first frame drawn with its screen.</summary>
/// <remarks>The notice and the sign-in screen have opened by themselves before, as they do for every player.</remarks>
internal sealed class ScreenGroup(TimedDisplay display, Player player)
{
    /// <summary>
    /// At sixty frames a second at most, this gives a screen at least ten seconds to appear.
    /// </summary>
    private const int MostFrames = 600;

    public static IEnumerable<Figure> Run()
    {
        using var display = new TimedDisplay();
        using var game = new RunningGame(display);
        var group = new ScreenGroup(display, game.Player);
        // The order matters: the left call runs first, and only it meets screens that this bench
        // has not opened yet.
        var (first, again) = (group.OpenAll(), group.OpenAll());
        return
        [
            .. first.Select(opening => new Figure($"{opening.Screen}, first time", opening.Milliseconds, "ms")),
            .. Summarise("first time", first, opening => opening.Milliseconds, "ms", limit: 150),
            .. Summarise("again", again, opening => opening.Frames, "frames", limit: 2),
            .. Summarise("again", again, opening => opening.Milliseconds, "ms", limit: null),
        ];
    }

    /// <summary>
    /// The limit applies to the median and to the worst alike, so one slow screen is enough to miss
    /// it. A null limit only reports.
    /// </summary>
    private static Figure[] Summarise(
        string what, List<Opening> openings, Func<Opening, double> value, string unit, double? limit) =>
    [
        new($"{what}, median of {openings.Count} screens", openings.Select(value).Median(), unit, limit),
        new($"{what}, worst: {openings.MaxBy(value).Screen}", openings.Max(value), unit, limit),
    ];

    private List<Opening> OpenAll()
    {
        List<Opening> openings =
        [
            Open<MinerPanel>("btn_miner"),
            Open<EntrepotPanel>("btn_entrepot"),
            Open<ShopPanel>("btn_shop"),
            Open<TechTreePanel>("btn_talent"),
            Open<ContractPanel>("btn_contract"),
            Open<MailPanel>("btn_mail"),
            Open<SignPanel>("btn_signin"),
            Open<QuestPanel>("btn_quest"),
            Open<ActivityPanel>("btn_activity"),
            Open<FriendPanel>("btn_friend"),
            Open<RechargePanel>("btn_recharge"),
            Open<WithdrawPanel>("btn_withdraw"),
            Open<ConversionCodePanel>("btn_conversion"),
            Open<GeneralizePanel>("btn_generalize"),
            Open<RankPanel>("btn_rank"),
            Open<ChatPanel>("scrollview_chat"),
            Open<NoticePanel>("btn_rule"),
            Open<SettingPanel>("btn_set"),
        ];

        // This entry is in the mine, so the pass travels there and back for its last screen.
        player.Scene.Tap("btn1");
        player.ArriveIn("mine");
        openings.Add(Open<AllMinerPanel>("btn_buy"));
        player.Hub.Tap("btn_return");
        player.ArriveIn("city");
        // The sign-in screen may be open on arrival, and would otherwise lie over the city when
        // the next pass starts.
        if (player.Sees<SignPanel>())
            Close<SignPanel>();
        return openings;
    }

    private Opening Open<T>(string entry) where T : GamePanel, new()
    {
        var button = player.Hub.Get<RectangleTransform>(entry).WindowCentre;
        // Waits before the clock starts, so that the first frame does not add its own wait. Waits
        // between later frames do count, as a player would feel them.
        display.Rest();
        var clock = Stopwatch.StartNew();
        display.Window.Simulate.Click(button);

        // A screen fades in from nothing, and a frame in which it is still wholly clear does not show it.
        var frames = 0;
        // Checks before each frame, so the count is of frames drawn until the panel showed: one
        // that becomes visible during the second frame gives 2.
        for (; Panels.Get<T>() is not { IsShow: true, UIElement.Opacity: > 0 }; frames++)
        {
            if (frames == MostFrames)
                throw new TimeoutException($"{typeof(T).Name} did not open.");
            display.TimeFrame();
        }

        // The clock is read before the screen is closed, which keeps the closing out of the time.
        var opening = new Opening(typeof(T).Name, clock.Elapsed.TotalMilliseconds, frames);
        Close<T>();
        return opening;
    }

    /// <summary>
    /// Hides the panel directly, whatever button it has, and settles on both sides so that the next
    /// opening does not overlap this one.
    /// </summary>
    private void Close<T>() where T : GamePanel, new()
    {
        player.Settle();
        Panels.Hide<T>();
        player.Settle();
    }

    private readonly record struct Opening(string Screen, double Milliseconds, int Frames);
}
