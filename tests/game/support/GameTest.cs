using System.Text;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Game.Tests;

/// <summary>The real client without a window, freshly started. An error that the test does not take fails it.</summary>
public abstract class GameTest : IDisposable
{
    protected const string Account = "13800138000";
    protected const string Password = "secret1";
    protected const string Version = "1.0";

    private static readonly string BuiltInSettings =
        File.ReadAllText(Path.Join(AppContext.BaseDirectory, "resources/engine.profile"));

    protected readonly Player player;
    protected readonly ScriptedServer server;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("velmora-test-");

    /// <param name="start">False for a test that prepares the start and then calls <see cref="Launch"/>.</param>
    protected GameTest(bool start = true)
    {
        Runtime.Reset();
        player = new Player(new NoWindow(), new ErrorLog());
        server = new ScriptedServer(player);
        server.PublishVersion(Version);
        UseSettings(Settings);
        (Device.Version, Device.DataFolder) = (Version, _data.FullName);
        Device.ShippedFolder = Path.Join(AppContext.BaseDirectory, "shipped");
        Device.UrlOpener = OpenedUrls.Add;

        // Rendering the real music would only make the first test wait.
        foreach (var piece in new[] { "music_bgm_1", "music_bgm_2", "music_bgm_3" })
            Resources.Replace($"music/{piece}", new AudioClip(piece, new float[1024]));

        if (!start)
            return;
        Launch();
        player.ReachLogin();
    }

    protected List<Uri> OpenedUrls { get; } = [];

    /// <summary>The built-in settings, pointing at the scripted server.</summary>
    protected string Settings => BuiltInSettings.Replace("7420", $"{server.Web.Port}");

    public virtual void Dispose()
    {
        Runtime.Reset();
        player.Log.Dispose();
        server.Dispose();
        _data.Delete(recursive: true);
        GC.SuppressFinalize(this);
        player.Log.AssertClean();
    }

    protected static void UseSettings(string profile) =>
        Resources.Replace("engine", new TextResource(Encoding.UTF8.GetBytes(profile)));

    protected static void Launch() => GameMain.Launch();

    /// <summary>From the login screen into the city, with the toast gone and no request left to check.</summary>
    protected Zone LogIn(Zone zone)
    {
        var connections = server.Web.Peers.Length;
        player.SubmitLogin(Account, Password);
        player.Await(() => server.Web.Peers.Length > connections, "the client to connect");
        server.TakeMessages();
        server.SendZone(zone);
        zone.Changed += server.Send;
        player.ArriveIn("city");
        return zone;
    }

    /// <summary>Loses the connection, and comes back into the city with another zone.</summary>
    protected Zone LogInAgain(Zone zone)
    {
        LoseConnection();
        return LogIn(zone);
    }

    /// <summary>Cuts the connection, and follows the offline notice back to the login screen.</summary>
    protected void LoseConnection()
    {
        server.Peer.Cut();
        player.Screen<OfflinePanel>().Tap("btn_middle_enter");
        player.ReachLogin();
    }

    /// <summary>From the city into the pit at that slot, with no request left to check.</summary>
    protected View EnterPit(int slot)
    {
        player.Scene.Tap($"btn{slot}");
        var mine = player.ArriveIn("mine");
        server.TakeMessages();
        return mine;
    }
}
