using System.Numerics;
using System.Runtime.InteropServices;

namespace Tessaro.Platform;

/// <summary>A corner of a triangle, laid out as the renderer reads it. Glow runs from 0 (lit) to 1 (unlit).</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Color, float Glow);

/// <summary>Flat-shaded triangles, three vertices each, clockwise when seen from the front.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Clear() => _vertices.Clear();

    public void TrimExcess() => _vertices.TrimExcess();

    public void Add(Vertex vertex) => _vertices.Add(vertex);

    /// <summary>Adds another mesh, moved by the matrix, which may stretch or mirror it.</summary>
    public void Add(Mesh mesh, in Matrix4x4 matrix)
    {
        var source = mesh.Vertices;
        var start = _vertices.Count;
        CollectionsMarshal.SetCount(_vertices, start + source.Length);
        var target = CollectionsMarshal.AsSpan(_vertices)[start..];
        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);

        for (var i = 0; i < source.Length; i += 3)
        {
            var a = Vector3.Transform(source[i].Position, matrix);
            var b = Vector3.Transform(source[i + second].Position, matrix);
            var c = Vector3.Transform(source[i + third].Position, matrix);
            var normal = NormalOf(a, b, c);
            target[i] = new Vertex(a, normal, source[i].Color, source[i].Glow);
            target[i + 1] = new Vertex(b, normal, source[i + second].Color, source[i].Glow);
            target[i + 2] = new Vertex(c, normal, source[i + third].Color, source[i].Glow);
        }
    }

    /// <summary>Adds the triangles of another mesh that face the eye and are not beyond an edge of its view.</summary>
    public void AddSeen(Mesh mesh, in Viewpoint view)
    {
        var source = mesh.Vertices;
        var toClip = view.ViewProjection;
        for (var i = 0; i < source.Length; i += 3)
        {
            if (Vector3.Dot(source[i].Normal, view.Eye - source[i].Position) <= 0)
                continue;
            var inside = Vector4.Max(Margins(source[i]), Vector4.Max(Margins(source[i + 1]), Margins(source[i + 2])));
            if (Vector4.GreaterThanOrEqualAll(inside, Vector4.Zero))
                _vertices.AddRange(source.Slice(i, 3));
        }

        // How far a corner lies inside the left, right, lower and upper edge.
        Vector4 Margins(in Vertex corner)
        {
            var clip = Vector4.Transform(corner.Position, toClip);
            return new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y);
        }
    }

    /// <summary>The distance to the nearest triangle that faces the ray and lies in its way.</summary>
    public float? Intersect(Ray ray)
    {
        var vertices = Vertices;
        float? nearest = null;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            var normal = vertices[i].Normal;
            if (ray.DistanceToPlane(a, normal) is not { } distance || distance >= nearest)
                continue;

            var point = ray.At(distance);
            bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
            if (Inside(a, b) && Inside(b, c) && Inside(c, a))
                nearest = distance;
        }
        return nearest;
    }

    /// <summary>The normal of a triangle's front; zero when it has no area.</summary>
    public static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var length = normal.Length();
        return length > 1e-9f ? normal / length : Vector3.Zero;
    }
}
