/*
 * Checks UNetwork over real WebSocket connections to the local server: sending, receiving, losing
 * and replacing connections, and reachability. The constructor records every engine event in
 * _events, and Await takes them from the front in strict order, so an empty list at the end proves
 * that nothing unexpected was raised. Connect opens a connection and returns the server's side of
 * it, through which a test reads what arrived or breaks the line.
 */
using System.Net.WebSockets;
using Corvane.Construct.Data;
using Tessaro.Client.Network;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class NetworkTests : ClientTest
{
    private readonly List<(UEngineEvent Kind, CDataList Args)> _events = [];

    public NetworkTests()
    {
        // Handlers are added after the start, so Enter and other start events stay out of the
        // list.
        StartUp();
        foreach (var kind in Enum.GetValues<UEngineEvent>())
            UEngine.Instance.RegisterCallback(kind, args => _events.Add((kind, args)));
    }

    private static UNetwork Network => UNetwork.Instance;

    [Fact]
    public void Messages_leave_one_a_frame_with_what_was_appended_by_then()
    {
        var peer = Connect();
        // SendMsg returns the queued list itself, which can be added to until it is serialised.
        CDataList[] queued = [Network.SendMsg(1), Network.SendMsg(2), Network.SendMsg(3)];

        // A message's length tells in which frame it was serialised.
        for (var frame = 0; frame < queued.Length; frame++)
        {
            Array.ForEach(queued, message => message.Add(frame));
            Step();
        }

        StepUntil(() => peer.Received.Length == 3, "three messages");
        // Message 1 left in the first frame with its number and one addition, so its length is 2.
        // Message 3 waited two frames longer and has 4.
        Assert.Equal([(1, 2), (2, 3), (3, 4)], peer.Received.Select(message => (message.Get<int>(0), message.Count)));
    }

    [Fact]
    public void No_message_is_lost_or_doubled_across_a_close_and_a_new_connection()
    {
        Network.SendMsg(1);
        Network.SendMsg(2);
        // Without a connection these frames must leave the queue untouched.
        Step(5);
        var first = Connect();
        StepUntil(() => first.Received.Length == 2, "the first two");
        first.Close("bye");
        Await(UEngineEvent.Disconnected);

        // Queued after the close, so these belong to the next connection and go out ahead of 5.
        Network.SendMsg(3);
        Network.SendMsg(4);
        Step(5);
        var second = Connect();
        Network.SendMsg(5);
        StepUntil(() => second.Opcodes.Contains(5), "the last");

        Assert.Equal([1, 2], first.Opcodes);
        Assert.Equal([3, 4, 5], second.Opcodes);
    }

    [Fact]
    public void An_unreadable_frame_is_logged_and_the_next_is_delivered()
    {
        var peer = Connect();
        peer.Send([0xFF, 0xFF, 0xFF], WebSocketMessageType.Binary);
        // A text frame is neither delivered nor logged as an error: the next event is the binary
        // message, and one error is counted for the three bad bytes.
        peer.Send("ignored"u8.ToArray(), WebSocketMessageType.Text);
        peer.Send(CDataList.New().Add(1001).Add("矿"));

        Assert.Equal("矿", Await(UEngineEvent.RecvMessage).Get<string>(1));
        Assert.Single(TakeErrors());
        Assert.Contains("[Lumbrix]|[Info]|OnWebSocketMessageReceived data size=3", Lines);
    }

    [Theory]
    [InlineData("closed", "-WebSocket closed! Code: 1000 Message: bye\n$")]
    [InlineData("cut", "-An error occured: .+\n$")]
    [InlineData("forbidden", "^Status Code from Server: 403 and Message: Forbidden-An error occured: .+\n$")]
    [InlineData("refused", "^-An error occured: .+\n$")]
    public void A_lost_connection_is_raised_once(string fate, string text)
    {
        // The Connect helper waits for Connected, so it serves only the fates that begin with an
        // open connection. The other two spoil the server first and then call the network
        // directly.
        if (fate == "closed")
            Connect().Close("bye");
        else if (fate == "cut")
            Connect().Cut();
        else if (fate == "forbidden")
            Server.Admit = _ => Task.FromResult(false);
        else
            Server.Stop();
        if (fate is "forbidden" or "refused")
            Network.Connect();

        Assert.Matches(text, Await(UEngineEvent.Disconnected).Get<string>(0));
        var frames = 0;
        // The first event has been taken, so a duplicate within these hundred frames would be left
        // in the list.
        StepUntil(() => ++frames > 100, "any second event");
        Assert.Empty(_events);
    }

    [Fact]
    public void Connecting_again_keeps_an_open_connection()
    {
        var peer = Connect();
        Network.Connect();
        Network.SendMsg(7);
        StepUntil(() => peer.Opcodes is [7], "the message");

        Assert.Single(Server.Peers);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_replaced_attempt_is_closed_and_never_heard_of()
    {
        TaskCompletionSource<bool> stalled = new(), abandoned = new();
        Server.Admit = context =>
        {
            // Only the first attempt is held back; the handler replaces itself so that the second
            // is admitted at once.
            Server.Admit = _ => Task.FromResult(true);
            // Completes when the first request is dropped, which shows that the client closed it.
            context.RequestAborted.Register(() => abandoned.SetResult(false));
            stalled.SetResult(true);
            return abandoned.Task;
        };
        Network.Connect();
        StepUntil(() => stalled.Task.IsCompleted, "the first attempt");

        // The Connected event taken in here must be the second attempt's; anything raised for the
        // first would remain in _events.
        var peer = Connect();
        Network.SendMsg(7);
        StepUntil(() => abandoned.Task.IsCompleted && peer.Opcodes is [7], "the first to close, the second to carry");

        Assert.Empty(_events);
    }

    [Fact]
    public void One_attempt_is_made_when_a_network_becomes_reachable()
    {
        Device.Reachability = Reachability.NotReachable;
        Network.Connect();
        // A repeated call while waiting must not lead to a second attempt later.
        Network.Connect();
        var frames = 0;
        StepUntil(() => ++frames > 50, "any early attempt");
        Assert.Equal(0, Server.RequestsFor("/"));

        Device.Reachability = Reachability.LocalNetwork;
        Await(UEngineEvent.Connected);
        Assert.Equal(1, Server.RequestsFor("/"));
    }

    [Fact]
    public void Reachability_is_reported_once_a_change_and_only_while_connected()
    {
        // Not connected yet, so this change is not reported.
        Device.Reachability = Reachability.CarrierData;
        Step(3);
        Assert.Empty(_events);

        Connect();
        foreach (var reachability in new[] { Reachability.NotReachable, Reachability.LocalNetwork })
        {
            Device.Reachability = reachability;
            Step(3);
        }

        // Connecting reports the present state first, hence On4GNet. After that each change gives
        // one event, although three frames pass.
        Assert.Equal([UEngineEvent.On4GNet, UEngineEvent.OffNet, UEngineEvent.OnWifiNet], _events.Select(e => e.Kind));
    }

    private Peer Connect()
    {
        var earlier = Server.Peers.Length;
        Network.Connect();
        Await(UEngineEvent.Connected);
        // The client can learn of the connection before the server has listed its peer, so this
        // waits for the list to grow.
        SpinWait.SpinUntil(() => Server.Peers.Length > earlier, TimeSpan.FromSeconds(20));
        return Server.Peers[earlier];
    }

    /// <summary>Takes the next event, which must be of this kind.</summary>
    private CDataList Await(UEngineEvent kind)
    {
        StepUntil(() => _events.Count > 0, kind.ToString());
        var next = _events[0];
        _events.RemoveAt(0);
        Assert.Equal(kind, next.Kind);
        return next.Args;
    }
}
