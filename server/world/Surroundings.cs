namespace Velmora.Server;

/// <summary>What the rules need from outside the game.</summary>
internal sealed record Surroundings(TimeProvider Time, int HashIterations, Site Site);
