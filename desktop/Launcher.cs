using System.Diagnostics;
using System.Text;
using System.Xml.Linq;
using Game;
using Tessaro.Client;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Gives the game its folders, its version and a server to play against, and opens its first scene.</summary>
public sealed class Launcher : IDisposable
{
    private const string SettingsResource = "engine";

    private static readonly TimeSpan LongestLead = TimeSpan.FromSeconds(0.75);
    private static readonly string ShippedFolder = Path.Join(AppContext.BaseDirectory, "shipped");

    private readonly string _dataFolder;
    private readonly string? _settingsFile;

    /// <summary>Without a settings file, starts the stand-in server and points the built-in settings at it.</summary>
    public Launcher(string dataFolder, string? settingsFile = null)
    {
        // Nothing takes as long as the first picture and the server, so neither waits for the other.
        Task.Run(GameMain.Preload);
        (_dataFolder, _settingsFile) = (dataFolder, settingsFile);
        if (settingsFile is null)
            Server = new ServerProcess(Path.Join(dataFolder, "server"), Version);
    }

    /// <summary>What a server's version profile must name for this build to count as current.</summary>
    public static string Version => field ??= ApplicationVersion.Of(Path.Join(ShippedFolder, "game.zip"));

    public ServerProcess? Server { get; }

    /// <exception cref="StartupException">The stand-in server did not come up.</exception>
    public void Launch()
    {
        (Device.DataFolder, Device.ShippedFolder, Device.Version) = (_dataFolder, ShippedFolder, Version);

        // Read as text, since some editors put a byte-order mark in front, which a profile must not have.
        if (_settingsFile is not null)
            UseSettings(File.ReadAllText(_settingsFile));
        if (Server is not null)
            PointSettingsAt(Server.AwaitAddress());
        GameMain.Launch();
    }

    /// <summary>
    /// Launches, and steps the game on another thread until a scene has a camera, for a moment at most. Starting up
    /// takes many frames that need no window. The caller leaves the runtime alone until the task has ended.
    /// </summary>
    public Task LaunchAheadAsync() => Task.Run(() =>
    {
        Launch();
        for (var clock = Stopwatch.StartNew(); Camera.Main is null && clock.Elapsed < LongestLead; Thread.Sleep(1))
            Runtime.Step(0);
    });

    public void Dispose() => Server?.Dispose();

    private static void PointSettingsAt(Uri server)
    {
        if (Resources.Load(SettingsResource) is not TextResource builtIn)
            throw new StartupException("The built-in settings are missing: please build the game again.");

        // The first request is slow at both ends. This one gets that over with before the game makes its own.
        var versionProfile = new Uri(server, "version.xml");
        Task.Run(() => HttpRequest.Get(versionProfile.AbsoluteUri));

        var settings = XElement.Load(new MemoryStream(builtIn.Bytes));
        settings.Element("network")?.Element("websocket")?.SetAttributeValue("ip", server.Host);
        settings.Element("network")?.Element("websocket")?.SetAttributeValue("port", server.Port);
        settings.Element("version")?.Element("url")?.SetAttributeValue("request", versionProfile);
        UseSettings(settings.ToString());
    }

    private static void UseSettings(string profile) =>
        Resources.Replace(SettingsResource, new TextResource(Encoding.UTF8.GetBytes(profile)));
}
