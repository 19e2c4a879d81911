using System.Text;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Keeps the latest run's log in the data folder, and repeats what went wrong on standard error.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _file;

    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Join(folder, "game.log");
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Close();
    }

    /// <summary>A line that another thread is just about to write is dropped.</summary>
    private void Close()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(LogSeverity severity, string line)
    {
        if (severity >= LogSeverity.Warning)
            Console.Error.WriteLine(line);
        try
        {
            lock (_gate)
                _file?.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        catch (IOException failure)
        {
            // Every message from the server is logged before it is handled, so a full disk must end only the log.
            Close();
            Console.Error.WriteLine($"The log ends here: {failure.Message}");
        }
    }
}
