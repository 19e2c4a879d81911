namespace Game;

/// <summary>Moves its object to and fro, to the right of and above where it started.</summary>
public sealed class Rulemovement : Component
{
    private Vector3 oldPostion;

    public float x_length { get; set; } = 1;

    public float x_speed { get; set; } = 1;

    public float y_length { get; set; } = 1;

    public float y_speed { get; set; } = 1;

    protected override void OnStart() => oldPostion = Transform.Position;

    protected override void OnUpdate() =>
        Transform.Position = oldPostion + new Vector3(Swing(x_speed, x_length), Swing(y_speed, y_length), 0);

    private static float Swing(float speed, float length) =>
        length == 0 ? 0 : (float)Math.Abs(Math.IEEERemainder(Clock.Time * speed, 2 * length));
}
