using Corvane.Construct.Data;

namespace Tessaro.Client;

/// <summary>Handles an engine event. Every handler gets the same list, and none may change it.</summary>
public delegate void UEngineCallback(CDataList args);

/// <summary>What the engine hub announces.</summary>
public enum UEngineEvent : byte
{
    None = 0,
    AuthorizedLogin = 1,

    /// <summary>Raised once, when every engine module is ready.</summary>
    Enter = 2,
    Patch = 3,
    Exit = 4,
    Esc = 5,
    OffNet = 6,
    OnWifiNet = 7,
    On4GNet = 8,
    Connected = 9,

    /// <summary>The connection was refused, closed or cut. Carries one text that says which.</summary>
    Disconnected = 10,
    Reconnected = 11,
    Log = 12,
    ChangeLanguage = 13,

    /// <summary>Carries one message from the server.</summary>
    RecvMessage = 14,
    ToolTip = 15,
    MessageBox = 16,
}
