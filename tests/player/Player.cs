using Tessaro.Client.Flow;
using Tessaro.Client.Global;

namespace Velmora.Testing;

/// <summary>Plays the running game. Every wait is bounded and names what it waits for.</summary>
public sealed partial class Player(IDisplay display, ErrorLog log)
{
    private const float FrameSeconds = 1 / 30f;
    private const int MostIdleFrames = 30_000;

    public ErrorLog Log => log;

    public View Hub => Screen<MainPanel>();

    /// <summary>The text of the message box, which must be open.</summary>
    public string MessageBox => Screen<PopupPanel>().Text("lb_tip");

    /// <summary>The text of the toast, or null when there is none.</summary>
    public string? Toast
    {
        get
        {
            var toast = Panels.Get<TipsPanel>() is { } panel ? Look(panel.PanelObject) : null;
            return toast?.Shows("img_tips") == true ? toast.Text("text_tips") : null;
        }
    }

    public bool SeesLoadingView => ULoading.Instance.LoadingView is { } view && view.Owner.Need("mask").Active;

    /// <summary>The newest scene's root.</summary>
    public View Scene => Look(Scenes.Roots.Last(root => root.Get<UScene>() is not null));

    public View Look(SceneObject root) => new(this, root);

    public bool Sees<T>() where T : GamePanel, new() => Panels.Get<T>() is { IsShow: true };

    /// <summary>Waits until the screen is open.</summary>
    public View Screen<T>() where T : GamePanel, new()
    {
        Await(Sees<T>, typeof(T).Name);
        Settle();
        return Look(Panels.Get<T>()!.PanelObject);
    }

    /// <summary>Taps one of the hub's entries and gives the screen that it opens.</summary>
    public View Open<T>(string entry) where T : GamePanel, new()
    {
        Hub.Tap(entry);
        return Screen<T>();
    }

    /// <summary>Opens a screen that no entry leads to, through the registry.</summary>
    public View Summon<T>(Action<T>? shown = null) where T : GamePanel, new()
    {
        Panels.Show(shown);
        return Screen<T>();
    }

    /// <summary>Taps the message box's OK, in either of its modes.</summary>
    public void Confirm()
    {
        var box = Screen<PopupPanel>();
        box.Tap(box.Shows("btn_enter") ? "btn_enter" : "btn_middle_enter");
    }

    public void Cancel() => Screen<PopupPanel>().Tap("btn_cancel");

    /// <summary>Lets that much game time pass.</summary>
    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame(FrameSeconds);
    }

    /// <summary>Lets game time pass until something has happened.</summary>
    public void WaitUntil(Func<bool> condition, string what, float mostSeconds = 10)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < mostSeconds, $"Waited {mostSeconds} s of game time for {what}.");
            Frame(FrameSeconds);
        }
    }

    /// <summary>Waits for the network or another thread. Game time stands still, however slow the machine.</summary>
    public void Await(Func<bool> condition, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < MostIdleFrames, $"Waited in vain for {what}.");
            Thread.Sleep(frames < 10 ? 0 : 1);
            Frame(0);
        }
    }

    /// <summary>Waits until what has been set going is loaded and every window has eased in or out.</summary>
    public void Settle()
    {
        for (var quiet = 0; quiet < 3; quiet++)
        {
            if (Resources.IsBusy || IsAnimating())
                quiet = 0;
            Await(() => !Resources.IsBusy, "resources to load");
            WaitUntil(() => !IsAnimating(), "windows to come to rest");
            Frame(0);
        }

        static bool IsAnimating() => Scenes.Roots
            .Where(root => root.Get<UScene>() is null)
            .SelectMany(root => root.GetAllInChildren<ShowHide>())
            .Any(element => element is { IsRunning: true, IsAnimating: true });
    }

    /// <summary>Waits until the scene of that name is there and the loading view has gone.</summary>
    public View ArriveIn(string scene)
    {
        bool IsOpen() => Scenes.Roots.Any(root => root.Name == scene && root.Active);
        Await(() => !UFlow.Instance.IsSwitching && IsOpen(), $"the scene {scene}");
        Settle();
        WaitUntil(() => !SeesLoadingView, "the loading view to go");
        return Scene;
    }

    /// <summary>Touches none of the game's services, since asking for one would create it ahead of its turn.</summary>
    public void AwaitStart() => Await(() => Scenes.Roots.Any(root => root.Name == "login"), "the login scene");

    /// <summary>From the start of the game, or the way back to it, to the login screen, its notice closed.</summary>
    public View ReachLogin()
    {
        AwaitStart();
        ArriveIn("login");
        if (Sees<NoticePanel>())
            Screen<NoticePanel>().Tap("btn_close");
        return Screen<LoginPanel>();
    }

    public void SubmitLogin(string account, string password)
    {
        var login = Screen<LoginPanel>();
        login.Type("input_file_account", account);
        login.Type("input_file_password", password);
        login.Tap("btn_login");
    }

    /// <summary>Saves what the player sees.</summary>
    public void Capture(string pngPath)
    {
        Settle();
        display.Capture(pngPath);
    }

    private void Frame(float seconds)
    {
        display.Frame(seconds);
        log.AssertClean();
    }
}
