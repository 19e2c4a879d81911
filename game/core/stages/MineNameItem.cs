namespace Game;

/// <summary>The name over one of the mine's working places.</summary>
public sealed record MineNameItem(WorldLabel mineNameItem);
