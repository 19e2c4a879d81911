using System.Net;

namespace Tessaro.Platform;

/// <summary>
/// A GET request, sent on creation and polled from the main thread. It never throws, and it ends only between frames.
/// </summary>
public sealed class HttpRequest
{
    private static readonly TimeSpan DefaultSilenceTimeout = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource _abort = new();
    private volatile float _progress;

    private HttpRequest(Func<HttpRequest, CancellationToken, Task<HttpResponse>> fetch)
    {
        var lifetime = Background.Lifetime;
        Task.Run(async () =>
        {
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token, lifetime);
            try
            {
                var response = await fetch(this, stop.Token);
                Background.Report(() => End(HttpRequestState.Finished, response, null), lifetime);
            }
            catch (Exception error)
            {
                Background.Report(() => End(StateAfter(error), null, error), lifetime);
            }
        });
    }

    public HttpRequestState State { get; private set; }

    public bool IsDone => State != HttpRequestState.Processing;

    /// <summary>From 0 to 1; it stays 0 until the end when the server does not announce a length.</summary>
    public float Progress => State == HttpRequestState.Finished ? 1 : _progress;

    /// <summary>There exactly when the state is <see cref="HttpRequestState.Finished"/>.</summary>
    public HttpResponse? Response { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>
    /// Fetches an http or https address; any other ends in an error. A slow download is let run for as long as no
    /// pause in it exceeds <paramref name="silenceTimeout"/>.
    /// </summary>
    public static HttpRequest Get(string url, TimeSpan? connectTimeout = null, TimeSpan? silenceTimeout = null) =>
        new((request, stop) => request.FetchAsync(
            WebAddress.Parse(url) ?? throw new UriFormatException(WebAddress.Refusal(url)),
            Transport.NewHandler(connectTimeout ?? Transport.ConnectTimeout),
            silenceTimeout ?? DefaultSilenceTimeout,
            stop));

    /// <summary>Reads a file below <see cref="Device.ShippedFolder"/>, given by its whole path.</summary>
    public static HttpRequest ReadShippedFile(string path)
    {
        var folder = Path.GetFullPath(Device.ShippedFolder + Path.DirectorySeparatorChar);
        return new(async (_, stop) =>
        {
            var file = Path.GetFullPath(path);
            if (!file.StartsWith(folder, StringComparison.Ordinal))
                throw new UnauthorizedAccessException($"\"{path}\" is not a shipped file.");
            return new HttpResponse(new Uri(file), 200, "OK", await File.ReadAllBytesAsync(file, stop));
        });
    }

    public void Abort()
    {
        End(HttpRequestState.Aborted, null, null);
        _abort.Cancel();
    }

    /// <summary>For an address that has passed <see cref="WebAddress"/>, with cookies sent and kept.</summary>
    internal static HttpRequest Get(Uri address, CookieContainer cookies) => new((request, stop) => request.FetchAsync(
        address, Transport.NewHandler(Transport.ConnectTimeout, cookies), DefaultSilenceTimeout, stop));

    private static HttpRequestState StateAfter(Exception error) => error switch
    {
        OperationCanceledException { InnerException: TimeoutException } => HttpRequestState.ConnectionTimedOut,
        OperationCanceledException => HttpRequestState.TimedOut,
        _ => HttpRequestState.Error,
    };

    private void End(HttpRequestState state, HttpResponse? response, Exception? error)
    {
        if (!IsDone)
            (State, Response, Error) = (state, response, error);
    }

    private async Task<HttpResponse> FetchAsync(
        Uri address, SocketsHttpHandler handler, TimeSpan silenceTimeout, CancellationToken stop)
    {
        using var client = new HttpMessageInvoker(handler);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stop);
        silence.CancelAfter(handler.ConnectTimeout + silenceTimeout);
        using var answer = await client.SendAsync(new HttpRequestMessage(HttpMethod.Get, address), silence.Token);

        var announced = answer.Content.Headers.ContentLength ?? 0;
        Transport.RefuseOversized(announced);
        await using var stream = await answer.Content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var chunk = new byte[Transport.ChunkBytes];
        while (true)
        {
            silence.CancelAfter(silenceTimeout);
            var count = await stream.ReadAsync(chunk, silence.Token);
            if (count == 0)
                return HttpResponse.From(answer, address, body.ToArray());

            Transport.RefuseOversized(body.Length + count);
            body.Write(chunk, 0, count);
            if (announced > 0)
                _progress = Math.Min(1, (float)body.Length / announced);
        }
    }
}
