/*
 * Fills the details pane for one miner, and everything in it hangs on the selection that
 * UpdateMiner stores. UpdateMiner first blanks the pane and shuts the device bag, then writes the
 * figures only if the miner's kind is known. Strength and durability share one gauge routine, and
 * the computing force decides whether the upgrade button shows. UpdateMinerVit can also be called
 * alone to redraw the strength gauge without selecting again.
 */
using Tessaro.Client.Network;
using static Velmora.Common.Object.MinerObject;

namespace Game;

// The selected miner's model and figures.
public sealed partial class MinerPanel
{
    private static int MaxStrength => ConstQuery.Get<int>(ConstDataDef.miner_max_strength);

    private static int MaxDurability => ConstQuery.Get<int>(ConstDataDef.miner_max_durability);

    private ModelView ui3d_modul => Find<ModelView>();
    private Text text_name => Find<Text>();
    private SceneObject img_miner_title => Find();
    private Text text_miner_title => Find<Text>();
    private SceneObject img_tips_2 => Find();
    private Text text_minerLevel => Find<Text>();
    private Slider slider_star => Find<Slider>();
    private Text text_cforce => Find<Text>();
    private Text text_tili => Find<Text>();
    private Slider slider_vit => Find<Slider>();
    private Text text_jingli => Find<Text>();
    private Slider slider_vigor => Find<Slider>();
    private Text text_gysj => Find<Text>();
    private SceneObject btn_upgrade => Find();
    private SceneObject obj_top_level => Find();
    private SceneObject btn_fire => Find();

    /// <summary>Selects the miner and fills the details; the empty identifier leaves nothing to act on.</summary>
    public void UpdateMiner(Cuid miner)
    {
        // Stored before anything else, since CloseDeviceBag reads the selection to decide whether
        // the slot toggles may be used.
        _SelectMiner = miner;
        ClearDetails();
        CloseDeviceBag();
        UpdateDeviceOnMiner(miner);
        ui3d_modul.Owner.Active = btn_fire.Active = button_addVit.Active = miner != Cuid.Empty;
        img_tips_2.Active = PitModule.Check(miner);
        slider_star.ShowStars(Kernel.GetField<int>(miner, Fields.LEVEL));

        // Without a known kind the pane stays as ClearDetails left it; only the old model still
        // has to be removed.
        if (Kernel.MinerKind(miner) is not { } kind)
        {
            ui3d_modul.Model = null;
            return;
        }

        ui3d_modul.ShowArt(kind.ModelId);
        text_name.Value = Kernel.GetText(miner, Fields.RND_NAME);
        img_miner_title.Active = kind.Title != "";
        text_miner_title.Value = kind.Title;
        text_minerLevel.Value = LevelOf(miner);
        // Keeps the list in step with the pane after a level changes. A miner without a row is not
        // in the dictionary, and the assignment is then skipped.
        _rowLevels.GetValueOrDefault(miner)?.Value = LevelOf(miner);
        ShowCforce(miner);
        UpdateMinerVit(Kernel.GetField<int>(miner, Fields.STRENGTH));
        ShowGauge(text_jingli, slider_vigor, Kernel.GetField<int>(miner, Fields.DURABILITY), MaxDurability);
        text_gysj.Value = HireTime.Left(Kernel.GetField<DateTime>(miner, Fields.CREATE_TIME));
        UNetwork.Instance.SendMsg(SystemOpcode.CLIENT.REQ_SERVER_TIME);
    }

    public void UpdateMinerVit(int strength) => ShowGauge(text_tili, slider_vit, strength, MaxStrength);

    private static string LevelOf(Cuid miner) => Invariant($"Lv.{Kernel.GetField<int>(miner, Fields.LEVEL)}");

    private static void ShowGauge(Text figures, Slider bar, int value, int most)
    {
        figures.Value = Invariant($"{value}/{most}");
        // The cast comes before the division: 30 of 120 gives 0.25, where whole numbers would give
        // 0 for everything below the maximum.
        bar.Value = (float)value / most;
    }

    private void ClearDetails()
    {
        text_name.Value = text_minerLevel.Value = text_tili.Value = text_jingli.Value = "";
        text_cforce.Value = "算力:";
        text_gysj.Value = "雇佣时间剩余：";
        slider_vit.Value = slider_vigor.Value = 0;
        img_miner_title.Active = btn_upgrade.Active = obj_top_level.Active = false;
    }

    private void ShowCforce(Cuid miner)
    {
        var current = Kernel.GetField<int>(miner, Fields.CFORCE);
        var next = MinerModule.GetCForceForNextLevel(Kernel, miner);
        // An equal figure still counts as growth. With 50 now and 60 next the text gains " ->  60"
        // and the upgrade button shows; a next figure below the current one hides both.
        var canGrow = next >= current;
        text_cforce.Value = Format.Cforce(current) + (canGrow ? Invariant($" ->  {next}") : "");
        btn_upgrade.Active = canGrow;
        // The top-level mark also needs the next level's data to be missing, so a lower next
        // figure alone shows neither the button nor the mark.
        obj_top_level.Active = !canGrow && MinerModule.GetNextMinerLevelData(Kernel, miner) is null;
    }
}
