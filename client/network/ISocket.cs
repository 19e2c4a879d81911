using Corvane.Construct.Data;

namespace Tessaro.Client.Network;

/// <summary>Handles an event of a transport, on the main thread.</summary>
public delegate void USocketEvent(CDataList args);

/// <summary>A transport that carries whole messages to and from the game server.</summary>
public interface ISocket
{
    string Address { get; }

    int Port { get; }

    bool Connected { get; }

    USocketEvent? OnOpen { get; set; }

    USocketEvent? OnClose { get; set; }

    USocketEvent? OnError { get; set; }

    USocketEvent? OnRecv { get; set; }

    /// <summary>Names the server; opens nothing.</summary>
    void Startup(string address, int port);

    void Shutdown();

    void Connect();

    void Disconnect();

    void SendData(byte[] data);

    /// <summary>Called once a frame.</summary>
    void Poll();
}
