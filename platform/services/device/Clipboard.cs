namespace Tessaro.Platform;

/// <summary>The system's clipboard once the host has connected it, and until then the application's own.</summary>
public static class Clipboard
{
    private static (Func<string> Read, Action<string> Write)? _system;
    private static string _own = "";

    static Clipboard() => Runtime.Resetting += () => (_system, _own) = (null, "");

    public static string Text
    {
        get => _system?.Read() ?? _own;
        set
        {
            if (_system is { } system)
                system.Write(value);
            else
                _own = value;
        }
    }

    public static void Connect(Func<string> read, Action<string> write) => _system = (read, write);
}
