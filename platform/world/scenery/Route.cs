using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A smooth way that a <see cref="Ribbon"/> or an <see cref="Along"/> follows, in their own space.</summary>
public sealed class Route : Component
{
    private const int Subdivisions = 12;

    /// <summary>Without any, the route runs through the positions of the object's children.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>Places from end to end, evenly about this far apart, each with its z axis along the way.</summary>
    internal IEnumerable<Matrix4x4> Stations(float spacing)
    {
        Vector3[] points = Points is [] ? [.. Owner.Children.Select(child => child.Transform.LocalPosition)] : Points;
        if (points is [])
            yield break;

        var path = new CatmullRomPath(points, Subdivisions);
        var steps = Math.Max(1, (int)MathF.Round(path.Length / spacing));
        for (var step = 0; step <= steps; step++)
        {
            var fraction = (float)step / steps;
            yield return Matrix4x4.CreateFromQuaternion(path.HeadingAt(fraction))
                * Matrix4x4.CreateTranslation(path.PointAt(fraction));
        }
    }
}
