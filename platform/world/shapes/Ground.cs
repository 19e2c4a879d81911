using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A floor of irregular triangles, with patches of a second colour.</summary>
public sealed class Ground : Shape
{
    public Vector2 Size { get; set; } = new(10, 10);

    /// <summary>The width of a triangle. Lamps light corners, so a lamp-lit floor needs small ones.</summary>
    public float Cell { get; set; } = 1;

    /// <summary>How deep a corner may lie. None rises, so what is laid on the ground stays in view.</summary>
    public float Bump { get; set; }

    public Color PatchColor { get; set; }

    public float PatchSize { get; set; } = 5;

    protected override IEnumerable<Vector3[]> Faces()
    {
        for (var row = 0; row * Cell < Size.Y; row++)
        {
            for (var column = 0; column * Cell < Size.X; column++)
            {
                yield return [Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1)];
                yield return [Corner(column, row), Corner(column + 1, row + 1), Corner(column + 1, row)];
            }
        }
    }

    protected override Vector4 ColorAt(Vector3 corner, Vector3 faceCenter, Vector3 normal)
    {
        float patch = Math.Clamp(0.5f + Noise.Rolling(faceCenter / PatchSize, Seed), 0, 1) * PatchColor.A;
        return Vector4.Lerp(Color.Rgba, PatchColor.Rgba with { W = Color.A }, patch);
    }

    private Vector3 Corner(int column, int row)
    {
        var corner = new Vector3(column * Cell - Size.X / 2, -Bump / 2, row * Cell - Size.Y / 2);
        return corner + Noise.VectorAt(corner, Seed) * new Vector3(Cell * 0.24f, Bump / 2, Cell * 0.24f);
    }
}
