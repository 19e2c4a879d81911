using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A half-line through the world, with a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far the ray runs until it meets the front of a plane; null when it never does.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        float approach = Vector3.Dot(Direction, normal);
        float height = Vector3.Dot(Origin - point, normal);
        return approach < 0 && height >= 0 ? height / -approach : null;
    }

    /// <summary>Where the ray meets the ground, the plane y = 0.</summary>
    public Vector3? GroundPoint => DistanceToPlane(Vector3.Zero, Vector3.UnitY) is { } distance ? At(distance) : null;
}
