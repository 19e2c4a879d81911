using System.Collections;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Tessaro.Platform;

namespace Tessaro.Client.Network;

/// <summary>The connection to the game server: sends one message a frame, and raises what happens as events.</summary>
public sealed class UNetwork : UEngineModule<UNetwork>
{
    public const string MODE_WS = "ws";
    public const string MODE_UDP = "udp";

    private readonly Queue<CDataList> _SendMessages = new();
    private ISocket? _Socket;
    private bool _InitalNetwork;
    private Reachability _InternetReachability;
    private Routine? _connecting;

    private protected override string SetUpFailure => StartupFailure.Settings;

    /// <summary>
    /// Queues a message and returns it, for the caller to append its arguments before handing control back. It waits
    /// in the queue for as long as no connection is open.
    /// </summary>
    public CDataList SendMsg(int opcode)
    {
        var message = CDataList.New().Add(opcode);
        _SendMessages.Enqueue(message);
        return message;
    }

    /// <summary>Forgets the messages that have not left yet, for a caller who begins a new session.</summary>
    public void DropUnsent() => _SendMessages.Clear();

    /// <summary>Connects once a network is reachable. An open connection stays in use until it ends.</summary>
    public void Connect()
    {
        _connecting?.Stop();
        _connecting = StartRoutine(ConnectWhenPossible(_Socket ?? throw NotReady()));
    }

    public void Disconnect() => _Socket?.Disconnect();

    protected override IEnumerator SetUp()
    {
        _InternetReachability = Device.Reachability;

        var network = UEngine.Instance.Setting["network"];
        var mode = network.GetString("mode");
        if (mode != MODE_WS)
            throw new NotSupportedException($"There is no transport for the network mode \"{mode}\".");

        var socket = new UWebSocket { OnRecv = OnRecv, OnOpen = OnOpen, OnClose = OnLost, OnError = OnLost };
        socket.Startup(network["websocket"].GetString("ip"), network["websocket"].GetInt("port"));
        _Socket = socket;
        yield break;
    }

    protected override void OnUpdate()
    {
        if (_InitalNetwork)
            WatchReachability();
        if (_Socket is null)
            return;
        _Socket.Poll();
        if (_Socket.Connected && _SendMessages.TryDequeue(out var message))
            _Socket.SendData(CDataHelper.ObjectToBytes(message));
    }

    private static IEnumerator ConnectWhenPossible(ISocket socket)
    {
        yield return Wait.Until(() => Device.Reachability != Reachability.NotReachable);
        if (socket.Connected)
            socket.Disconnect();
        yield return Wait.Until(() => !socket.Connected);
        socket.Connect();
    }

    private void WatchReachability()
    {
        if (_InternetReachability == Device.Reachability)
            return;
        _InternetReachability = Device.Reachability;
        var change = _InternetReachability switch
        {
            Reachability.LocalNetwork => UEngineEvent.OnWifiNet,
            Reachability.CarrierData => UEngineEvent.On4GNet,
            _ => UEngineEvent.OffNet,
        };
        UEngine.Instance.Callback(change, CDataList.Empty);
    }

    private static void OnRecv(CDataList message) => UEngine.Instance.Callback(UEngineEvent.RecvMessage, message);

    private void OnOpen(CDataList args)
    {
        _InitalNetwork = true;
        UEngine.Instance.Callback(UEngineEvent.Connected, args);
    }

    private void OnLost(CDataList args)
    {
        _InitalNetwork = false;
        UEngine.Instance.Callback(UEngineEvent.Disconnected, args);
    }
}
