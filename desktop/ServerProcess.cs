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

    private readonly Lock _gate = new();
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
        Task<Uri?> address;
        lock (_gate)
            address = _address;
        return (address.Wait(Patience) ? address.Result : null) ?? throw new StartupException("The game's server did not start.");
    }

    /// <summary>Ends the server the way a crash would, and returns once its successor has been started.</summary>
    public void Crash()
    {
        var crashing = _process;
        crashing.Kill();
        SpinWait.SpinUntil(() => Volatile.Read(ref _process) != crashing, Patience);
    }

    public void Dispose()
    {
        lock (_gate)
            _disposed = true;
        _process.StandardInput.Close();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(3)))
            _process.Kill();
        _process.Dispose();
    }

    private Process Start(int port)
    {
        // The runtime that runs the game lies at <root>/shared/<framework>/<version>.
        var dotnet = Path.Join(RuntimeEnvironment.GetRuntimeDirectory(), "../../..", OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet");
        string[] arguments =
        [
            Path.Join(AppContext.BaseDirectory, "server", "Velmora.Server.dll"),
            "--data", _dataFolder,
            "--app-version", _version,
            "--port", port.ToString(CultureInfo.InvariantCulture),
            "--exit-with-stdin",
        ];
        var start = new ProcessStartInfo(Path.GetFullPath(dotnet), arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        return Process.Start(start) ?? throw new StartupException("The game's server could not be started.");
    }

    /// <summary>Gives the address, or null for a server that ended without one; such a one is not tried again.</summary>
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
        }

        process.Dispose();
    }
}
