using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tessaro.Platform;

/// <summary>Facts about the machine and actions on it. The host, or a test, may state any of the facts.</summary>
public static class Device
{
    private const string IdentifierKey = "device_identifier";

    private static readonly PlatformKind ThisKind =
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    private static readonly string ThisModel = $"{ThisKind} {RuntimeInformation.OSArchitecture}";

    static Device() => Runtime.Resetting += Reset;

    public static PlatformKind Kind { get; set; } = ThisKind;

    public static string Model { get; set; } = ThisModel;

    /// <summary>The application's version, such as "1.0.0".</summary>
    public static string Version { get; set; } = Assembly.GetExecutingAssembly().GetName().Version?.ToString(3) ?? "";

    /// <summary>Where the application writes; no separator at the end, and it may not exist yet.</summary>
    public static string DataFolder { get; set; } = UserFolder(AppDomain.CurrentDomain.FriendlyName);

    /// <summary>The read-only files shipped with the application; no separator at the end.</summary>
    public static string ShippedFolder { get; set; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>Whether frames go on while the window has lost the focus.</summary>
    public static bool RunInBackground { get; set; }

    /// <summary>The host ends the application after the frame in which this turns true.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Supplied by a host that runs on Android.</summary>
    public static IAndroidBridge? Android { get; set; }

    /// <summary>What shows a checked address to the player: the default browser, unless replaced.</summary>
    public static Action<Uri> UrlOpener { get; set; } = OpenInBrowser;

    /// <summary>Random and kept with the preferences, so that it says nothing about the hardware.</summary>
    public static string Identifier
    {
        get
        {
            if (!Preferences.Has(IdentifierKey))
                Preferences.SetString(IdentifierKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdentifierKey);
        }
    }

    /// <summary>The folder of the named application under the user's data directory.</summary>
    public static string UserFolder(string application) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>Opens an http or https address. Any other could start a program, and is only logged.</summary>
    public static void OpenUrl(string url)
    {
        if (WebAddress.Parse(url) is { } address)
            Runtime.Guard(() => UrlOpener(address));
        else
            Log.Error(WebAddress.Refusal(url));
    }

    public static void Quit() => QuitRequested = true;

    private static void OpenInBrowser(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    // The version and the folders stay: they describe the installation, not the run.
    private static void Reset()
    {
        Kind = ThisKind;
        Model = ThisModel;
        Reachability = Reachability.LocalNetwork;
        RunInBackground = false;
        QuitRequested = false;
        Android = null;
        UrlOpener = OpenInBrowser;
    }
}
