/*
 * Talks to the server over a WebSocket in binary frames and keeps a mirror of the player's zone.
 * The usual path is Connect, LogIn, then Request, which sends and collects messages until the
 * server answers a time request. Everything read passes through Receive, which applies a message
 * to Zone before handing it on, so the mirror is current when a call returns. Calls on one client
 * must not overlap, since a ClientWebSocket allows one pending receive at a time.
 */
using System.Net.WebSockets;
using Corvane.Construct.Helper;

namespace Velmora.Server.Tests;

/// <summary>A bare client on a real WebSocket, which knows the game only from the messages that it receives.</summary>
public sealed class Client : IDisposable
{
    public const string Account = "13800000000";
    public const string Password = "e14fcd72fc01736928c70c08a0328de5";
    public const string TradePassword = "96244031016f096de0d8ceff486d16f7";
    public const string WrongPassword = "00000000000000000000000000000000";

    /// <summary>
    /// Runs on real time, not on the test's clock, so a silent server ends a test with a timeout
    /// instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };

    public Mirror Zone { get; } = new();

    public WebSocketCloseStatus? CloseStatus => _socket.CloseStatus;

    /// <summary>
    /// Only the scheme of the address is replaced, because ClientWebSocket accepts ws and wss but
    /// not http.
    /// </summary>
    public static async Task<Client> Connect(string address)
    {
        var client = new Client();
        await client._socket.ConnectAsync(new UriBuilder(address) { Scheme = "ws" }.Uri, default).WaitAsync(Patience);
        return client;
    }

    /// <summary>
    /// Only a success is followed by INIT_ZONE, which is consumed here so that Zone is filled on
    /// return. After a failure nothing more is read.
    /// </summary>
    public async Task<LoginResult> LogIn(string account = Account, string password = Password)
    {
        await Send(SystemOpcode.CLIENT.LOGIN_CERT, Guid.NewGuid(), account, password, "127.0.0.1", "anyletter", 1);
        var result = (LoginResult)(await Expect()).Get<byte>(1);
        if (result == LoginResult.Success)
            Assert.Equal(SystemOpcode.SERVER.INIT_ZONE, (await Expect()).Get<int>(0));
        return result;
    }

    public async Task<Turn> Request(int opcode, params object[] arguments)
    {
        await Send([SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST, opcode, .. arguments]);
        return await Sync();
    }

    /// <summary>Receives all that is under way: the server answers a request for its time only after that.</summary>
    public async Task<Turn> Sync()
    {
        await Send(SystemOpcode.CLIENT.REQ_SERVER_TIME);
        List<CDataList> messages = [];
        // The pattern always matches and only names the message. The time reply ends the loop and
        // is left out of the turn, and a closed connection ends it through the exception in
        // Expect.
        while (await Expect() is var message && message.Get<int>(0) != SystemOpcode.SERVER.RES_SERVER_TIME)
            messages.Add(message);
        return new Turn(messages);
    }

    /// <summary>
    /// The kind of each cell follows the C# type of the value, so callers must pass 1L where the
    /// server expects a long.
    /// </summary>
    public Task Send(params object[] values) => SendFrame(CDataHelper.ObjectToBytes(Cells.Of(values)));

    public Task SendFrame(byte[] frame, WebSocketMessageType type = WebSocketMessageType.Binary) =>
        _socket.SendAsync(frame, type, endOfMessage: true, default).WaitAsync(Patience);

    public async Task<CDataList> Expect() => await Receive() ?? throw new IOException("The server has closed.");

    /// <summary>The next message, applied to the mirror; null once the server has closed.</summary>
    public async Task<CDataList?> Receive()
    {
        using var frame = new MemoryStream();
        var buffer = new byte[4096];
        WebSocketReceiveResult piece;
        // A message can come in several pieces: one of 10000 bytes needs at least three reads into
        // this buffer. It can be decoded only when whole.
        do
        {
            piece = await _socket.ReceiveAsync(new ArraySegment<byte>(buffer), default).WaitAsync(Patience);
            frame.Write(buffer, 0, piece.Count);
        }
        while (!piece.EndOfMessage);
        if (piece.MessageType == WebSocketMessageType.Close)
            return null;

        var message = CDataHelper.BytesToObject<CDataList>(frame.ToArray());
        Zone.Apply(message);
        return message;
    }

    public void Dispose() => _socket.Dispose();
}
