namespace Game;

/// <summary>The entry component. The start scene holds it, and it takes the game as far as the login scene.</summary>
public sealed class GameMain : USingleton<GameMain>
{
    /// <summary>Empty until the engine has raised <see cref="UEngineEvent.Enter"/>.</summary>
    public static Guid GameID { get; private set; }

    /// <summary>Lets templates name the game's components. A host calls it before it loads any.</summary>
    public static void RegisterComponents() =>
        ComponentTypes.Register(typeof(UEngine).Assembly, typeof(GameMain).Assembly);

    /// <summary>Has other threads read the templates up to the login screen, while the host opens its window.</summary>
    public static void Preload()
    {
        Resources.LoadAsync("picture/loading");
        RegisterComponents();
        Resources.LoadAsync("scene/start");
        Resources.LoadAsync("scene/login");
        Panels.Preload<LoginPanel>();
        Panels.Preload<NoticePanel>();
    }

    /// <summary>Opens the start scene. The game then runs as the host steps its frames.</summary>
    public static void Launch()
    {
        RegisterComponents();
        Scenes.LoadAsync("start", LoadSceneMode.Single);
    }

    public void OnEnter(CDataList args)
    {
        UUIView.Instance.Filter(nameof(MainPanel));
        UUIView.Instance.Filter(nameof(TipsPanel));
        UUIView.Instance.Filter(nameof(TitlePanel));

        GameData.Instance.Load();
        GameL10N.Instance.Load();
        GameID = UEngine.Instance.Setting["game"].GetGuid("id");

        if (!UNative.CheckUpdate())
            Panels.Show<UpdatePanel>();
        LoginStage.Open();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        yield return Wait.EndOfFrame;
        Device.RunInBackground = true;
        ULoading.Instance.Show<MaskLoading>();
        ULogAssert.Level = LogLevel.Info;

        yield return Wait.EndOfFrame;
        UEngine.Instance.RegisterCallback(UEngineEvent.Enter, OnEnter);
        GameData.Instance.Init();
    }
}
