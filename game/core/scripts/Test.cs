namespace Game;

/// <summary>Has the environment's lighting worked out anew when its object starts.</summary>
public sealed class Test : Component
{
    protected override void OnStart() => World.RefreshLighting();
}
