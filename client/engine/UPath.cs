using Tessaro.Platform;

namespace Tessaro.Client.Global;

/// <summary>Where the client's files lie. Every folder ends with a slash.</summary>
public static class UPath
{
    public static string PersistentDataPath => Device.DataFolder + "/";

    public static string StreamingPath => Device.ShippedFolder + "/";

    public static string ResourcePath => PersistentDataPath + "Game/";

    public static string ConfigPath => ResourcePath + "Config/";

    public static string BundlePath =>
        ResourcePath + (Device.Kind == PlatformKind.Android ? "Bundle/" : "Bundle/Android/");

    public static string BundleManifest => BundlePath + "Android";

    /// <summary>The shipped archive from which <see cref="ResourcePath"/> is filled.</summary>
    public static string GameArchive => StreamingPath + "game.zip";
}
