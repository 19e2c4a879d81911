using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Strews its children over a level ellipse, each turned and sized by chance: a wood, a meadow.</summary>
public sealed class Scatter : Repeater
{
    private const int TriesEach = 30;

    /// <summary>The ellipse's width and depth.</summary>
    public Vector2 Area { get; set; } = new(10, 10);

    /// <summary>Fewer are placed when there is no room for more.</summary>
    public int Count { get; set; } = 10;

    /// <summary>The least distance between two copies.</summary>
    public float Spacing { get; set; }

    public Vector2 ScaleRange { get; set; } = new(0.8f, 1.2f);

    public int Seed { get; set; }

    protected override IEnumerable<Matrix4x4> Placements()
    {
        List<Vector3> places = [];
        for (var attempt = 0; attempt < Count * TriesEach && places.Count < Count; attempt++)
        {
            var chance = Noise.VectorAt(new Vector3(attempt, Area.X, Area.Y), Seed);
            var place = chance * new Vector3(Area.X, 0, Area.Y) / 2;
            if (float.Hypot(chance.X, chance.Z) > 1 || places.Exists(other => Vector3.Distance(other, place) < Spacing))
                continue;

            places.Add(place);
            yield return Matrix4x4.CreateScale(float.Lerp(ScaleRange.X, ScaleRange.Y, Math.Abs(chance.Y)))
                * Matrix4x4.CreateRotationY(MathF.PI * Noise.At(place, Seed))
                * Matrix4x4.CreateTranslation(place);
        }
    }
}
