namespace Tessaro.Platform;

/// <summary>How far a request has come. Every state but the first is final.</summary>
public enum HttpRequestState
{
    Processing,

    /// <summary>The server has answered, with whatever status.</summary>
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,

    /// <summary>The server fell silent after the connection was made.</summary>
    TimedOut,
}
