namespace Velmora.Desktop;

/// <summary>The game cannot run on this machine. The message is one line that tells the player why.</summary>
public sealed class StartupException(string message) : Exception(message);
