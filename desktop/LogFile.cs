using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Keeps the latest run's log in the data folder, and repeats what went wrong on standard error.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter _file;

    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        var stream = new FileStream(Path.Join(folder, "game.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        _file = TextWriter.Synchronized(new StreamWriter(stream) { AutoFlush = true });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogSeverity severity, string line)
    {
        _file.WriteLine(line);
        if (severity >= LogSeverity.Warning)
            Console.Error.WriteLine(line);
    }
}
