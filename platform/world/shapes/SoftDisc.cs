using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A level disc that fades out towards its rim: the shadow of a moving model, or a lamp's halo.</summary>
public sealed class SoftDisc : Shape
{
    private const int Sides = 16;

    public float Radius { get; set; } = 1;

    /// <summary>The share of the radius that has the full colour.</summary>
    public float Core { get; set; } = 0.3f;

    public override bool IsTranslucent => true;

    protected override IEnumerable<Vector3[]> Faces()
    {
        var (rim, middle, core) = (Circle(1), Circle((1 + Core) / 2), Circle(Core));
        return [.. Wall(rim, middle), .. Wall(middle, core), [.. Enumerable.Reverse(core)]];
    }

    protected override Vector4 ColorAt(Vector3 corner, Vector3 faceCenter, Vector3 normal)
    {
        float strength = Math.Clamp((1 - corner.Length() / Radius) / (1 - Core), 0, 1);
        return Color.Rgba with { W = Color.A * strength * strength };
    }

    private Vector3[] Circle(float share) => Ring(Sides, Radius * share, 0);
}
