/*
 * Lists the role's miners and sends the requests to refill, upgrade or fire the selected one. Each
 * showing rebuilds the rows from the kernel's data, and turning a row on passes its miner to
 * UpdateMiner, which stores the selection and fills the details. The three actions check what they
 * can locally, ask the player, and send a request only after a yes. Nothing is changed here on the
 * strength of that answer; the screen shows a result when it is next refreshed.
 */
using static Velmora.Common.Object.MinerObject;

namespace Game;

/// <summary>The role's miners, and what can be done with the selected one: refill, upgrade and fire.</summary>
[Template("panel/miner_panel")]
public sealed partial class MinerPanel : GamePanel
{
    /// <summary>
    /// The level text of each list row, so that UpdateMiner can rewrite it without rebuilding the
    /// list. It is cleared together with the rows, or it would hold texts of rows that are gone.
    /// </summary>
    private readonly Dictionary<Cuid, Text> _rowLevels = [];

    public Cuid _SelectMiner { get; private set; }

    private UAtlas atlas_quality_miner => Find<UAtlas>();
    private ScrollView ScrollbarVertical => Find<ScrollView>("scroll_view");
    private SceneObject obj_no_miner => Find();
    private SceneObject button_addVit => Find();
    private RowList heads => field ??= new(Find("lay_miner"), Find("content"));

    public static bool MinerStrengthFull(Cuid miner) => Kernel.GetField<int>(miner, Fields.STRENGTH) == MaxStrength;

    /// <summary>Rebuilds the list and selects the first miner.</summary>
    public void RefreshMinerPanel()
    {
        heads.Clear();
        _rowLevels.Clear();
        // UpdateMiner closes the bag but not the box about a device, so the box and its stored
        // device are dropped here.
        CloseDeviceInfo();

        var miners = MinerModule.GetMiners(Kernel, Role).ToList<Cuid>();
        foreach (var miner in miners)
        {
            if (Kernel.MinerKind(miner) is { } kind)
                AddRow(miner, kind);
        }

        // Counts the miners held, not the rows: a miner of unknown kind gets no row but still
        // keeps the notice away.
        obj_no_miner.Active = miners.Count == 0;
        // The first row's toggle has usually filled the details already. This call is what clears
        // them when the list is empty and no row exists to do it.
        UpdateMiner(miners.FirstOrDefault());
    }

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<MinerPanel>);
        OnTap("button_addVit", Refill);
        OnTap("btn_upgrade", Upgrade);
        OnTap("btn_fire", Fire);
        BindDevices();
    }

    protected override void OnShow()
    {
        RefreshMinerPanel();
        ScrollToTop(ScrollbarVertical);
    }

    private void AddRow(Cuid miner, MinerData kind)
    {
        var row = heads.Add();
        row.SetText("lab_name", Kernel.GetText(miner, Fields.RND_NAME));
        row.Need<Image>("img_quality").ShowQuality(atlas_quality_miner, kind.Quality);
        row.Need<RawImage>("img_head").ShowArt(kind.IconId);
        row.SetActive("img_tips_1", PitModule.Check(miner));
        _rowLevels[miner] = row.Need<Text>("lab_level");
        _rowLevels[miner].Value = LevelOf(miner);

        // Bound before the first row comes on, which then fills the details as a tap would.
        var toggle = row.Need<Toggle>();
        toggle.OnTurnedOn(() => UpdateMiner(miner));
        // The row has already been added, so the count is 1 for the first row only, and later rows
        // start off.
        toggle.IsOn = heads.Count == 1;
    }

    private void Refill()
    {
        // A full miner gets only a tip, so no question about spending diamonds is opened.
        if (MinerStrengthFull(_SelectMiner))
            TipsPanel.ShowTips("体力已满");
        else
            Ask("是否花费10钻石补充满体力？", CustomOpcode.CLIENT.BUY_SHOP_STRENGTH);
    }

    private void Upgrade()
    {
        // The question names the item and its count, so both the next level's data and the item's
        // own data must exist; if either is missing the player gets the tip instead.
        if (MinerModule.GetNextMinerLevelData(Kernel, _SelectMiner) is { SpendItem1: var cost } next
            && ItemQuery.GetData(cost.Entry) is { } item)
        {
            var question = Invariant($"是否花费{next.SpendDiamond}钻石，{item.Name}X{cost.Count} 升级角色？");
            Ask(question, CustomOpcode.CLIENT.UPGRADE_MINER);
        }
        else
        {
            TipsPanel.ShowTips("该矿工无法继续升级");
        }
    }

    private void Fire() =>
        Ask($"是否解雇 {Kernel.GetText(_SelectMiner, Fields.RND_NAME)} 矿工？", CustomOpcode.CLIENT.DEL_MINER);

    private void Ask(string question, int opcode)
    {
        // The server can rebuild the list, and so move the selection, while the question is open.
        var miner = _SelectMiner;
        PopupPanel.Confirm(question, () => Request(opcode).Add(miner));
    }
}
