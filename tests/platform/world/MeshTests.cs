/*
 * Checks which triangles Mesh.AddSeen keeps: each case moves one triangle ten units ahead of the
 * viewpoint and counts the vertices copied.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

public sealed class MeshTests
{
    private static readonly Viewpoint View = new(Vector3.Zero, Quaternion.Identity, Vector2.One);

    /// <summary>
    /// At x 10.5 one corner, at 9.5, is still in view; at 12 the nearest, at 11, is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(10.5f, 0, 1, true)]
    [InlineData(0, 0, 100, true)]
    [InlineData(0, 0, -1, false)]
    [InlineData(12, 0, 1, false)]
    [InlineData(-12, 0, 1, false)]
    [InlineData(0, 12, 1, false)]
    [InlineData(0, -12, 1, false)]
    public void A_triangle_is_kept_when_any_of_its_front_is_in_view(float x, float y, float width, bool seen)
    {
        var (triangle, placed, kept) = (new Mesh(), new Mesh(), new Mesh());
        // A negative width mirrors x alone, which reverses the winding and turns the triangle's
        // back to the viewer.
        var height = Math.Abs(width);
        foreach (var corner in (Vector3[])[new(-width, -height, 0), new(0, height, 0), new(width, -height, 0)])
            triangle.Add(new Vertex(corner, default, Vector4.One, 0));
        placed.Add(triangle, Matrix4x4.CreateTranslation(x, y, 10));

        kept.AddSeen(placed, View);

        Assert.Equal(seen ? 3 : 0, kept.Vertices.Length);
    }
}
