using System.Collections.Concurrent;
using System.Net.WebSockets;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;

namespace Tessaro.Client.Tests;

/// <summary>The server's end of one WebSocket connection.</summary>
public sealed class Peer(WebSocket socket)
{
    private readonly ConcurrentQueue<CDataList> _received = [];

    public CDataList[] Received => [.. _received];

    public int[] Opcodes => [.. _received.Select(message => message.Get<int>(0))];

    public void Send(CDataList message) => Send(CDataHelper.ObjectToBytes(message), WebSocketMessageType.Binary);

    public void Send(byte[] frame, WebSocketMessageType type) => socket.SendAsync(frame, type, true, default).Wait();

    public void Close(string message) =>
        socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, message, default).Wait();

    public void Cut() => socket.Abort();

    public async Task ListenAsync()
    {
        var buffer = new byte[4096];
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Binary } frame)
            _received.Enqueue(CDataHelper.BytesToObject<CDataList>(buffer[..frame.Count]));
    }
}
