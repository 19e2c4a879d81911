using System.Net.WebSockets;
using System.Threading.Channels;

namespace Tessaro.Platform;

/// <summary>
/// One WebSocket connection. Its events arrive on the main thread and in order; unless it is closed from here, it
/// ends with exactly one of <see cref="Closed"/> and <see cref="Failed"/>. Text messages are dropped.
/// </summary>
public sealed class WebSocketClient(string address)
{
    private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource _lifetime =
        CancellationTokenSource.CreateLinkedTokenSource(Background.Lifetime);
    private Task? _connection;

    public event Action? Opened;

    public event Action<byte[]>? BinaryReceived;

    /// <summary>The server closed the connection, with this code and message.</summary>
    public event Action<ushort, string>? Closed;

    public event Action<Exception>? Failed;

    public TimeSpan ConnectTimeout { get; init; } = Transport.ConnectTimeout;

    /// <summary>A server that is silent for this long is pinged, and has as long again to answer.</summary>
    public TimeSpan KeepAlive { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>True from <see cref="Opened"/> until the connection's last event.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The server's answer to the opening request, without its body, once there is one.</summary>
    public HttpResponse? OpeningResponse { get; private set; }

    /// <summary>Starts connecting; a client connects only once.</summary>
    public void Open() => _connection ??= Task.Run(RunAsync);

    /// <summary>Queues one binary message. What is sent after the connection's end is dropped.</summary>
    public void Send(byte[] data)
    {
        Transport.RefuseOversized(data.Length);
        _outbox.Writer.TryWrite(data);
    }

    /// <summary>Drops the connection, or the attempt to make it. No event follows, not even one under way.</summary>
    public void Close()
    {
        IsOpen = false;
        _lifetime.Cancel();
    }

    private async Task RunAsync()
    {
        using var socket = new ClientWebSocket();
        try
        {
            await ConnectAsync(socket);
            Report(isOpen: true, () => Opened?.Invoke());

            _ = SendAllAsync(socket);
            await ReceiveAllAsync(socket);
            var code = socket.CloseStatus ?? WebSocketCloseStatus.Empty;
            var message = socket.CloseStatusDescription ?? "";
            Report(isOpen: false, () => Closed?.Invoke((ushort)code, message));

            // A courtesy: the server may be gone already.
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _lifetime.Token)
                .WaitAsync(ConnectTimeout).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        catch (Exception error)
        {
            // An unanswered ping arrives as a cancellation, with the reason inside.
            var reason = error is OperationCanceledException { InnerException: { } inner } ? inner : error;
            Report(isOpen: false, () => Failed?.Invoke(reason));
        }
        finally
        {
            _outbox.Writer.Complete();
        }
    }

    private async Task ConnectAsync(ClientWebSocket socket)
    {
        socket.Options.KeepAliveInterval = KeepAlive;
        socket.Options.KeepAliveTimeout = KeepAlive;
        var target = new Uri(address);
        using var invoker = new HttpMessageInvoker(
            new ResponseWatcher(response => OpeningResponse = HttpResponse.From(response, target, [])));
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_lifetime.Token);
        deadline.CancelAfter(ConnectTimeout);
        try
        {
            await socket.ConnectAsync(target, invoker, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"Connecting to {address} timed out.");
        }
    }

    private async Task SendAllAsync(ClientWebSocket socket)
    {
        try
        {
            await foreach (var data in _outbox.Reader.ReadAllAsync(_lifetime.Token))
                await socket.SendAsync(data, WebSocketMessageType.Binary, endOfMessage: true, _lifetime.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException
                                          or ObjectDisposedException)
        {
            // The connection is over, which the receiving side reports.
        }
    }

    private async Task ReceiveAllAsync(ClientWebSocket socket)
    {
        var chunk = new byte[Transport.ChunkBytes];
        using var message = new MemoryStream();
        while (true)
        {
            var part = await socket.ReceiveAsync(chunk, _lifetime.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            Transport.RefuseOversized(message.Length + part.Count);
            message.Write(chunk, 0, part.Count);
            if (!part.EndOfMessage)
                continue;

            var data = message.ToArray();
            message.SetLength(0);
            if (part.MessageType == WebSocketMessageType.Binary)
                Report(isOpen: true, () => BinaryReceived?.Invoke(data));
        }
    }

    private void Report(bool isOpen, Action raise) => Background.Report(
        () =>
        {
            IsOpen = isOpen;
            raise();
        },
        _lifetime.Token);

    /// <summary>The library's own record of the opening response lacks the status message.</summary>
    private sealed class ResponseWatcher(Action<HttpResponseMessage> seen)
        : MessageProcessingHandler(Transport.NewHandler(Timeout.InfiniteTimeSpan))
    {
        protected override HttpRequestMessage ProcessRequest(HttpRequestMessage request, CancellationToken stop) =>
            request;

        protected override HttpResponseMessage ProcessResponse(HttpResponseMessage response, CancellationToken stop)
        {
            seen(response);
            return response;
        }
    }
}
