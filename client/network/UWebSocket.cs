using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Tessaro.Client.Global;
using Tessaro.Platform;
using static System.FormattableString;

namespace Tessaro.Client.Network;

/// <summary>Carries each message in one binary WebSocket frame.</summary>
public sealed class UWebSocket : ISocket
{
    private WebSocketClient? _WebSocket;

    public string Address { get; private set; } = "";

    public int Port { get; private set; }

    public bool Connected => _WebSocket is { IsOpen: true };

    public USocketEvent? OnOpen { get; set; }

    public USocketEvent? OnClose { get; set; }

    public USocketEvent? OnError { get; set; }

    public USocketEvent? OnRecv { get; set; }

    public void Startup(string address, int port) => (Address, Port) = (address, port);

    public void Shutdown()
    {
        DropClient();
        OnOpen = OnClose = OnRecv = null;
    }

    /// <summary>Starts a new connection. An earlier one is closed, and nothing more is heard of it.</summary>
    public void Connect()
    {
        DropClient();
        _WebSocket = new WebSocketClient(Invariant($"ws://{Address}:{Port}"));
        _WebSocket.Opened += OnOpened;
        _WebSocket.BinaryReceived += OnBinaryReceived;
        _WebSocket.Closed += OnClosed;
        _WebSocket.Failed += OnFailed;
        _WebSocket.Open();
    }

    /// <summary>Leaves the connection open: a withdrawal asks to connect, and must stay logged in.</summary>
    public void Disconnect()
    {
    }

    public void SendData(byte[] data) => _WebSocket?.Send(data);

    /// <summary>The client delivers its events on the main thread by itself.</summary>
    public void Poll()
    {
    }

    private void DropClient()
    {
        _WebSocket?.Close();
        _WebSocket = null;
    }

    private void OnOpened() => OnOpen?.Invoke(CDataList.Empty);

    private void OnBinaryReceived(byte[] data)
    {
        ULogAssert.Info("OnWebSocketMessageReceived data size={0}", data.Length);
        var message = CDataHelper.BytesToObject<CDataList>(data);
        OnRecv?.Invoke(message);
    }

    private void OnClosed(ushort code, string message) =>
        OnClose?.Invoke(CDataList.New().Add(Invariant($"-WebSocket closed! Code: {code} Message: {message}\n")));

    private void OnFailed(Exception? error)
    {
        var status = _WebSocket?.OpeningResponse is { } response
            ? Invariant($"Status Code from Server: {response.StatusCode} and Message: {response.StatusMessage}")
            : "";
        var reason = error?.Message ?? "Unknown Error " + status;
        OnError?.Invoke(CDataList.New().Add($"{status}-An error occured: {reason}\n"));
    }
}
