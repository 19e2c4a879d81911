using System.Collections;
using System.Text;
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
        Serve(asset_url, _CacheTextures, Texture.Decode);
    }

    public void DownloadString(
        string asset_url, Action<string>? success, Action<float>? downloading = null, Action? fail = null)
    {
        Download(asset_url, downloading, success, fail);
        Serve(asset_url, _CacheStrings, Encoding.UTF8.GetString);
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

    private void Serve<T>(string url, Dictionary<string, T> cache, Func<byte[], T?> decode) where T : class
    {
        if (cache.TryGetValue(url, out var cached))
            OnDownloadSuccess(url, cached);
        else if (_DownlondingKeys.Add(url))
            StartRoutine(StartDownload(url, cache, decode));
    }

    private IEnumerator StartDownload<T>(string url, Dictionary<string, T> cache, Func<byte[], T?> decode)
        where T : class
    {
        var download = HttpRequest.Get(url);
        while (!download.IsDone)
        {
            foreach (var request in _WebAssetRequests.GetValueOrDefault(url, []).ToArray())
                Runtime.Guard(() => request.Downloading?.Invoke(download.Progress));
            yield return Wait.Frame;
        }

        // A large picture takes many frames' time to decode.
        var decoding = Task.Run(() => download.Response is { IsSuccess: true } response ? decode(response.Body) : null);
        yield return Wait.Until(() => decoding.IsCompleted);

        _DownlondingKeys.Remove(url);
        if (decoding is { IsCompletedSuccessfully: true, Result: { } result })
            OnDownloadSuccess(url, cache[url] = result);
        else
            OnDownloadFail(url);
    }

    // The list is taken out first, so that a callback may ask for the same address again.
    private void Answer(string url, Action<IDownloadRequest> answer)
    {
        _WebAssetRequests.Remove(url, out var waiting);
        foreach (var request in waiting ?? [])
            Runtime.Guard(() => answer(request));
    }
}
