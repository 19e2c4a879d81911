using Tessaro.Platform;

namespace Tessaro.Client.Helper;

/// <summary>Turns requested paths into the names under which resources, scenes and bundles are found.</summary>
public static class UBundleHelper
{
    public const string ASSET_BUNDLE_MANIFEST = "AssetBundleManifest";

    /// <summary>Cuts the path at its last point, also where that lies in a folder's name.</summary>
    public static string FormatAssetPath(string asset_path)
    {
        var path = UFileHelper.WithSlashes(asset_path);
        var point = path.LastIndexOf('.');
        return point < 0 ? path : path[..point];
    }

    public static string FormatAssetName(string asset_path) =>
        Path.GetFileNameWithoutExtension(UFileHelper.WithSlashes(asset_path));

    public static string FormatSceneName(string scene_path) => FormatAssetName(scene_path);

    public static string? GetPlatformName() => GetPlatformForAssetBundles(Device.Kind);

    public static string? GetPlatformForAssetBundles(PlatformKind platform) => platform switch
    {
        PlatformKind.Android => "Android",
        PlatformKind.IPhone => "iOS",
        PlatformKind.Web => "WebGL",
        PlatformKind.MacOS => "OSX",
        PlatformKind.Windows => "Windows",
        _ => null,
    };
}
