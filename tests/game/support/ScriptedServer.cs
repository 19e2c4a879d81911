using System.Text;
using SkiaSharp;
using Tessaro.Client;
using Tessaro.Client.Network;
using Tessaro.Client.Tests;

namespace Game.Tests;

/// <summary>The other end of the client's real WebSocket. It says only what a test tells it to.</summary>
public sealed class ScriptedServer(Player player) : IDisposable
{
    private const int Marker = SystemOpcode.CLIENT.VERIFY_CONNECT;

    private static readonly string[] Switches = ["recherge", "signin", "quest", "mail", "extract", "contract"];

    private (Peer? Peer, int Count) _taken;
    private int _delivered;

    public WebServer Web { get; } = new();

    /// <summary>The newest connection.</summary>
    public Peer Peer
    {
        get
        {
            player.Await(() => Web.Peers is [.., var newest] && newest.Received.Length > 0, "the client to connect");
            return Web.Peers[^1];
        }
    }

    public void PublishVersion(string version, params string[] switchedOff)
    {
        var switches = Switches.Select(name => $"<{name}_switch value=\"{(switchedOff.Contains(name) ? 0 : 1)}\" />");
        Web.Serve("/version.xml", Encoding.UTF8.GetBytes($"""
            <version>
              <android content="{version}" /><android_url content="https://example.org/update" />
              <ios content="{version}" /><ios_url content="https://example.org/update-ios" />
              <notice content="欢迎来到矿镇" /><activate content="https://example.org/invite?code=" />
              {string.Concat(switches)}
            </version>
            """));
    }

    /// <summary>Serves a blank picture of that size, and gives its address.</summary>
    public string PublishPicture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var path = $"/{width}x{height}.png";
        Web.Serve(path, png.ToArray());
        return Web.Url(path);
    }

    /// <summary>Returns once the client has handled the message.</summary>
    public void Send(CDataList message)
    {
        // The marker is logged and dropped by the game; it also arrives after a message whose handler failed.
        UEngine.Instance.RegisterCallback(UEngineEvent.RecvMessage, CountMarkers);
        var expected = _delivered + 1;
        Peer.Send(message);
        Peer.Send(Cells.Of(Marker));
        player.Await(() => _delivered >= expected, "the client to take a message");
    }

    public void Send(int opcode, params object[] body) => Send(Cells.Of([opcode, .. body]));

    public void SendZone(Zone zone) => Send(SystemOpcode.SERVER.INIT_ZONE, zone.Role, zone.Kernel.GetObjects(null));

    /// <summary>Sends a game answer, and waits for whatever it opens.</summary>
    public void Answer(int opcode, params object[] data)
    {
        Send(SystemOpcode.SERVER.CUSTOM_MSG_RESPONSE, [opcode, .. data]);
        player.Settle();
    }

    /// <summary>Every message that the client has queued since the last call, system opcode first.</summary>
    public object?[][] TakeMessages()
    {
        // Messages leave in order, so once a marker has come through nothing earlier is still on its way.
        var peer = Peer;
        var start = _taken.Peer == peer ? _taken.Count : 0;
        UNetwork.Instance.SendMsg(Marker);
        player.Await(() => peer.Opcodes.Skip(start).Contains(Marker), "the client's queue to drain");

        var messages = peer.Received[start..];
        _taken = (peer, start + messages.Length);
        return [.. messages.Where(message => message.Get<int>(0) != Marker).Select(message => message.GetObjArray())];
    }

    /// <summary>Checks every game request since the last check by its opcode, its arguments and their kinds.</summary>
    public void AssertRequests(params object[][] expected)
    {
        var sent = TakeMessages().Where(message => message[0] is SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST);
        Assert.Equal(
            expected.Select(request => Cells.Describe(request.Select(Cells.Plain))),
            sent.Select(message => Cells.Describe(message[1..])));
    }

    public void AssertRequest(int opcode, params object[] arguments) => AssertRequests([opcode, .. arguments]);

    public void AssertNoRequest() => AssertRequests();

    public void Dispose() => Web.Dispose();

    private void CountMarkers(CDataList message) => _delivered += message.Get<int>(0) == Marker ? 1 : 0;
}
