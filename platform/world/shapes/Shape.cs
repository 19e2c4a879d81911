using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A coloured, flat-shaded solid. Its properties are read once, and its copies share its mesh.</summary>
public abstract class Shape : Component
{
    private const float Upward = 0.72f;

    private Mesh? _mesh;

    /// <summary>With an alpha below 1 the shape is see-through and casts no shadow.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of the faces that look up, such as grass on a cliff; none when clear.</summary>
    public Color TopColor { get; set; }

    /// <summary>From 0, lit by the scene, to 1, shining in its own colour.</summary>
    public float Glow { get; set; }

    /// <summary>How much lighter or darker single faces may be.</summary>
    public float Mottle { get; set; }

    /// <summary>How much darker the foot of the shape is than its top.</summary>
    public float Shade { get; set; }

    /// <summary>Chooses among the irregular forms of the shape.</summary>
    public int Seed { get; set; }

    public virtual bool IsTranslucent => Color.A < 1;

    public Mesh Mesh => _mesh ??= Build();

    /// <summary>For the thread that loads a template, so that the frame which first shows it need not.</summary>
    internal static void BuildAllIn(SceneObject template)
    {
        foreach (var shape in template.GetAllInChildren<Shape>())
            shape._mesh ??= shape.Build();
    }

    internal override void CopiedFrom(Component original) => _mesh = ((Shape)original)._mesh;

    /// <summary>The shape's convex faces, each with its corners clockwise as seen from outside.</summary>
    protected abstract IEnumerable<Vector3[]> Faces();

    protected virtual Vector4 ColorAt(Vector3 corner, Vector3 faceCenter, Vector3 normal) =>
        (TopColor.A > 0 && normal.Y > Upward ? TopColor : Color).Rgba;

    /// <summary>The faces between two closed rings that run from +x towards +z, the first below the second.</summary>
    protected static IEnumerable<Vector3[]> Wall(Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            yield return [lower[i], upper[i], upper[next], lower[next]];
        }
    }

    /// <summary>A closed solid through rings, from the lowest to the highest.</summary>
    protected static IEnumerable<Vector3[]> Loft(params Vector3[][] rings) =>
    [
        rings[0],
        .. rings.Zip(rings.Skip(1), Wall).SelectMany(faces => faces),
        [.. Enumerable.Reverse(rings[^1])],
    ];

    protected static Vector3[] Ring(int sides, float radius, float y) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / sides))
            .Select(angle => new Vector3(radius * angle.Sin, y, -radius * angle.Cos)),
    ];

    private Mesh Build()
    {
        var mesh = new Mesh();
        var faces = Faces().ToList();
        var heights = faces.SelectMany(face => face, (_, corner) => corner.Y).DefaultIfEmpty().ToList();
        float top = heights.Max(), height = Math.Max(top - heights.Min(), 1e-6f);

        foreach (var face in faces)
        {
            var center = face.Aggregate(Vector3.Add) / face.Length;
            float mottle = 1 + Mottle * Noise.At(center, Seed);
            for (var i = 2; i < face.Length; i++)
            {
                var normal = Mesh.NormalOf(face[0], face[i - 1], face[i]);
                if (normal == Vector3.Zero)
                    continue;

                foreach (var corner in (ReadOnlySpan<Vector3>)[face[0], face[i - 1], face[i]])
                {
                    var light = new Vector4(new Vector3(mottle * (1 - Shade * (top - corner.Y) / height)), 1);
                    mesh.Add(new Vertex(corner, normal, ColorAt(corner, center, normal) * light, Glow));
                }
            }
        }
        mesh.TrimExcess();
        return mesh;
    }
}
