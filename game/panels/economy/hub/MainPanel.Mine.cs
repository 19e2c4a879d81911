/*
 * Fills the hub's view of the current pit and lets the player tap bubbles to collect ore.
 * RefreshMainMineGroup swaps the main group for the mine group, then refreshes the figures and
 * rebuilds the bubbles; OnShow swaps the groups back and clears the bubbles. Each bubble keeps its
 * own order id and bobbing tween, which its tap passes to Collect.
 */
using static Velmora.Common.Object.PitObject.Tables;

namespace Game;

// What the hub shows inside a pit: its figures, and the bubbles of ore.
public sealed partial class MainPanel
{
    private const float BobHeight = 20;

    /// <summary>
    /// Half the extent on each axis: bubbles land at x from -500 to 500 and y from -200 to 200.
    /// </summary>
    private static readonly Vector2 BubbleSpread = new(500, 200);

    private SceneObject group_mine_panel => Find();
    private Text mine_cur_cforce => Find<Text>("text_mineHashrate");
    private Text text_mcHashrate => Find<Text>();
    private Text text_mineReserves => Find<Text>();
    private Text text_mine_count => Find<Text>();
    private Text text_pit_name => Find<Text>();
    private SceneObject obj_no_pit => Find();
    private Transform tweener_point => Find<Transform>();
    private RowList obj_mine => field ??= new(Find("lay_mine"), group_mine_panel);

    public void RefreshMainMineGroup()
    {
        (group_main.Active, group_mine_panel.Active) = (false, true);
        RefreshMainMineGroupInfo();
        RefreshMainMineGroupEarnings();
    }

    public void RefreshMainMineGroupInfo()
    {
        var current = Kernel.GetField<int>(Pit, PitObject.Fields.CUR_CFORCE);
        var most = Kernel.GetField<int>(Pit, PitObject.Fields.MAX_CFORCE);
        var reserves = Kernel.GetField<decimal>(Pit, PitObject.Fields.RESERVES);
        mine_cur_cforce.Value = Invariant($"<color=#FFAA6E>当前算力:</color>{current}");
        text_mcHashrate.Value = Invariant($"<color=#FFAA6E>MC算力:</color>{most}");
        text_mineReserves.Value = $"<color=#FFAA6E>本矿井储量:</color>{Format.Balance(reserves)}";

        // The three figures above are written even when the pit has no kind; the miner count and
        // the name need one, so without it they keep their earlier text.
        var kind = Kernel.PitKind(Pit);
        obj_no_pit.Active = kind is null;
        if (kind is null)
            return;
        text_mine_count.Value = Invariant($"当前矿工:{PitModule.GetCurPitMinerCount(Pit)}/{kind.MinerLimit}");
        text_pit_name.Value = kind.Name;
    }

    /// <summary>One bubble for each order of ore that waits now; later ore shows at the next visit.</summary>
    public void RefreshMainMineGroupEarnings()
    {
        obj_mine.Clear();
        foreach (var order in Kernel.Column<long>(Pit, OreTable.TABLE_NAME, OreTable.COL_ORDER_ID))
        {
            var bubble = obj_mine.Add();
            var x = Between(-BubbleSpread.X, BubbleSpread.X);
            var y = Between(-BubbleSpread.Y, BubbleSpread.Y);
            bubble.Transform.LocalPosition = new Vector3(x, y, 0);
            bubble.SetText("lab_mine", "");
            // Swings between y and y + 20, a second each way. The random delay keeps the bubbles
            // from moving in step.
            var bob = bubble.Transform.TweenLocalY(y + BobHeight, 1).Loop(yoyo: true).Delay(Between(0.1f, 0.5f));
            bubble.OnTap(() => Collect(order, bubble, bob));
        }
    }

    /// <summary>
    /// NextSingle gives 0 up to, but not including, 1; a draw of 0.25 between -200 and 200 yields
    /// -100.
    /// </summary>
    private static float Between(float least, float most) => float.Lerp(least, most, Random.Shared.NextSingle());

    private void Collect(long order, SceneObject bubble, Tween bob)
    {
        // Nothing here waits for the answer: the bubble flies off as soon as the request is made.
        Request(CustomOpcode.CLIENT.COLLECT_ORE).Add(Pit).Add(order);
        // The bobbing also drives the local Y, so it has to end before the flight starts or the
        // two would pull against each other.
        bob.Stop();

        var image = bubble.Need<Image>();
        var flight = bubble.Transform.TweenLocalPosition(tweener_point.LocalPosition, 1);
        Tween.Sequence(flight, image.TweenFade(0, 0.2f)).OnComplete(bubble.Destroy);

        // On its way it takes no second tap, and must not shield the bubbles beneath it either.
        bubble.Need<Button>().Enabled = false;
        image.TakesTaps = false;
    }
}
