using System.Collections;
using Tessaro.Platform;

namespace Tessaro.Client.Asset;

/// <summary>Joins the requests for one path into one load, and answers each of them exactly once, in order.</summary>
public abstract class UAssetLoader : Component
{
    /// <summary>The progress at which a scene waits only to be activated.</summary>
    public const float LOAD_FINISH_FLAG = 0.9f;

    private readonly Dictionary<string, List<IAssetLoadRequest>> _LoadRequests = [];
    private readonly HashSet<string> _Loadings = [];

    public void LoadAsset<T>(string asset_path, Action<T?> load_finish) where T : class
    {
        var request = new UObjectLoadRequest<T>(asset_path, load_finish);
        if (FindCache(asset_path))
        {
            Answer(request, GetCache(asset_path).Asset);
            return;
        }
        AddRequest(request);
        if (!IsLoading(asset_path))
            StartRoutine(BeginLoad(asset_path));
    }

    public void LoadScene(string scene_path, Action<bool, float> load_finish, LoadSceneMode mode)
    {
        AddRequest(new USceneLoadRequest(scene_path, load_finish));
        if (!IsLoading(scene_path))
            StartRoutine(OnLoadScene(scene_path, mode));
    }

    public void AddRequest(IAssetLoadRequest request)
    {
        if (!_LoadRequests.TryGetValue(request.AssetPath, out var requests))
            _LoadRequests[request.AssetPath] = requests = [];
        requests.Add(request);
    }

    public bool IsLoading(string asset_path) => _Loadings.Contains(asset_path);

    /// <summary>Loads one asset, hands it to <see cref="EndLoad"/>, and then caches it.</summary>
    protected abstract IEnumerator OnLoadAsset(string asset_path);

    protected abstract IEnumerator OnLoadScene(string scene_path, LoadSceneMode mode);

    protected abstract IAssetCache GetCache(string asset_path);

    protected abstract bool FindCache(string asset_path);

    protected IEnumerator BeginLoad(string path)
    {
        _Loadings.Add(path);
        return OnLoadAsset(path);
    }

    protected void EndLoad(string path, object? asset)
    {
        // By index, since a callback may ask for the same path again: it joins this very pass.
        var requests = _LoadRequests.GetValueOrDefault(path, []);
        for (var i = 0; i < requests.Count; i++)
            Answer(requests[i], asset);
        _LoadRequests.Remove(path);
        _Loadings.Remove(path);
    }

    /// <summary>Loads the scene of that name, and reports on it to those who asked for the path.</summary>
    protected IEnumerator OpenScene(string path, string name, LoadSceneMode mode)
    {
        var load = Scenes.LoadAsync(name, mode);
        load.AllowActivation = false;
        while (load.Progress < LOAD_FINISH_FLAG)
        {
            Report(_LoadRequests.GetValueOrDefault(path), done: false, load.Progress);
            yield return Wait.Frame;
        }
        load.AllowActivation = true;
        _LoadRequests.Remove(path, out var requests);
        Report(requests, done: true, 1);
    }

    private static void Answer(IAssetLoadRequest request, object? asset) =>
        Runtime.Guard(() => (request as IObjectLoadRequest)?.Answer(asset));

    private static void Report(List<IAssetLoadRequest>? requests, bool done, float progress)
    {
        foreach (var request in requests?.OfType<USceneLoadRequest>().ToArray() ?? [])
            Runtime.Guard(() => request.OnFinished(done, progress));
    }
}
