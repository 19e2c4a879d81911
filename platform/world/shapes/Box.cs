using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A box around its object's position, which may narrow towards its top and have its edges cut.</summary>
public sealed class Box : Shape
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The top's width and depth as shares of the bottom's: "1 0" makes a roof, "0 0" a pyramid.</summary>
    public Vector2 Taper { get; set; } = Vector2.One;

    public float Bevel { get; set; }

    protected override IEnumerable<Vector3[]> Faces()
    {
        var top = Size.Y / 2;
        return Bevel > 0
            ? Loft(Outline(-top, Bevel), Outline(Bevel - top, 0), Outline(top - Bevel, 0), Outline(top, Bevel))
            : Loft(Outline(-top, 0), Outline(top, 0));
    }

    private Vector3[] Outline(float y, float inset)
    {
        var half = new Vector2(Size.X, Size.Z) / 2 * Vector2.Lerp(Vector2.One, Taper, y / Size.Y + 0.5f);
        var outer = Vector2.Max(half - new Vector2(inset), Vector2.Zero);
        var inner = Vector2.Max(half - new Vector2(Bevel), Vector2.Zero);
        return
        [
            new(outer.X, y, -inner.Y), new(outer.X, y, inner.Y),
            new(inner.X, y, outer.Y), new(-inner.X, y, outer.Y),
            new(-outer.X, y, inner.Y), new(-outer.X, y, -inner.Y),
            new(-inner.X, y, -outer.Y), new(inner.X, y, -outer.Y),
        ];
    }
}
