using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A smooth curve through way points, to be travelled at an even speed.</summary>
public sealed class CatmullRomPath
{
    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    public CatmullRomPath(IReadOnlyList<Vector3> wayPoints, int subdivisions)
    {
        ArgumentOutOfRangeException.ThrowIfZero(wayPoints.Count);
        subdivisions = Math.Max(1, subdivisions);
        _samples = new Vector3[((wayPoints.Count - 1) * subdivisions) + 1];
        _distances = new float[_samples.Length];
        for (var i = 0; i < _samples.Length; i++)
        {
            var (segment, step) = Math.DivRem(i, subdivisions);
            var along = (float)step / subdivisions;
            _samples[i] = Spline(At(segment - 1), At(segment), At(segment + 1), At(segment + 2), along);
            _distances[i] = i == 0 ? 0 : _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }

        Vector3 At(int index) => wayPoints[Math.Clamp(index, 0, wayPoints.Count - 1)];
    }

    public float Length => _distances[^1];

    /// <summary>The point at a fraction of the length, from 0 to 1.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _samples[found];

        var next = ~found;
        var amount = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_samples[next - 1], _samples[next], amount);
    }

    /// <summary>The turn about y that points the z axis the way of travel, at a fraction of the length.</summary>
    public Quaternion HeadingAt(float fraction)
    {
        var direction = PointAt(fraction + 0.005f) - PointAt(fraction - 0.005f);
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
    }

    private static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
}
