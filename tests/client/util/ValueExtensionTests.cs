/*
 * Checks the small arithmetic extensions on vectors and colours with exact or nearly exact
 * numbers, mainly where signs, zero lengths and values beyond 1 matter.
 */
using System.Numerics;
using Tessaro.Client.Extension;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class ValueExtensionTests
{
    [Fact]
    public void Vectors_turn_counter_clockwise()
    {
        var v = new Vector2(2, 1);
        Assert.Equal(
            [v.Rotate90(), v.Rotate180(), v.Rotate270(), new(0, 1)],
            [v.Rotate(90), v.Rotate(180), v.Rotate(270), v.RotateAround(180, Vector2.One)],
            (Vector2 l, Vector2 r) => Vector2.Distance(l, r) < 1e-5f);
        // The cross product of (2, 1) and (-1, 2) is 4 + 1, the squared length.
        Assert.Equal(5, v.PerpDot(v.Perp()));
    }

    [Fact]
    public void A_projection_ignores_the_length_of_its_base_unless_that_is_zero()
    {
        var v = new Vector3(1, 2, 3);
        Assert.Equal((new Vector3(0, 0, 3), new Vector3(1, 2, 0)), (v.Proj(new(0, 0, 5)), v.Rej(new(0, 0, 5))));
        // A zero base gives a zero projection instead of NaN, so the rejection is the whole
        // vector.
        Assert.Equal(v, v.Rej(Vector3.Zero));
        Assert.Equal(new Vector4(0, 0, 0, 4), new Vector4(v, 4).Proj(-Vector4.UnitW));
    }

    /// <summary>
    /// The result takes the divisor's sign: -1 by 5 gives 4, and -5 by 8 gives 3.
    /// </summary>
    [Fact]
    public void Remainders_are_floored_component_by_component() =>
        Assert.Equal(new Vector4(4, 1, 2, 3), new Vector4(-1, 7, 9, -5).HadamardMod(new(5, 6, 7, 8)));

    [Fact]
    public void Colours_keep_their_alpha_and_are_not_clamped()
    {
        Assert.Equal(new Color(1.0625f, 1.0625f, 1.0625f), Color.White.Lighter());
        // Black has no brightness to scale from, yet it becomes grey instead of dividing by zero.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0), Color.Clear.WithBrightness(0.5f));
        Assert.Equal(new Color(0.5f, 1, 1.5f, 0.25f), new Color(0.25f, 0.5f, 0.75f, 0.25f).WithBrightness(1));
        // Alpha is still 0 here, so the test for white looks at the colour channels alone.
        Assert.True(Color.Clear.Invert().IsApproximatelyWhite());
        Assert.False(new Color(1, 1, 0).IsApproximatelyWhite());
    }
}
