namespace Tessaro.Platform;

/// <summary>How bad a line of the log is, from the least to the worst.</summary>
public enum LogSeverity
{
    Information,
    Warning,
    Error,
    Exception,
}

/// <summary>The platform's log. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogSeverity, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogSeverity.Information, line);

    public static void Warning(string line) => Written?.Invoke(LogSeverity.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogSeverity.Error, line);

    public static void Exception(Exception exception) => Written?.Invoke(LogSeverity.Exception, exception.ToString());
}
