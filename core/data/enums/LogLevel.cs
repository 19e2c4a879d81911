namespace Corvane.Construct.Data;

/// <summary>The severity of a log line.</summary>
public enum LogLevel : byte
{
    Info = 1,
    Warn = 2,
    Error = 3,
    Exception = 4,
}
