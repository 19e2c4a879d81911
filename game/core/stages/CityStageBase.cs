/*
 * Runs the town scene: OnEnter collects the road points and slot buttons, shows the hub screen and
 * then draws the slots and carts from the kernel. RefreshCityStage can repeat that drawing later,
 * since it replaces each icon's action and clears the old carts. Tapping a slot either reports it
 * closed, asks to survey it, or enters its pit and opens the mine.
 */
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

/// <summary>The town with its twelve pit slots, as both city controllers show it.</summary>
public abstract partial class CityStageBase : GameStage
{
    private const int SlotCount = 12;

    private PitIcon[] PitIconArr = [];

    /// <summary>The sign-in screen is not to open by itself: the role had signed, or it has opened once.</summary>
    private bool isSign;

    protected SceneObject? SceneRoot { get; private set; }

    public override void OnInit()
    {
        LoadSceneMode = LoadSceneMode.Single;
        isSign = SignModule.Loaded.IsSignToday();
    }

    public override IEnumerator OnEnter(SceneObject scene_root)
    {
        SceneRoot = scene_root;
        InitRoadPoints(scene_root);
        PlayMusic("music/music_bgm_2");

        // The sign-in screen follows the hub, so that it ends up on top whichever template loads faster.
        Panels.Show<MainPanel>(hub =>
        {
            hub.RefreshMainPanelInfo();
            OfferSignIn();
        });
        // Must come before RefreshCityStage, which loops over the icons this call creates; with an
        // empty array no slot would be drawn.
        FindButtons(scene_root.Need("btn_canvas"));
        yield return Wait.Frame;

        scene_root.Active = true;
        RefreshCityStage();
    }

    /// <summary>The mine loads on top of the city, which stays beneath it, hidden.</summary>
    public override void OnExit()
    {
        if (SceneRoot is { Exists: true })
            SceneRoot.Active = false;
        HideHubScreens();
        Panels.Hide<ChatPersonalPanel>();
        Panels.Hide<FriendPanel>();
        Panels.Hide<QuestPanel>();
        Panels.Hide<TramcarPanel>();
        Panels.Hide<RankPanel>();
        Panels.Hide<WithdrawPanel>();
        Panels.Hide<ContractPanel>();
    }

    public void RefreshCityStage()
    {
        // Before the first entry, or once the scene has been destroyed, a refresh does nothing. A
        // root that is merely hidden is still refreshed.
        if (SceneRoot is not { Exists: true } root)
            return;
        // Array indexes start at 0 but slots at 1, so index 0 is btn1 and index 11 is btn12.
        foreach (var (index, icon) in PitIconArr.Index())
            RefreshSlot(index + 1, icon);
        RefreshCarts(root);
    }

    protected virtual void FindButtons(SceneObject canvas) =>
        PitIconArr = [.. Enumerable.Range(1, SlotCount).Select(slot => new PitIcon(canvas.Need($"btn{slot}")))];

    private static void RefreshSlot(int slot, PitIcon icon)
    {
        var row = Kernel.RowWith(Role, PitTable.TABLE_NAME, PitTable.COL_SOLT, slot);
        var pit = row.Get<Cuid>(PitTable.COL_PIT);
        // A missing row means a locked slot, a row with an empty pit id a slot open for survey,
        // and any other id a pit to enter.
        if (!row.Exists)
        {
            icon.AddListener(() => PopupPanel.ShowError("当前矿洞不可开启！"));
            icon.raw_icon.ShowPicture("icon/pit/img_mine_lock.png");
        }
        else if (pit == Cuid.Empty)
        {
            icon.AddListener(() => PopupPanel.Confirm("是否开启新矿洞？", () => Survey(slot)));
            icon.raw_icon.ShowPicture("icon/pit/img_zaotou.png");
        }
        else
        {
            icon.AddListener(() => EnterPit(pit));
            icon.raw_icon.ShowArt(Kernel.PitKind(pit)?.ArtId);
        }
    }

    private static void Survey(int slot) =>
        GameData.Instance.Custom(CustomOpcode.CLIENT.SURVEY_PIT).Add((byte)SurveyType.Normal).Add(slot);

    private static void EnterPit(Cuid pit)
    {
        // Set before the mine opens, because the mine stage reads the current pit from here to
        // place its miners.
        GameData.Instance.Pit = pit;
        GameData.Instance.Custom(CustomOpcode.CLIENT.MINING).Add(pit);
        MineStage.Open();
    }

    private void OfferSignIn()
    {
        if (isSign || !UNative.Instance.SigninSwich())
            return;
        // Marked before the screen appears, so another hub callback arriving meanwhile cannot
        // offer it again.
        isSign = true;
        Panels.Show<SignPanel>(screen => screen.RefreshSignPanel());
    }
}
