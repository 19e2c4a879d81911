/*
 * Runs Kestrel inside the test process, so client code meets real sockets. The constructor returns
 * with the server listening; AnswerAsync then runs on server threads, which is why the state it
 * shares with the test sits in concurrent collections. Plain requests are answered from the pages
 * given to Serve, while a WebSocket request passes Admit and becomes a Peer.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Tessaro.Client.Tests;

/// <summary>A real HTTP and WebSocket server on a free loopback port.</summary>
public sealed class WebServer : IDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentDictionary<string, byte[]> _pages = [];
    private readonly ConcurrentQueue<string> _requests = [];
    private readonly ConcurrentQueue<Peer> _peers = [];

    public WebServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, so servers running side by side don't
        // collide.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.UseWebSockets().Run(AnswerAsync);
        _app.Start();
        // Urls shows the port really bound only after Start, so this must stay last.
        Port = new Uri(_app.Urls.Single()).Port;
    }

    public int Port { get; }

    /// <summary>Every WebSocket connection so far, oldest first.</summary>
    public Peer[] Peers => [.. _peers];

    /// <summary>Awaited before each WebSocket is accepted; false turns the client away with status 403.</summary>
    public Func<HttpContext, Task<bool>> Admit { get; set; } = _ => Task.FromResult(true);

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    public void Serve(string path, byte[] body) => _pages[path] = body;

    public int RequestsFor(string path) => _requests.Count(requested => requested == path);

    /// <summary>From now on the port refuses connections.</summary>
    public void Stop() => Task.Run(() => _app.StopAsync()).Wait();

    public void Dispose() => Task.Run(() => _app.DisposeAsync().AsTask()).Wait();

    private async Task AnswerAsync(HttpContext context)
    {
        // Noted before any answer, so requests that end in 404 or 403 count too.
        _requests.Enqueue(context.Request.Path);
        if (!context.WebSockets.IsWebSocketRequest)
        {
            var found = _pages.TryGetValue(context.Request.Path, out var body);
            context.Response.StatusCode = found ? 200 : 404;
            await context.Response.Body.WriteAsync(body ?? "no such page"u8.ToArray());
        }
        else if (await Admit(context))
        {
            var peer = new Peer(await context.WebSockets.AcceptWebSocketAsync(), context);
            // Queued before listening, because ListenAsync returns only when the connection is
            // over, and returning from this method ends the request that carries the socket.
            _peers.Enqueue(peer);
            await peer.ListenAsync();
        }
        else
        {
            context.Response.StatusCode = 403;
        }
    }
}
