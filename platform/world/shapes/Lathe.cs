using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A profile turned about the y axis and closed at both ends: a cylinder, cone, dome or barrel.</summary>
public sealed class Lathe : Shape
{
    /// <summary>Pairs of radius and height, from the bottom up.</summary>
    public Vector2[] Profile { get; set; } = [new(0.5f, 0), new(0.5f, 1)];

    public int Sides { get; set; } = 8;

    /// <summary>How far a corner may stray, as a share of its radius.</summary>
    public float Roughness { get; set; }

    protected override IEnumerable<Vector3[]> Faces() => Loft([.. Profile.Select(RoughRing)]);

    private Vector3[] RoughRing(Vector2 step) =>
    [
        .. Ring(Sides, step.X, step.Y).Select(corner =>
        {
            float stretch = 1 + Roughness * Noise.At(corner, Seed);
            return corner * new Vector3(stretch, 1, stretch);
        }),
    ];
}
