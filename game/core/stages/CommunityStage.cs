/*
 * Loads the square additively, leaving scenes already loaded in place, then starts the music and
 * fills the hub screen once it is shown. SceneRoot is assigned before the one-frame wait, and
 * leaving the stage hides no screens.
 */
namespace Game;

/// <summary>The village square, reached only from <see cref="City2Stage"/>.</summary>
public sealed class CommunityStage : GameStage
{
    public SceneObject? SceneRoot { get; private set; }

    public static void Open() => UFlow.Instance.Open<CommunityStage>("scene/community");

    public override void OnInit() => LoadSceneMode = LoadSceneMode.Additive;

    public override IEnumerator OnEnter(SceneObject scene_root)
    {
        SceneRoot = scene_root;
        PlayMusic("music/music_bgm_2");
        Panels.Show<MainPanel>(hub => hub.RefreshMainPanelInfo());
        yield return Wait.Frame;
    }

    public override void OnExit() { }
}
