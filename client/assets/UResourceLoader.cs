using System.Collections;
using Tessaro.Client.Helper;
using Tessaro.Platform;

namespace Tessaro.Client.Asset;

/// <summary>Loads from the resources built into the application, and keeps every answer for the run.</summary>
public sealed class UResourceLoader : UAssetLoader
{
    private readonly Dictionary<string, UAssetCache> _RefCaches = [];

    protected override IEnumerator OnLoadAsset(string asset_path)
    {
        var load = Resources.LoadAsync(UBundleHelper.FormatAssetPath(asset_path));
        yield return Wait.Until(() => load.IsDone);
        EndLoad(asset_path, load.Asset);
        _RefCaches[asset_path] = new UAssetCache(load.Asset);
    }

    protected override IEnumerator OnLoadScene(string scene_path, LoadSceneMode mode) =>
        OpenScene(scene_path, UBundleHelper.FormatAssetName(scene_path), mode);

    protected override IAssetCache GetCache(string asset_path) => _RefCaches[asset_path];

    protected override bool FindCache(string asset_path) => _RefCaches.ContainsKey(asset_path);
}
