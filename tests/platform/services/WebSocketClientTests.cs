/*
 * Runs a client against a loopback server whose script each test supplies, and compares the events
 * raised with an expected list. RunToItsEnd subscribes recorders, opens the client and steps
 * frames until Closed or Failed has come. Each record also checks the thread and IsOpen. Handlers
 * that a test adds itself are subscribed earlier and so come before the recorders.
 */
using System.Net.WebSockets;

namespace Tessaro.Platform.Tests;

public sealed class WebSocketClientTests : RuntimeTest
{
    /// <summary>
    /// 16,777,216 bytes; a message of just this size still passes, one byte more does not.
    /// </summary>
    private const int Limit = 16 << 20;

    private static readonly TimeSpan Brief = TimeSpan.FromMilliseconds(100);

    private readonly List<string> _events = [];

    [Fact]
    public void Whole_binary_messages_arrive_in_order_on_the_main_thread()
    {
        using var server = new LoopbackServer(async visit =>
        {
            var socket = await visit.Upgrade();
            // No event is expected for this text message, only for the binary ones after it.
            await socket.SendAsync("ignored"u8.ToArray(), WebSocketMessageType.Text, true, default);
            for (var echoed = 0; echoed < 2; echoed++)
            {
                // Sixteen bytes are ample, since the client sends one byte and then two.
                var received = new byte[16];
                var count = (await socket.ReceiveAsync(received, default)).Count;
                // The message stays open until the second send, so the client has to join 1 +
                // 100,000 bytes and report 100,001 once.
                await socket.SendAsync(received[..count], WebSocketMessageType.Binary, false, default);
                await socket.SendAsync(new byte[100_000], WebSocketMessageType.Binary, true, default);
            }
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "bye", default);
        });
        var client = new WebSocketClient($"ws://{server.Host}");
        client.Opened += () => Array.ForEach<byte[]>([[1], [2, 2]], client.Send);

        RunToItsEnd(client);

        Assert.Equal(["opened", "100001 bytes from 1", "100002 bytes from 2", "closed 1000 bye"], _events);
    }

    [Fact]
    public void A_failing_handler_does_not_end_the_connection()
    {
        using var server = Sending([7], [8]);
        var client = new WebSocketClient($"ws://{server.Host}");
        // Throws for the first message only. It comes ahead of the recorder, which therefore
        // misses that message, while the one starting with 8 is still recorded.
        client.BinaryReceived += data => ArgumentOutOfRangeException.ThrowIfEqual(data[0], 7);

        RunToItsEnd(client);

        Assert.Equal(["opened", "1 bytes from 8", "closed 1000 "], _events);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_message_over_16_MiB_is_refused_either_way()
    {
        using var server = Sending(new byte[Limit], new byte[Limit + 1]);
        var client = new WebSocketClient($"ws://{server.Host}");

        // The client has not been opened yet, so this refusal rests on the size alone.
        Assert.Throws<InvalidDataException>(() => client.Send(new byte[Limit + 1]));
        RunToItsEnd(client);

        Assert.Equal(["opened", $"{Limit} bytes from 0", "InvalidDataException"], _events);
    }

    [Fact]
    public void A_refusal_keeps_the_servers_status()
    {
        using var server = new LoopbackServer(visit => visit.Answer("503 Come Back Later", ""));
        var client = new WebSocketClient($"ws://{server.Host}");

        RunToItsEnd(client);

        Assert.Equal(["WebSocketException"], _events);
        Assert.Equal(503, client.OpeningResponse?.StatusCode);
        Assert.Equal("Come Back Later", client.OpeningResponse?.StatusMessage);
    }

    [Fact]
    public void A_server_that_never_answers_times_out()
    {
        using var server = new LoopbackServer(_ => Task.CompletedTask);

        RunToItsEnd(new WebSocketClient($"ws://{server.Host}") { ConnectTimeout = Brief });

        Assert.Equal(["TimeoutException"], _events);
    }

    [Fact]
    public void Keep_alive_notices_a_server_that_has_fallen_silent()
    {
        // Nobody reads from the upgraded socket, and a managed WebSocket answers pings only during
        // a receive, so the client's go unanswered.
        using var server = new LoopbackServer(visit => visit.Upgrade());

        RunToItsEnd(new WebSocketClient($"ws://{server.Host}") { KeepAlive = Brief });

        Assert.Matches(@"^opened \w+Exception$", string.Join(' ', _events));
    }

    private static LoopbackServer Sending(params byte[][] messages) => new(async visit =>
    {
        var socket = await visit.Upgrade();
        foreach (var message in messages)
            await socket.SendAsync(message, WebSocketMessageType.Binary, true, default);
        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", default);
    });

    private void RunToItsEnd(WebSocketClient client)
    {
        var (thread, ended) = (Environment.CurrentManagedThreadId, false);
        client.Opened += () => Record("opened", open: true);
        client.BinaryReceived += data => Record($"{data.Length} bytes from {data[0]}", open: true);
        client.Closed += (code, message) => Record($"closed {code} {message}", open: false);
        client.Failed += error => Record(error.GetType().Name, open: false);
        client.Open();
        StepUntil(() => ended, "the connection to end");

        // Closed and Failed pass open as false, which ends the stepping; IsOpen must already have
        // changed when the event is raised.
        void Record(string happening, bool open)
        {
            _events.Add(happening);
            ended = !open;
            Assert.Equal((thread, open), (Environment.CurrentManagedThreadId, client.IsOpen));
        }
    }
}
