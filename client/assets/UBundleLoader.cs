using System.Collections;
using Tessaro.Client.Global;
using Tessaro.Client.Helper;
using Tessaro.Platform;

namespace Tessaro.Client.Asset;

/// <summary>
/// Loads from bundle files among the game files, each after the bundles that it needs. A file that cannot be read is
/// logged; its asset is then null, and without a manifest no bundle needs another.
/// </summary>
public sealed class UBundleLoader : UAssetLoader
{
    private readonly Dictionary<string, UBundleCache> _RefCaches = [];
    private BundleManifest? _AssetBundleManifest;
    private bool _manifestSought;

    public void UnloadAsset(string asset_path)
    {
        UnloadAssetInternal(asset_path);
        UnloadDependencies(asset_path);
    }

    /// <summary>Gives up one use. With the last, the bundle goes; what was loaded from it stays usable.</summary>
    public void UnloadAssetInternal(string asset_path)
    {
        if (!_RefCaches.TryGetValue(asset_path, out var cache))
            return;
        cache.DecRef(1);
        if (cache.RefCount > 0)
            return;
        cache.Bundle?.Unload();
        _RefCaches.Remove(asset_path);
        ULogAssert.Info("asset_bundle:{0} has been unloaded successfully.", asset_path);
    }

    public void UnloadDependencies(string asset_path)
    {
        foreach (var dependency in DependenciesOf(asset_path))
            UnloadAssetInternal(dependency);
    }

    public IEnumerator OnLoadDepAsset(string asset_path)
    {
        yield return Wait.Until(() => _manifestSought);
        foreach (var dependency in DependenciesOf(asset_path))
        {
            if (_RefCaches.TryGetValue(dependency, out var cache))
                cache.IncRef(1);
            else if (!IsLoading(dependency))
                yield return BeginLoad(dependency);
        }
    }

    protected override void OnStart() => StartRoutine(LoadManifest());

    protected override IEnumerator OnLoadAsset(string asset_path)
    {
        yield return OnLoadDepAsset(asset_path);
        yield return Read(UPath.BundlePath + asset_path, UBundleHelper.FormatAssetName(asset_path), loaded =>
        {
            EndLoad(asset_path, loaded.Asset);
            _RefCaches[asset_path] = loaded;
        });
    }

    protected override IEnumerator OnLoadScene(string scene_path, LoadSceneMode mode)
    {
        yield return OnLoadDepAsset(scene_path);
        var file = Bundle.LoadAsync(UPath.BundlePath + scene_path);
        yield return Wait.Until(() => file.IsDone);
        yield return OpenScene(scene_path, UBundleHelper.FormatSceneName(scene_path), mode);
    }

    protected override IAssetCache GetCache(string asset_path) => _RefCaches[asset_path];

    protected override bool FindCache(string asset_path) => _RefCaches.ContainsKey(asset_path);

    private IReadOnlyList<string> DependenciesOf(string path) => _AssetBundleManifest?.AllDependencies(path) ?? [];

    private IEnumerator LoadManifest()
    {
        yield return Wait.Until(() => UEngine.Instance.Finish);
        yield return Read(
            UPath.BundleManifest,
            UBundleHelper.ASSET_BUNDLE_MANIFEST,
            loaded => _AssetBundleManifest = loaded.Asset as BundleManifest);
        _manifestSought = true;
    }

    private static IEnumerator Read(string bundleFile, string assetName, Action<UBundleCache> loaded)
    {
        var file = Bundle.LoadAsync(bundleFile);
        yield return Wait.Until(() => file.IsDone);
        var bundle = file.Asset as Bundle;
        var asset = bundle?.LoadAssetAsync(assetName);
        yield return Wait.Until(() => asset is not { IsDone: false });
        loaded(new UBundleCache(bundle, asset?.Asset));
    }
}
