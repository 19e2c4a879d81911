namespace Game;

/// <summary>Keeps its object turning.</summary>
public sealed class AutoRotary : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 vector { get; set; }

    protected override void OnUpdate() => Transform.Rotate(vector * Clock.FrameDuration);
}
