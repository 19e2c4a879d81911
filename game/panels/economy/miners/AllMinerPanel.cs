using static Velmora.Common.Object.MinerObject;

namespace Game;

/// <summary>Sends free miners into the current pit, and recalls those that work in it.</summary>
[Template("panel/all_miner_panel")]
public sealed class AllMinerPanel : GamePanel
{
    private UAtlas atlas_quality_miner => Find<UAtlas>();
    private ScrollView scroll_view => Find<ScrollView>();
    private RowList AllMiner => field ??= new(Find("lable"), Find("Content"));
    private SceneObject obj_empty => Find();

    private static Cuid Pit => GameData.Instance.Pit;

    /// <summary>Those at work here come first, the best of them last; then the free ones, the best first.</summary>
    public void RefreshMinerPanel()
    {
        var miners = MinerModule.GetMiners(Kernel, Role).ToList<Cuid>().ToLookup(PitModule.GetPitIncludeMiner);
        var atWork = Pit == Cuid.Empty ? [] : miners[Pit].Reverse();

        AllMiner.Clear();
        foreach (var miner in atWork.Concat(miners[Cuid.Empty]))
            Fill(AllMiner.Add(), miner);
        obj_empty.Active = AllMiner.Count == 0;
    }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<AllMinerPanel>);

    protected override void OnShow()
    {
        ScrollToTop(scroll_view);
        RefreshMinerPanel();
    }

    private static string WhereIs(Cuid miner) =>
        Kernel.GetField<int>(PitModule.GetPitIncludeMiner(miner), PitObject.Fields.ENTRY) is not 0 and var entry
            ? Invariant($"所在位置:{entry}号矿场")
            : "<color=#08C100>空闲</color>";

    private static void Dispatch(Cuid miner) => Request(CustomOpcode.CLIENT.USE_MINER).Add(Pit).Add(miner);

    private static void Recall(Cuid miner) =>
        Request(CustomOpcode.CLIENT.UNUSE_MINER).Add(PitModule.GetPitIncludeMiner(miner)).Add(miner);

    private void Fill(SceneObject row, Cuid miner)
    {
        var kind = Kernel.MinerKind(miner);
        row.Need<Image>("img_quality").ShowQuality(atlas_quality_miner, kind?.Quality ?? Quality.None);
        row.Need<RawImage>("img_miner_head").ShowArt(kind?.IconId);

        var level = Kernel.GetField<int>(miner, Fields.LEVEL);
        row.Need<Slider>("slider_star").ShowStars(level);
        row.SetText("text_name", Kernel.GetText(miner, Fields.RND_NAME));
        row.SetText("text_minerLevel", Invariant($"LV.{level}"));
        row.SetText("text_suanli", Invariant($"算力:{Kernel.GetField<int>(miner, Fields.CFORCE)}"));
        row.SetText("text_vit", Invariant($"体力:{Kernel.GetField<int>(miner, Fields.STRENGTH)}"));
        row.SetText("text_in_mine", WhereIs(miner));
        row.SetText("text_time_left", HireTime.Left(Kernel, miner));

        var isWorking = PitModule.Check(miner);
        row.SetActive("img_tips", isWorking);
        row.SetActive("btn_recall", isWorking);
        row.SetActive("btn_dispatch", !isWorking);
        row.OnTap("btn_recall", () => Recall(miner));
        row.OnTap("btn_dispatch", () => Dispatch(miner));
    }
}
