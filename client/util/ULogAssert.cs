using Corvane.Construct.Data;
using Corvane.Construct.Interface;

namespace Tessaro.Client.Global;

/// <summary>The front end of logging: the minimum level, the named loggers and a default one.</summary>
public static class ULogAssert
{
    private static readonly Dictionary<string, ILog> _Loggers = [];
    private static ILog? _Log;

    public static LogLevel Level { get; set; } = LogLevel.Info;

    public static ILog Log => _Log ??= GetLog("Lumbrix");

    public static ILog GetLog(string name)
    {
        if (!_Loggers.TryGetValue(name, out var log))
            _Loggers[name] = log = new ClientLog(name);
        return log;
    }

    public static void Info(string message) => Log.Info(message);

    public static void Info(string message, params object?[] args) => Log.Info(message, args);

    public static void Warn(string message) => Log.Warn(message);

    public static void Warn(string message, params object?[] args) => Log.Warn(message, args);

    public static void Error(string message) => Log.Error(message);

    public static void Error(string message, params object?[] args) => Log.Error(message, args);

    public static void Exception(Exception ex) => Log.Exception(ex);

    public static void Exception(Exception ex, string message, params object?[] args) =>
        Log.Exception(ex, message, args);
}
