using System.Net;

namespace Tessaro.Platform;

/// <summary>What HTTP requests and WebSockets share: the way out, and the limit on what comes in.</summary>
internal static class Transport
{
    public const int MaxBytes = 16 * 1024 * 1024;
    public const int ChunkBytes = 32 * 1024;

    public static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    public static SocketsHttpHandler NewHandler(TimeSpan connectTimeout, CookieContainer? cookies = null) => new()
    {
        ConnectTimeout = connectTimeout,
        Proxy = new ProxyExceptLoopback(HttpClient.DefaultProxy),
        AutomaticDecompression = DecompressionMethods.All,
        CookieContainer = cookies ?? new CookieContainer(),
    };

    public static void RefuseOversized(long bytes)
    {
        if (bytes > MaxBytes)
            throw new InvalidDataException("The data is larger than the limit of 16 MiB.");
    }

    /// <summary>The environment's proxy would look for a loopback server on its own machine.</summary>
    private sealed class ProxyExceptLoopback(IWebProxy proxy) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = proxy.Credentials;

        public Uri? GetProxy(Uri destination) => proxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || proxy.IsBypassed(host);
    }
}
