namespace Game;

/// <summary>The first scene, and the one that a lost connection leads back to.</summary>
public sealed class LoginStage : GameStage
{
    public static void Open() => UFlow.Instance.Open<LoginStage>("scene/login");

    public override void OnInit() => LoadSceneMode = LoadSceneMode.Single;

    public override IEnumerator OnEnter(SceneObject scene_root)
    {
        HideScreensOfLastRole();
        PlayMusic("music/music_bgm_1");
        yield return Wait.Frame;

        // The notice follows the login screen, so that it ends up on top whichever template loads faster.
        Panels.Show<LoginPanel>(_ =>
        {
            if (UNative.CheckUpdate())
                Panels.Show<NoticePanel>();
        });
    }

    public override void OnExit()
    {
        Panels.Hide<LoginPanel>();
        Panels.Hide<RulePanel>();
        Panels.Hide<NoticePanel>();
    }

    /// <summary>A lost connection leaves any screen open, also those that no scene's exit closes.</summary>
    private static void HideScreensOfLastRole() =>
        UUIView.Instance.HidePanels(screen => screen is not (UpdatePanel or OfflinePanel or TipsPanel));
}
