using System.Globalization;
using System.Xml.Linq;
using Corvane.Construct.Data;
using Tessaro.Client;
using Tessaro.Client.Network;
using Velmora.Common.Opcode;
using Velmora.Tour;

namespace Velmora.Desktop.Tests;

/// <summary>The whole game in a real window, with an empty data folder and a real server behind a line.</summary>
internal sealed class Sitting : IDisposable
{
    public const string Account = "13800138000";
    public const string Password = "secret1";

    private const int FramesPerDrawing = 512;

    /// <summary>An opcode that the game logs and drops.</summary>
    private const int Marker = -1;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("velmora-test-");
    private readonly ServerProcess _server;
    private readonly HashSet<int> _heard = [];

    private Sitting()
    {
        Resources.UseFolders(Path.Join(AppContext.BaseDirectory, "resources"));
        var version = ApplicationVersion.Of(Path.Join(AppContext.BaseDirectory, "shipped/game.zip"));
        _server = new ServerProcess(PathOf("server"), version);
        Window = new GameWindow(960, 540, "Velmora");
        Display = new WindowDisplay(Window, FramesPerDrawing);
        Player = new Player(Display, new ErrorLog());
        Line = new Line(_server.AwaitAddress());

        Settings = XElement.Load(Path.Join(AppContext.BaseDirectory, "resources/engine.profile"));
        Settings.Descendants("websocket").Single().SetAttributeValue("port", Line.Port);
        Settings.Descendants("url").Single().SetAttributeValue("request", Site("version.xml"));
    }

    /// <summary>The seed of every random test; set VELMORA_SEED to try another.</summary>
    public static int Seed =>
        int.Parse(Environment.GetEnvironmentVariable("VELMORA_SEED") ?? "1", CultureInfo.InvariantCulture);

    public GameWindow Window { get; }

    public IDisplay Display { get; }

    public Player Player { get; }

    public Line Line { get; }

    /// <summary>The settings of the next <see cref="Launch"/>.</summary>
    public XElement Settings { get; }

    /// <summary>A failure leaves a picture of what the player saw last.</summary>
    public static Task Play(Action<Sitting> test) => WindowThread.Run(() =>
    {
        Runtime.Reset();
        using var sitting = new Sitting();
        try
        {
            test(sitting);
            sitting.Player.Log.AssertClean();
        }
        catch
        {
            sitting.Window.Capture(WindowFixture.Artifact("endurance/failed.png"));
            throw;
        }
    });

    public string PathOf(string name) => Path.Join(_data.FullName, name);

    public string Site(string page) => new Uri(_server.AwaitAddress(), page).ToString();

    /// <summary>Starts the game, or starts it anew with nothing left but its data folder.</summary>
    public void Launch()
    {
        Runtime.Reset();
        Device.UrlOpener = _ => { };
        Settings.Save(PathOf("engine.profile"));
        using var launcher = new Launcher(_data.FullName, PathOf("engine.profile"));
        launcher.Launch();
    }

    /// <summary>From the start of the game into the city, with no screen open but the hub.</summary>
    public void LogIn()
    {
        Player.ReachLogin();
        Player.SubmitLogin(Account, Password);
        Player.ArriveIn("city");
        if (Player.Sees<SignPanel>())
            Player.Screen<SignPanel>().Tap("btn_close");
    }

    /// <summary>Waits until the server has answered all that was asked; false when the game is not logged in.</summary>
    public bool CatchUp()
    {
        if (!Line.IsLoggedIn || Player.Sees<LoginPanel>())
            return false;
        UNetwork.Instance.SendMsg(SystemOpcode.CLIENT.REQ_SERVER_TIME);
        AwaitMessage(SystemOpcode.SERVER.RES_SERVER_TIME);
        return Line.IsLoggedIn;
    }

    /// <summary>Returns once the game has taken the message, and also the next one.</summary>
    public void Tell(CDataList message)
    {
        Line.Say(message);
        Line.Say(CDataList.New().Add(Marker));
        AwaitMessage(Marker);
    }

    public void Dispose()
    {
        Runtime.Reset();
        Player.Log.Dispose();
        Window.Dispose();
        Line.Dispose();
        _server.Dispose();
        _data.Delete(recursive: true);
    }

    private void AwaitMessage(int opcode)
    {
        _heard.Clear();
        UEngine.Instance.RegisterCallback(UEngineEvent.RecvMessage, Hear);
        Player.Await(() => _heard.Contains(opcode) || !Line.IsLoggedIn, $"the message {opcode}");
    }

    private void Hear(CDataList message) => _heard.Add(message.Get<int>(0));
}
