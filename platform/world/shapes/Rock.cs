using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A faceted ball around its object's position: a stone, a bush, a cloud or, made smooth, a head.</summary>
public sealed class Rock : Shape
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far a corner may stray, as a share of the radius.</summary>
    public float Roughness { get; set; } = 0.16f;

    /// <summary>0 gives 20 faces, and each step four times as many.</summary>
    public int Detail { get; set; } = 1;

    protected override IEnumerable<Vector3[]> Faces()
    {
        var faces = Icosahedron();
        for (var step = 0; step < Detail; step++)
            faces = faces.SelectMany(face => Quarter(face[0], face[1], face[2]));
        return faces.Select(face => Array.ConvertAll(face, Place));
    }

    private Vector3 Place(Vector3 direction) => (direction + Roughness * Noise.VectorAt(direction, Seed)) * Size / 2;

    private static IEnumerable<Vector3[]> Icosahedron()
    {
        var y = 1 / MathF.Sqrt(5);
        var ring = Ring(10, 2 * y, 0).Select((corner, i) => corner with { Y = i % 2 == 0 ? -y : y }).ToArray();
        for (var i = 0; i < ring.Length; i += 2)
        {
            var (low, high, nextLow, nextHigh) = (ring[i], ring[i + 1], ring[(i + 2) % 10], ring[(i + 3) % 10]);
            yield return [-Vector3.UnitY, low, nextLow];
            yield return [low, high, nextLow];
            yield return [nextLow, high, nextHigh];
            yield return [high, Vector3.UnitY, nextHigh];
        }
    }

    private static Vector3[][] Quarter(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [[a, ab, ca], [ab, b, bc], [ca, bc, c], [ab, bc, ca]];
    }
}
