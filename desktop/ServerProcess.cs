using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// The stand-in server as a child process. It ends when its standard input closes, so it never outlives the game,
/// however that ends. If it dies first it is started again on the same port, and the player can log back in.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private const string Greeting = "listening on ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The runtime that runs the game lies at <root>/shared/<framework>/<version>.
    private static readonly string Dotnet = Path.GetFullPath(
        OperatingSystem.IsWindows() ? "../../../dotnet.exe" : "../../../dotnet",
        RuntimeEnvironment.GetRuntimeDirectory());

    private readonly object _gate = new();
    private readonly string _dataFolder;
    private readonly string _version;
    private Process _process;
    private Task<Uri?> _address;
    private bool _disposed;

    public ServerProcess(string dataFolder, string version)
    {
        (_dataFolder, _version) = (dataFolder, version);
        _process = Start(port: 0);
        _address = WatchAsync(_process);
    }

    /// <summary>Waits until the server listens.</summary>
    public Uri AwaitAddress()
    {
        var address = Volatile.Read(ref _address);
        return (address.Wait(Patience) ? address.Result : null)
            ?? throw new StartupException("The game's server did not start.");
    }

    /// <summary>Ends the server the way a crash would, and returns once its successor has been started.</summary>
    public void Crash()
    {
        lock (_gate)
        {
            _process.Kill();
            Monitor.Wait(_gate, Patience);
        }
    }

    /// <summary>Returns once the server is gone and has let go of its files.</summary>
    public void Dispose()
    {
        lock (_gate)
            _disposed = true;
        _process.StandardInput.Close();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(3)))
            _process.Kill();
        _process.WaitForExit(Patience);
        _process.Dispose();
    }

    private Process Start(int port)
    {
        string[] arguments =
        [
            Path.Join(AppContext.BaseDirectory, "server", "Velmora.Server.dll"),
            "--data", _dataFolder,
            "--app-version", _version,
            "--port", port.ToString(CultureInfo.InvariantCulture),
            "--exit-with-stdin",
        ];
        var process = new Process { StartInfo = new(Dotnet, arguments) };
        process.StartInfo.RedirectStandardInput = process.StartInfo.RedirectStandardOutput = true;
        try
        {
            process.Start();
            return process;
        }
        catch (Win32Exception failure)
        {
            throw new StartupException($"The game's server could not be started: {failure.Message}");
        }
    }

    /// <summary>Gives the address, or null for a server that ended without one, which is not tried again.</summary>
    private async Task<Uri?> WatchAsync(Process process)
    {
        var line = await process.StandardOutput.ReadLineAsync().ConfigureAwait(false);
        if (line is null || !line.StartsWith(Greeting, StringComparison.Ordinal))
            return null;

        var address = new Uri(line[Greeting.Length..]);
        _ = RestartAfterExitAsync(process, address.Port);
        return address;
    }

    private async Task RestartAfterExitAsync(Process process, int port)
    {
        await process.WaitForExitAsync().ConfigureAwait(false);
        lock (_gate)
        {
            if (_disposed)
                return;
            _process = Start(port);
            _address = WatchAsync(_process);
            Monitor.PulseAll(_gate);
        }

        process.Dispose();
    }
}
