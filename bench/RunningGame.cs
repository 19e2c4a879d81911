using Game;
using Velmora.Desktop;
using Velmora.Testing;

namespace Velmora.Bench;

/// <summary>The real game against the stand-in server, with a new account that has just come into its city.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly ErrorLog _log = new();
    private readonly Launcher _launcher;

    /// <summary>The window comes from the caller, so that nothing is started where there is no display.</summary>
    public RunningGame(TimedDisplay display)
    {
        _launcher = new Launcher(_data.Path);
        _launcher.Launch();
        Player = new Player(display, _log);
        Player.ReachLogin();
        Player.SubmitLogin("13800000000", "secret1");
        Player.ArriveIn("city");
        Player.Screen<SignPanel>().Tap("btn_close");
        Player.WaitUntil(() => Player.Toast is null, "the toast to fade");
    }

    public Player Player { get; }

    public void Dispose()
    {
        _log.Dispose();
        _launcher.Dispose();
        _data.Dispose();
    }
}
