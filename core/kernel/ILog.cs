namespace Corvane.Construct.Interface;

/// <summary>A named logger. Only the forms with arguments treat the message as a format text.</summary>
public interface ILog
{
    string Name { get; }

    void Info(string message);

    void Info(string message, params object?[] args);

    void Warn(string message);

    void Warn(string message, params object?[] args);

    void Error(string message);

    void Error(string message, params object?[] args);

    void Exception(Exception ex);

    void Exception(Exception ex, string message, params object?[] args);
}
