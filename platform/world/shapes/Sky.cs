using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A dome around the world: its colour at the horizon, blending into its top colour overhead.</summary>
public sealed class Sky : Shape
{
    private const float Radius = 400;
    private const float BlendHeight = 130;

    public Sky() => Glow = 1;

    protected override IEnumerable<Vector3[]> Faces() =>
        Loft(Ring(24, 0, Radius), Ring(24, Radius, BlendHeight), Ring(24, Radius, 0), Ring(24, 0, -Radius));

    protected override Vector4 ColorAt(Vector3 corner, Vector3 faceCenter, Vector3 normal) =>
        (corner.Y > 0 ? TopColor : Color).Rgba;
}
