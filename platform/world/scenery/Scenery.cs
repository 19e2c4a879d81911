namespace Tessaro.Platform;

/// <summary>
/// Marks a subtree that never changes, except for its <see cref="Moving"/> parts. It is merged into one mesh, lit by
/// its own lamps, and casts the sun's shadows.
/// </summary>
public sealed class Scenery : Component
{
    protected override void OnEnable() => World.Add(this);

    protected override void OnDisable() => World.Remove(this);
}
