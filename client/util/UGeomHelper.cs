using System.Numerics;
using Tessaro.Platform;

namespace Tessaro.Client.Helper;

/// <summary>Angles, distances, half-planes and arcs in single precision. "2D" means the ground plane x–z.</summary>
public sealed class UGeomHelper
{
    public const float DEG_TO_RAD = 0.017453292f;
    public const float RAD_TO_DEG = 57.295776f;

    private const float EarthDiameter = 12756274;

    public static float RadToDeg(float r) => r * RAD_TO_DEG;

    public static float DegToRad(float d) => d * DEG_TO_RAD;

    /// <summary>Multiplies before it divides, so the last bit may differ from <see cref="DegToRad"/>.</summary>
    public static float rad(float d) => d * MathF.PI / 180;

    /// <summary>The normals compare as vectors do; the distances by plain float equality, in which NaN is unequal.</summary>
    public static bool Equals(Plane l, Plane r) => Equals(l.Normal, r.Normal) && l.D == r.D;

    /// <summary>Exact equality, in which NaN equals NaN.</summary>
    public static bool Equals(Vector3 l, Vector3 r) => l.X.Equals(r.X) && l.Y.Equals(r.Y) && l.Z.Equals(r.Z);

    public static bool Equals(Vector3 l, Vector3 r, float dis) => DistanceSqr(l, r) < dis * dis;

    public static bool Equals2D(Vector3 l, Vector3 r, float dis) => DistanceSqr2D(l, r) < dis * dis;

    public static float Distance(Vector3 l, Vector3 r) => Vector3.Distance(l, r);

    public static float DistanceSqr(Vector3 l, Vector3 r) => Vector3.DistanceSquared(l, r);

    public static float Distance2D(Vector3 l, Vector3 r) => MathF.Sqrt(DistanceSqr2D(l, r));

    public static float DistanceSqr2D(Vector3 l, Vector3 r) => ((l - r) with { Y = 0 }).LengthSquared();

    /// <summary>Brings an angle into [0, 2π).</summary>
    public static float Constrain2Pi(float r)
    {
        if (r < 0)
            r += (MathF.Truncate(-r / MathF.Tau) + 1) * MathF.Tau;
        if (r >= MathF.Tau)
            r -= MathF.Truncate(r / MathF.Tau) * MathF.Tau;
        return r;
    }

    /// <summary>Moves an angle towards [−π, π) by one turn at most.</summary>
    public static float ConstrainPI(float r)
    {
        if (r < -MathF.PI)
            r += MathF.Tau;
        if (r >= MathF.PI)
            r -= MathF.Tau;
        return r;
    }

    /// <summary>The counter-clockwise angle from the first direction to the second, in degrees.</summary>
    public static float AngleFromTo(float v0x, float v0y, float v1x, float v1y) =>
        RadToDeg(Constrain2Pi((float)(Math.Atan2(v1y, v1x) - Math.Atan2(v0y, v0x))));

    public static float AngleFromTo(Vector2 from, Vector2 to) => AngleFromTo(from.X, from.Y, to.X, to.Y);

    /// <summary>The great-circle distance in metres between two positions given in degrees.</summary>
    public static float GetDistance(float lat1, float lng1, float lat2, float lng2)
    {
        var (phi1, phi2) = (rad(lat1), rad(lat2));
        var a = MathF.Sin((phi1 - phi2) * 0.5f);
        var b = MathF.Sin(rad(lng1 - lng2) * 0.5f);
        var haversine = a * a + b * (b * (MathF.Cos(phi1) * MathF.Cos(phi2)));

        // Rounding can carry the value just past 1 at antipodes, and just below 0 at the poles.
        return MathF.Asin(MathF.Sqrt(Math.Clamp(haversine, 0, 1))) * EarthDiameter;
    }

    /// <summary>Whether the point lies on or to the left of the line that runs along the direction.</summary>
    public static bool IsInHalfPlane(Vector2 point, Vector2 halfPlanePoint, Vector2 halfPlaneDirection)
    {
        var offset = point - halfPlanePoint;
        return offset.X * halfPlaneDirection.Y - offset.Y * halfPlaneDirection.X <= 0;
    }

    /// <summary>Whether the point lies on or in front of the plane whose normal is the direction.</summary>
    public static bool IsInHalfPlane(Vector3 point, Vector3 halfPlanePoint, Vector3 halfPlaneDirection) =>
        Vector3.Dot(point - halfPlanePoint, halfPlaneDirection) >= 0;

    /// <summary>Fills the list with a ballistic arc's points. An arc with no flight time is a straight line.</summary>
    public static void ParabolaToSegment(Vector3 s, Vector3 e, float angle, int segCount, List<Vector3> segments)
    {
        var gravity = Device.Gravity.Y;
        var rise = Distance(e, s) * MathF.Tan(DegToRad(angle));
        var flightTime = MathF.Sqrt(rise * -2 / gravity);
        var flies = flightTime > 0 && float.IsFinite(flightTime);

        segments.Clear();
        segments.Add(s);
        for (var i = 1; i <= segCount; i++)
        {
            var time = flightTime / segCount * i;
            var height = flies ? rise / flightTime * time + time * (time * (gravity * 0.5f)) : 0;
            segments.Add(Vector3.Lerp(s, e, (float)i / segCount) + new Vector3(0, height, 0));
        }
    }
}
