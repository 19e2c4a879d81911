namespace Velmora.Tour;

/// <summary>What the chapters of one tour share.</summary>
internal sealed record Setting(Player Player, Album Album, ServerProcess Server, string Account);
