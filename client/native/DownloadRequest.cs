namespace Tessaro.Client.Global;

/// <summary>Someone who waits for a download. Any callback may be absent.</summary>
public interface IDownloadRequest
{
    string Url { get; }

    /// <summary>Takes the progress, from 0 to 1, once a frame.</summary>
    Action<float>? Downloading { get; }

    Action? Fail { get; }
}

/// <summary>Someone who waits for a download of a text or a texture.</summary>
public sealed record DownloadRequest<T>(string Url, Action<float>? Downloading, Action<T>? Success, Action? Fail)
    : IDownloadRequest;
