using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A flat outline given thickness along z: a gable, an arch, a blade, a star.</summary>
public sealed class Prism : Shape
{
    /// <summary>Corners in x and y, in either direction. The outline may be hollow but must not cross itself.</summary>
    public Vector2[] Outline { get; set; } = [new(-0.5f, 0), new(0, 1), new(0.5f, 0)];

    public float Depth { get; set; } = 1;

    protected override IEnumerable<Vector3[]> Faces()
    {
        List<Vector2> corners = [.. Outline];
        if (corners.Select((corner, i) => Turn(Vector2.Zero, corner, corners[(i + 1) % corners.Count])).Sum() > 0)
            corners.Reverse();

        foreach (var side in Wall([.. corners.Select(Front)], [.. corners.Select(Back)]))
            yield return side;

        // Cuts off one corner at a time, always one whose triangle holds no other corner.
        for (var i = 0; i < corners.Count && corners.Count > 2; i++)
        {
            var (a, b, c) = (corners[i == 0 ? ^1 : i - 1], corners[i], corners[(i + 1) % corners.Count]);
            bool Holds(Vector2 point) =>
                point != a && point != b && point != c
                && Turn(a, b, point) <= 0 && Turn(b, c, point) <= 0 && Turn(c, a, point) <= 0;
            if (Turn(a, b, c) > 0 || corners.Any(Holds))
                continue;

            yield return [Front(a), Front(b), Front(c)];
            yield return [Back(c), Back(b), Back(a)];
            corners.RemoveAt(i);
            i = -1;
        }
    }

    private Vector3 Front(Vector2 corner) => new(corner, -Depth / 2);

    private Vector3 Back(Vector2 corner) => new(corner, Depth / 2);

    /// <summary>Positive when the way from a over b to c bends left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
