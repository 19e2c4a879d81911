using System.Net.WebSockets;
using System.Threading.Channels;
using Corvane.Construct.Helper;

namespace Velmora.Server;

/// <summary>One client's WebSocket: each binary frame is one message. Sending never waits for the client.</summary>
internal sealed class Connection(WebSocket socket)
{
    private const int MaxFrameBytes = 16 * 1024;
    private const int MaxWaitingBatches = 1024;

    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(2);

    private readonly Channel<byte[][]> _outbox = Channel.CreateBounded<byte[][]>(MaxWaitingBatches);
    private readonly CancellationTokenSource _abort = new();
    private readonly TaskCompletionSource<WebSocketCloseStatus> _closing = new();

    public void Send(params CDataList[] messages) => Send([.. messages.Select(CDataHelper.ObjectToBytes)]);

    /// <summary>A client that has stopped reading is dropped, rather than buffered for without end.</summary>
    public void Send(byte[][] frames)
    {
        if (!_outbox.Writer.TryWrite(frames))
            Close(WebSocketCloseStatus.PolicyViolation);
    }

    /// <summary>Sends what is waiting and then closes; a client that does not go along is cut off.</summary>
    public void Close(WebSocketCloseStatus status = WebSocketCloseStatus.NormalClosure)
    {
        if (!_closing.TrySetResult(status))
            return;

        _outbox.Writer.Complete();
        _abort.CancelAfter(Farewell);
    }

    /// <summary>Hands over each received message, one at a time, until either side closes.</summary>
    public async Task RunAsync(Action<CDataList> receive, CancellationToken stopping)
    {
        using var shutdown = stopping.Register(_abort.Cancel);
        await Task.WhenAll(UntilClosed(WriteAsync), UntilClosed(() => ReadAsync(receive)));
    }

    private static CDataList? Decode(ReadOnlySpan<byte> frame)
    {
        try
        {
            return CDataHelper.BytesToObject<CDataList>(frame);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private async Task UntilClosed(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // The client has gone, or was cut off.
        }
        finally
        {
            Close();
        }
    }

    private async Task WriteAsync()
    {
        await foreach (var frames in _outbox.Reader.ReadAllAsync(_abort.Token))
        {
            foreach (var frame in frames)
                await socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, _abort.Token);
        }

        await socket.CloseOutputAsync(await _closing.Task, null, _abort.Token);
    }

    private async Task ReadAsync(Action<CDataList> receive)
    {
        var buffer = new byte[MaxFrameBytes + 1];
        var length = 0;
        while (true)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), _abort.Token);
            if (piece.MessageType == WebSocketMessageType.Close)
                return;

            length += piece.Count;
            if (length <= MaxFrameBytes && !piece.EndOfMessage)
                continue;

            // A closing connection reads on to the client's own close, so that the last frames are not lost to a reset.
            if (length > MaxFrameBytes)
                Close(WebSocketCloseStatus.MessageTooBig);
            else if (piece.MessageType is WebSocketMessageType.Text || Decode(buffer[..length]) is not { } message)
                Close(WebSocketCloseStatus.InvalidPayloadData);
            else if (!_closing.Task.IsCompleted)
                receive(message);
            length = 0;
        }
    }
}
