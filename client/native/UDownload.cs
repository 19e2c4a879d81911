using System.Collections;
using Tessaro.Platform;

namespace Tessaro.Client.Global;

/// <summary>Fetches pictures and texts, each address once a run. A failure is not remembered.</summary>
public sealed class UDownload : USingleton<UDownload>
{
    private readonly Dictionary<string, List<IDownloadRequest>> _WebAssetRequests = [];
    private readonly HashSet<string> _DownlondingKeys = [];
    private readonly Dictionary<string, Texture> _CacheTextures = [];
    private readonly Dictionary<string, string> _CacheStrings = [];

    /// <summary>Answers inside the call when the picture is cached. A body that is no image is a failure.</summary>
    public void DownloadTexture(
        string asset_url, Action<Texture>? success, Action<float>? downloading = null, Action? fail = null)
    {
        Download(asset_url, downloading, success, fail);
        Serve<Texture>(asset_url);
    }

    public void DownloadString(
        string asset_url, Action<string>? success, Action<float>? downloading = null, Action? fail = null)
    {
        Download(asset_url, downloading, success, fail);
        Serve<string>(asset_url);
    }

    /// <summary>Adds a request to those that wait for the address; starts nothing.</summary>
    public void Download<T>(string asset_url, Action<float>? downloading, Action<T>? success, Action? fail)
    {
        if (!_WebAssetRequests.TryGetValue(asset_url, out var requests))
            _WebAssetRequests[asset_url] = requests = [];
        requests.Add(new DownloadRequest<T>(asset_url, downloading, success, fail));
    }

    /// <summary>Whoever asked for the same address as the other kind at the same time is told of a failure.</summary>
    public void OnDownloadSuccess<T>(string asset_url, T t) => Answer(asset_url, request =>
    {
        if (request is DownloadRequest<T> ofThisKind)
            ofThisKind.Success?.Invoke(t);
        else
            request.Fail?.Invoke();
    });

    public void OnDownloadFail(string asset_url) => Answer(asset_url, request => request.Fail?.Invoke());

    /// <summary>Fetches a text or a texture for those who wait, unless the address is being fetched already.</summary>
    public IEnumerator StartDownload<T>(string url) where T : class
    {
        if (!_DownlondingKeys.Add(url))
            yield break;

        var download = HttpRequest.Get(url);
        while (!download.IsDone)
        {
            foreach (var request in _WebAssetRequests.GetValueOrDefault(url, []).ToArray())
                Runtime.Guard(() => request.Downloading?.Invoke(download.Progress));
            yield return Wait.Frame;
        }

        // A large picture takes many frames' time to decode.
        var decoding = Task.Run(() => download.Response is { IsSuccess: true } response ? Decode<T>(response) : null);
        yield return Wait.Until(() => decoding.IsCompleted);

        _DownlondingKeys.Remove(url);
        if (decoding is { IsCompletedSuccessfully: true, Result: { } result })
            OnDownloadSuccess(url, CacheOf<T>()[url] = result);
        else
            OnDownloadFail(url);
    }

    private static T? Decode<T>(HttpResponse response) where T : class =>
        typeof(T) == typeof(string) ? response.Text as T : Texture.Decode(response.Body) as T;

    private Dictionary<string, T> CacheOf<T>() =>
        _CacheTextures as Dictionary<string, T>
        ?? _CacheStrings as Dictionary<string, T>
        ?? throw new NotSupportedException($"A {typeof(T).Name} cannot be downloaded.");

    private void Serve<T>(string url) where T : class
    {
        if (CacheOf<T>().TryGetValue(url, out var cached))
            OnDownloadSuccess(url, cached);
        else
            StartRoutine(StartDownload<T>(url));
    }

    // The list is taken out first, so that a callback may ask for the same address again.
    private void Answer(string url, Action<IDownloadRequest> answer)
    {
        _WebAssetRequests.Remove(url, out var waiting);
        foreach (var request in waiting ?? [])
            Runtime.Guard(() => answer(request));
    }
}
