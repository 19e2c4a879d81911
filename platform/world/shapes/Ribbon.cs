using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A cross-section drawn along a route: a road, a stream, a rail.</summary>
public sealed class Ribbon : Shape
{
    public Route? Route { get; set; }

    /// <summary>Pairs of sideways distance and height, from the left over the top to the right.</summary>
    public Vector2[] Profile { get; set; } = [new(-0.5f, 0), new(0.5f, 0)];

    /// <summary>The length of one straight piece.</summary>
    public float Step { get; set; } = 0.8f;

    /// <summary>How far a corner may stray sideways.</summary>
    public float Roughness { get; set; }

    protected override IEnumerable<Vector3[]> Faces()
    {
        var sections = (Route?.Stations(Step) ?? []).Select(Section).ToList();

        // A wall's last face would close the ring, underneath where nobody looks.
        return sections.Zip(sections.Skip(1), Wall).SelectMany(faces => faces.SkipLast(1));
    }

    private Vector3[] Section(Matrix4x4 station) => Array.ConvertAll(Profile, corner =>
    {
        var stray = Roughness * Noise.At(station.Translation + new Vector3(corner, 0), Seed);
        return Vector3.Transform(new Vector3(corner.X + stray, corner.Y, 0), station);
    });
}
