using System.Collections;
using Game;
using Tessaro.Client.Global;
using Tessaro.Platform;

/// <summary>
/// Watches the game from inside its own process, and says when the login screen has been drawn. The .NET runtime
/// calls it before the game's entry point, and looks for it by this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public const string Covered = "covered";
    public const string InSight = "in sight";

    public static void Initialize()
    {
        // The server is the game's child, and would inherit the hook.
        Environment.SetEnvironmentVariable("DOTNET_STARTUP_HOOKS", null);
        Routines.Start(Watch());
    }

    // A frame is drawn after its routines have run, so each moment is told one frame later.
    private static IEnumerator Watch()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => Camera.Main is not null);
        yield return Until(() => Panels.Get<LoginPanel>() is not null);
        Console.WriteLine(Covered);
        yield return Until(() => ULoading.Instance.LoadingView?.Owner.Need("mask").Active == false);
        Console.WriteLine(InSight);
        Device.Quit();
    }

    private static IEnumerator Until(Func<bool> condition)
    {
        yield return Wait.Until(condition);
        yield return Wait.Frame;
    }
}
