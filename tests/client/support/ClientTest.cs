/*
 * Gives each test an installable client: a temporary disk with a shipped archive, a local web
 * server with a version page, and settings that point to it. Launch creates the engine and listens
 * for Enter, StartUp steps until it is raised, and Restart does so again on a reset runtime. Lines
 * collects what is logged, and Dispose takes back the static state that would reach the next test.
 */
using System.Text;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Tessaro.Client.Global;
using Tessaro.Platform;
using Tessaro.Platform.Tests;

namespace Tessaro.Client.Tests;

/// <summary>An installed client and its server. A test changes what it needs to, then starts the client up.</summary>
public abstract class ClientTest : RuntimeTest
{
    /// <summary>
    /// Server and Disk are set by their initialisers before this body runs, so they can be used
    /// here. Derived constructors run after it and may already call StartUp.
    /// </summary>
    protected ClientTest()
    {
        ComponentTypes.Register(typeof(UEngine).Assembly);
        ULogAssert.Level = LogLevel.Info;
        Log.Written += RecordLine;

        (Device.Version, Device.DataFolder, Device.ShippedFolder) = ("1.0", Disk["data"], Disk["shipped"]);
        Ship(("Config/a.xml", "first"));
        Publish("""<android content="1.0" />""");
        Resource("_UIRoot.xml", """<Group><Canvas name="UI Container" with="CanvasScaler" /></Group>""");
        Resource("engine.profile", Settings);
    }

    protected WebServer Server { get; } = new();

    protected TempFolder Disk { get; } = new();

    protected List<string> Lines { get; } = [];

    /// <summary>How often Enter has been raised since the last launch.</summary>
    protected int Entered { get; private set; }

    /// <summary>
    /// Built anew at each read with the server's current port; tests replace parts of this text, so
    /// its exact wording matters to them.
    /// </summary>
    protected string Settings => $"""
        <engine>
          <network mode="ws"><websocket ip="127.0.0.1" port="{Server.Port}" /></network>
          <version><url request="{Server.Url("/version.xml")}" /></version>
          <encrypt enable="false" key="" />
        </engine>
        """;

    public override void Dispose()
    {
        // The runtime ends first, while the server and folder it uses still exist.
        Runtime.Reset();
        Log.Written -= RecordLine;
        (CDataHelper.EnableEncrypt, CDataHelper.EncryptCode) = (false, null);
        Server.Dispose();
        Disk.Dispose();
        base.Dispose();
    }

    protected string Ship(params (string Name, string Text)[] files) => Disk.WriteZip("shipped/game.zip", files);

    protected void Publish(string sections) =>
        Server.Serve("/version.xml", Encoding.UTF8.GetBytes($"<version>{sections}</version>"));

    protected void Launch()
    {
        Entered = 0;
        // Reading Instance creates the engine if there is none. The callback is added before any
        // frame is stepped, so Enter cannot be missed.
        UEngine.Instance.RegisterCallback(UEngineEvent.Enter, _ => Entered++);
    }

    protected void StartUp()
    {
        Launch();
        StepUntil(() => Entered > 0, "Enter");
    }

    protected void Restart()
    {
        // Disk, server and stored preferences stay, so the new client finds what the last one
        // installed.
        Runtime.Reset();
        StartUp();
    }

    private void RecordLine(LogSeverity severity, string line) => Lines.Add(line);
}
