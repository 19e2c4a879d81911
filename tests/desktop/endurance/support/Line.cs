using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Velmora.Common.Opcode;

namespace Velmora.Desktop.Tests;

/// <summary>A relay between the game and its server, on which a test listens in, speaks, or cuts them off.</summary>
internal sealed class Line : IDisposable
{
    private readonly WebApplication _app;
    private readonly Uri _server;
    private readonly List<Call> _calls = [];
    private int _arrivals;
    private int _refusals;

    public Line(Uri server)
    {
        _server = new UriBuilder(server) { Scheme = "ws" }.Uri;
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.UseWebSockets().Run(RelayAsync);
        _app.Start();
    }

    public int Port => new Uri(_app.Urls.Single()).Port;

    public ConcurrentQueue<CDataList> FromGame { get; } = [];

    public ConcurrentQueue<byte[]> FromServer { get; } = [];

    /// <summary>The connection is open, and a zone has gone over it.</summary>
    public bool IsLoggedIn => Current is { HasZone: true };

    /// <summary>While set, the game's next request is lost, and the connection with it.</summary>
    public bool CutsAtNextRequest { get; set; }

    /// <summary>While set, the game hears nothing that the server says.</summary>
    public bool IsMuted { get; set; }

    /// <summary>
    /// The game's connection: the newest that is still open. One that the game gave up while it was being made can
    /// be accepted after the one that replaced it, but it ends as soon as it is found to be closed.
    /// </summary>
    private Call? Current
    {
        get
        {
            lock (_calls)
                return _calls.Where(call => !call.End.IsCancellationRequested).MaxBy(call => call.Arrival);
        }
    }

    public void Cut() => Current?.End.Cancel();

    public void RefuseNextConnection() => Volatile.Write(ref _refusals, 1);

    public void Mend() => (CutsAtNextRequest, IsMuted, _refusals) = (false, false, 0);

    /// <summary>Speaks to the game in the server's name.</summary>
    public void Say(CDataList message) => Current?.ToGameAsync(CDataHelper.ObjectToBytes(message)).Wait();

    public void Dispose()
    {
        lock (_calls)
            _calls.ForEach(call => call.End.Cancel());
        Task.Run(() => _app.DisposeAsync().AsTask()).Wait();
    }

    private static CDataList Decode(byte[] frame) => CDataHelper.BytesToObject<CDataList>(frame);

    private static async Task PumpAsync(WebSocket from, Func<byte[], Task> pass, CancellationTokenSource end)
    {
        var chunk = new byte[16 * 1024];
        List<byte> frame = [];
        try
        {
            while (await from.ReceiveAsync(chunk, end.Token) is { MessageType: WebSocketMessageType.Binary } part)
            {
                frame.AddRange(chunk.AsSpan(0, part.Count));
                if (!part.EndOfMessage)
                    continue;
                await pass([.. frame]);
                frame.Clear();
            }
        }
        finally
        {
            await end.CancelAsync();
        }
    }

    private async Task RelayAsync(HttpContext http)
    {
        if (Interlocked.Exchange(ref _refusals, 0) > 0)
        {
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        var arrival = Interlocked.Increment(ref _arrivals);
        using var server = new ClientWebSocket();
        await server.ConnectAsync(_server, http.RequestAborted);
        var call = new Call(arrival, await http.WebSockets.AcceptWebSocketAsync());
        lock (_calls)
            _calls.Add(call);
        await Task.WhenAll(PumpAsync(call.Game, PassRequest, call.End), PumpAsync(server, PassAnswer, call.End))
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        lock (_calls)
            _calls.Remove(call);
        http.Abort();

        Task PassRequest(byte[] frame)
        {
            if (CutsAtNextRequest)
            {
                CutsAtNextRequest = false;
                return call.End.CancelAsync();
            }

            FromGame.Enqueue(Decode(frame));
            return server.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, call.End.Token);
        }

        Task PassAnswer(byte[] frame)
        {
            if (IsMuted)
                return Task.CompletedTask;
            FromServer.Enqueue(frame);
            call.HasZone |= Decode(frame).Get<int>(0) == SystemOpcode.SERVER.INIT_ZONE;
            return call.ToGameAsync(frame);
        }
    }

    private sealed record Call(int Arrival, WebSocket Game)
    {
        public CancellationTokenSource End { get; } = new();

        public bool HasZone { get; set; }

        public Task ToGameAsync(byte[] frame) =>
            Game.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, End.Token);
    }
}
