/*
 * Lists the miners of the current pit and the free ones, with a button to recall or dispatch each.
 * Every showing scrolls to the top and calls RefreshMinerPanel, which groups the miners by pit and
 * adds a row for each. The buttons only send requests, so a row keeps its state until the list is
 * refreshed. Miners at work in other pits are left out.
 */
using static Velmora.Common.Object.MinerObject;

namespace Game;

/// <summary>Sends free miners into the current pit, and recalls those that work in it.</summary>
[Template("panel/all_miner_panel")]
public sealed class AllMinerPanel : GamePanel
{
    private UAtlas atlas_quality_miner => Find<UAtlas>();
    private SceneObject obj_lab => Find("lable");
    private SceneObject content => Find("Content");
    private ScrollView scroll_view => Find<ScrollView>();
    private Slider slider_star => Find<Slider>();
    private SceneObject obj_empty => Find();
    private RowList AllMiner => field ??= new(obj_lab, content);

    /// <summary>Those at work here come first, the best of them last; then the free ones, the best first.</summary>
    public void RefreshMinerPanel()
    {
        var byPit = MinerModule.GetMiners(Kernel, Role).ToList<Cuid>().ToLookup(PitModule.GetPitIncludeMiner);
        // Without a current pit, byPit[Pit] would be the free miners, and they would be listed
        // twice. With A and B at work here and C and D free, in that order, the rows run B, A, C,
        // D.
        var atWork = Pit == Cuid.Empty ? [] : byPit[Pit].Reverse();
        var free = byPit[Cuid.Empty];

        AllMiner.Clear();
        foreach (var miner in atWork.Concat(free))
            AddRow(miner);
        obj_empty.Active = AllMiner.Count == 0;
    }

    /// <summary>Sets the stars of the row template, and so of the next row that is copied from it.</summary>
    public void UpdateMinerInAll(Cuid miner) => slider_star.ShowStars(Kernel.GetField<int>(miner, Fields.LEVEL));

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<AllMinerPanel>);

    protected override void OnShow()
    {
        ScrollToTop(scroll_view);
        RefreshMinerPanel();
    }

    private static string WhereIs(Cuid miner)
    {
        // An entry of 0 reads as free; an entry of 3 names pit 3.
        var entry = Kernel.GetField<int>(PitModule.GetPitIncludeMiner(miner), PitObject.Fields.ENTRY);
        return entry == 0 ? "<color=#08C100>空闲</color>" : Invariant($"所在位置:{entry}号矿场");
    }

    private static void Dispatch(Cuid miner) => Request(CustomOpcode.CLIENT.USE_MINER).Add(Pit).Add(miner);

    /// <summary>
    /// Names the pit that the miner is in at the moment of the tap, whereas Dispatch names the
    /// current one.
    /// </summary>
    private static void Recall(Cuid miner) =>
        Request(CustomOpcode.CLIENT.UNUSE_MINER).Add(PitModule.GetPitIncludeMiner(miner)).Add(miner);

    private void AddRow(Cuid miner)
    {
        // Has to precede Add: the stars are set on the template, and the new row copies them from
        // there.
        UpdateMinerInAll(miner);
        var row = AllMiner.Add();
        var kind = Kernel.MinerKind(miner);
        row.Need<Image>("img_quality").ShowQuality(atlas_quality_miner, kind?.Quality ?? Quality.None);
        row.Need<RawImage>("img_miner_head").ShowArt(kind?.IconId);

        row.SetText("text_name", Kernel.GetText(miner, Fields.RND_NAME));
        row.SetText("text_minerLevel", Invariant($"LV.{Kernel.GetField<int>(miner, Fields.LEVEL)}"));
        row.SetText("text_suanli", Format.Cforce(Kernel.GetField<int>(miner, Fields.CFORCE)));
        row.SetText("text_vit", Invariant($"体力:{Kernel.GetField<int>(miner, Fields.STRENGTH)}"));
        row.SetText("text_in_mine", WhereIs(miner));

        // One flag decides both buttons, so a row shows either recall or dispatch. Both handlers
        // are bound regardless.
        var isWorking = PitModule.Check(miner);
        row.SetActive("img_tips", isWorking);
        row.SetActive("btn_recall", isWorking);
        row.SetActive("btn_dispatch", !isWorking);
        row.OnTap("btn_recall", () => Recall(miner));
        row.OnTap("btn_dispatch", () => Dispatch(miner));
    }
}
