using System.Net;
using static System.Environment;

namespace Velmora.Server;

/// <summary>What the command line, or a test, chooses about a server.</summary>
public sealed record ServerOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Velmora", "server");

    public IPAddress Host { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes a free port.</summary>
    public int Port { get; init; }

    public string AppVersion { get; init; } = typeof(ServerOptions).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The clock of all rules. Days turn over at midnight of its time zone.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>How hard new secrets are stretched. A stored secret remembers its own count.</summary>
    public int HashIterations { get; init; } = 210_000;
}
