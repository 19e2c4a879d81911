/*
 * Checks the angle, distance and curve functions of UGeomHelper with values that can be worked out
 * by hand, at the edges where floats, ranges or signs matter.
 */
using System.Numerics;
using Tessaro.Client.Helper;

namespace Tessaro.Client.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// Constrain2Pi adds or takes off whole turns until the angle lies from 0 up to a full turn,
    /// while ConstrainPI corrects by one turn at most: 14 becomes about 1.43 in the first but 7.72
    /// in the second, still out of range.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, MathF.Tau - 0.5f, -0.5f)]
    [InlineData(-MathF.Tau, 0, 0)]
    [InlineData(4, 4, 4 - MathF.Tau)]
    [InlineData(-4, MathF.Tau - 4, MathF.Tau - 4)]
    [InlineData(14, 14 - 2 * MathF.Tau, 14 - MathF.Tau)]
    public void Angles_wrap_fully_or_by_one_turn(float angle, float full, float once)
    {
        Assert.Equal(full, UGeomHelper.Constrain2Pi(angle), 1e-5f);
        Assert.Equal(once, UGeomHelper.ConstrainPI(angle), 1e-5f);
    }

    [Fact]
    public void Turns_and_sides_are_counted_counter_clockwise()
    {
        Assert.Equal(90, UGeomHelper.AngleFromTo(Vector2.UnitX, Vector2.UnitY), 1e-3f);
        Assert.Equal(270, UGeomHelper.AngleFromTo(Vector2.UnitY, Vector2.UnitX), 1e-3f);
        Assert.True(UGeomHelper.IsInHalfPlane(new Vector2(5, 1), Vector2.Zero, Vector2.UnitX));
        Assert.False(UGeomHelper.IsInHalfPlane(new Vector2(5, -1), Vector2.Zero, Vector2.UnitX));
        // The 3D overload accepts a point like the one just rejected: in 2D the last vector is an
        // edge with the inside on its left, in 3D it points into the half-space.
        Assert.True(UGeomHelper.IsInHalfPlane(new Vector3(5, -1, 0), Vector3.Zero, Vector3.UnitX));
    }

    [Fact]
    public void Nearness_is_strict_and_the_ground_plane_ignores_height()
    {
        // The distance is exactly 5, and the limit itself doesn't count as near.
        Assert.False(UGeomHelper.Equals(Vector3.Zero, new Vector3(3, 4, 0), 5));
        Assert.True(UGeomHelper.Equals2D(Vector3.Zero, new Vector3(3, 99, 0), 5));
        Assert.Equal(5, UGeomHelper.Distance2D(Vector3.Zero, new Vector3(3, 99, 4)));
        Assert.True(UGeomHelper.Equals(new Vector3(float.NaN, 0, 1), new Vector3(float.NaN, -0f, 1)));
        Assert.True(UGeomHelper.Equals(new Plane(float.NaN, 0, 1, -0f), new Plane(float.NaN, -0f, 1, 0)));
        // A NaN in a plane's normal matches another NaN, but one in its distance doesn't.
        Assert.False(UGeomHelper.Equals(new Plane(0, 1, 0, float.NaN), new Plane(0, 1, 0, float.NaN)));
    }

    [Fact]
    public void Every_pair_of_antipodes_is_half_the_globe_apart()
    {
        Assert.Equal(111319.5f, UGeomHelper.GetDistance(0, 7, 1, 7), 0.1f);
        // Half the globe is about 20,037,508 metres. A result that rounding had turned into NaN
        // would fail the range as well.
        for (var latitude = 0f; latitude <= 90; latitude += 0.01f)
            Assert.InRange(UGeomHelper.GetDistance(latitude, 0, -latitude, 180), 20_025_000, 20_037_510);
    }

    /// <summary>
    /// The peak is length times the tangent of the angle over 4, so 8 at 45 degrees gives 2.
    /// </summary>
    [Theory]
    [InlineData(45, 8, 2)]
    [InlineData(0, 8, 0)]
    [InlineData(-30, 8, 0)]
    [InlineData(45, 0, 0)]
    public void An_arc_peaks_midway_or_is_straight_without_flight_time(float angle, float length, float peak)
    {
        // The old point must be gone afterwards: the list is refilled, not appended to.
        List<Vector3> points = [Vector3.One];
        UGeomHelper.ParabolaToSegment(Vector3.Zero, new Vector3(length, 0, 0), angle, 2, points);

        Vector3[] expected = [Vector3.Zero, new(length / 2, peak, 0), new(length, 0, 0)];
        Assert.Equal(expected, points, (l, r) => Vector3.Distance(l, r) < 1e-4f);
    }
}
