namespace Game;

/// <summary>A marker that scenes may carry. It does nothing.</summary>
public sealed class UMovie : Component;
