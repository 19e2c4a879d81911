using static Velmora.Common.Object.PitObject.Tables;

namespace Game;

/// <summary>The current pit's cave with its miners at work, as both mine controllers show it.</summary>
public abstract class MineStageBase : GameStage
{
    private const int PointCount = 6;

    private readonly Placements obj_list = new();
    private SceneObject[] PitPointArr = [];
    private MineNameItem[] mineNameItem = [];

    /// <summary>Answers keep coming after the player has gone back to the city.</summary>
    private bool IsLoaded => PitPointArr is [{ Exists: true }, ..];

    /// <summary>Whether the miners' titles are shown over the cave.</summary>
    protected abstract bool ShowsTitles { get; }

    public override void OnInit() => LoadSceneMode = LoadSceneMode.Additive;

    public override IEnumerator OnEnter(SceneObject scene_root)
    {
        Panels.Show<MainPanel>(hub =>
        {
            hub.RefreshMainMineGroup();
            hub.RefreshMainPanelInfo();
        });
        PitPointArr = [.. Enumerable.Range(1, PointCount).Select(n => scene_root.Need($"pit_point_{n}"))];
        mineNameItem = [.. PitPointArr.Select(NameOver)];
        RefreshMineStage();
        yield return Wait.Frame;

        PlayMusic("music/music_bgm_3");
        if (ShowsTitles)
            Panels.Show<TitlePanel>();
    }

    public override void OnExit()
    {
        ClearMineStage();
        if (ShowsTitles)
            Panels.Hide<TitlePanel>();
        Panels.Hide<AllMinerPanel>();
        HideHubScreens();
        Panels.Hide<TramcarPanel>();
        Panels.Hide<WithdrawPanel>();
        Panels.Hide<ContractPanel>();
        Panels.Hide<QuestPanel>();
    }

    /// <summary>A miner stands at the point of its row's number, so nobody moves when another leaves.</summary>
    public void RefreshMineStage()
    {
        if (!IsLoaded)
            return;

        ClearMineStage();
        foreach (var row in Kernel.Rows(GameData.Instance.Pit, MinerTable.TABLE_NAME))
        {
            var miner = row.Get<Cuid>(MinerTable.COL_MINER);
            if (row.Number is < 0 or >= PointCount || Art.PathOf(Kernel.MinerKind(miner)?.ModelId) is not { } model)
                continue;
            mineNameItem[row.Number].mineNameItem.Text = Kernel.GetText(miner, MinerObject.Fields.RND_NAME);
            obj_list.Place(model, PitPointArr[row.Number], PutToWork);
        }
    }

    public void ClearMineStage()
    {
        obj_list.Clear();
        foreach (var name in mineNameItem)
            name.mineNameItem.Text = "";
    }

    private static MineNameItem NameOver(SceneObject point, int index) =>
        new(point.Need<WorldLabel>($"mine_name_{index + 1}"));

    private static void PutToWork(SceneObject miner)
    {
        miner.GetInChildren<Animator>()?.CrossFade("excavate", 0.1f);
        miner.Transform.LocalScale = Vector3.One;
    }
}
