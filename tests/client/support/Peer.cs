using System.Collections.Concurrent;
using System.Net.WebSockets;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Microsoft.AspNetCore.Http;

namespace Tessaro.Client.Tests;

/// <summary>The server's end of one WebSocket connection, and the request that carries it.</summary>
public sealed class Peer(WebSocket socket, HttpContext request)
{
    private readonly ConcurrentQueue<CDataList> _received = [];

    public CDataList[] Received => [.. _received];

    public int[] Opcodes => [.. _received.Select(message => message.Get<int>(0))];

    public void Send(CDataList message) => Send(CDataHelper.ObjectToBytes(message), WebSocketMessageType.Binary);

    public void Send(byte[] frame, WebSocketMessageType type) => socket.SendAsync(frame, type, true, default).Wait();

    public void Close(string message) =>
        socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, message, default).Wait();

    /// <summary>Drops the connection without a word, as a failing network does.</summary>
    /// <remarks>
    /// Not by aborting the socket: that marks it aborted first, so that a receive which is only about to start fails
    /// at once and may end the request before the abort reaches it, and the abort then fails on the ended request.
    /// </remarks>
    public void Cut() => request.Abort();

    public async Task ListenAsync()
    {
        var buffer = new byte[4096];
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Binary } frame)
            _received.Enqueue(CDataHelper.BytesToObject<CDataList>(buffer[..frame.Count]));
    }
}
