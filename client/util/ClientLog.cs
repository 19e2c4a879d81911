using System.Globalization;
using Corvane.Construct.Data;
using Corvane.Construct.Interface;
using Tessaro.Platform;

namespace Tessaro.Client.Global;

/// <summary>Writes lines such as "[name]|[Warn]|message" to the platform's log.</summary>
public sealed class ClientLog(string name) : ILog
{
    public string Name { get; } = name;

    public void Info(string message) => Write(LogLevel.Info, Log.Info, message);

    public void Info(string message, params object?[] args) => Write(LogLevel.Info, Log.Info, message, args);

    public void Warn(string message) => Write(LogLevel.Warn, Log.Warning, message);

    public void Warn(string message, params object?[] args) => Write(LogLevel.Warn, Log.Warning, message, args);

    public void Error(string message) => Write(LogLevel.Error, Log.Error, message);

    public void Error(string message, params object?[] args) => Write(LogLevel.Error, Log.Error, message, args);

    public void Exception(Exception ex)
    {
        if (ULogAssert.Level <= LogLevel.Exception)
            Log.Exception(ex);
    }

    public void Exception(Exception ex, string message, params object?[] args)
    {
        Write(LogLevel.Exception, Log.Error, message, args);
        Exception(ex);
    }

    private void Write(LogLevel level, Action<string> write, string message, object?[]? args = null)
    {
        if (ULogAssert.Level > level)
            return;
        // Arguments are printed as the player's culture prints them. They fill the message before the name joins
        // it, so that braces in a name stay text.
        var text = args is null ? message : string.Format(CultureInfo.CurrentCulture, message, args);
        write($"[{Name}]|[{level}]|{text}");
    }
}
