/*
 * Pins the edge behaviour of the number helpers and the spread of the random ones. The plain
 * functions are compared with fixed results. The random ones go through Outcomes, which draws a
 * thousand times and returns the distinct results in order, so a test can name the exact set. Some
 * helpers change the list they are given, and the tests check that too.
 */
using static Corvane.Construct.Helper.CMathHelper;

namespace Corvane.Construct.Tests.Helpers;

public sealed class MathHelperTests
{
    /// <summary>
    /// The quotient goes down, not towards zero: -7 / 2 is -3.5, so -4, and the remainder is -7 + 8
    /// = 1.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 3, 1)]
    [InlineData(-7, 2, -4, 1)]
    [InlineData(-3, 5, -1, 2)]
    [InlineData(-5, 5, -1, 0)]
    [InlineData(-1_000_000, 3000, -334, 2000)]
    public void Floor_division_rounds_down(int m, int n, int quotient, int remainder)
    {
        Assert.Equal((quotient, remainder), (FloorDiv(m, n), FloorMod(m, n)));
        Assert.Equal(remainder, FloorMod((float)m, n));
    }

    /// <summary>
    /// Adding 5 to so small a negative number rounds to 5 itself, which must come out as 0.
    /// </summary>
    [Fact]
    public void A_float_remainder_stays_below_the_divisor() => Assert.Equal(0, FloorMod(-1e-10f, 5f));

    /// <summary>
    /// The turn excludes -Pi and includes Pi, so -Pi becomes Pi.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4 - TwoPi)]
    [InlineData(-10, -10 + 2 * TwoPi)]
    [InlineData(Pi, Pi)]
    [InlineData(-Pi, Pi)]
    public void Angles_wrap_into_one_turn(float angle, float wrapped) => Assert.Equal(wrapped, WrapAngle(angle), 1e-6);

    [Fact]
    public void Awkward_arguments_have_defined_results()
    {
        // With crossed bounds 7 wins, where Math.Clamp would throw; Math.Sign would throw for NaN
        // as well.
        Assert.Equal(7, Clamp(5, 7, 3));
        Assert.Equal(0, Sign(float.NaN));
        Assert.Equal(0.75f, Frac(-1.25f));
        // This value has a single bit set, but it is negative.
        Assert.False(IsPowerOfTwo(int.MinValue));
        Assert.Equal(0, GetMax(new List<int>()));
    }

    [Fact]
    public void Extremes_sort_a_list_but_leave_an_array_alone()
    {
        List<int> list = [2, 3, 1];
        int[] array = [2, 3, 1];

        Assert.Equal((3, 1, 3, 1), (GetMax(list), GetMin(list), GetMax(array), GetMin(array)));
        // Callers that need their order kept must not pass a list: it is left sorted ascending.
        Assert.Equal([1, 2, 3], list);
        Assert.Equal([2, 3, 1], array);
    }

    [Fact]
    public void Chances_at_the_ends_of_the_scale_are_certain()
    {
        Assert.Equal([true], Outcomes(() => CheckRandom(MAX_RANDOM - 1)));
        Assert.Equal([false], Outcomes(() => CheckRandom(-1)));
    }

    [Fact]
    public void Picks_cover_their_range_and_no_more()
    {
        // GetRandom leaves out its upper bound, while GetRandoms below includes it and draws
        // without repeats.
        Assert.Equal([3, 4], Outcomes(() => GetRandom(3, 5)));
        Assert.Equal([3], Outcomes(() => GetRandom(3, 3)));
        Assert.Equal([1, 2, 3], Outcomes(() => GetRandoms(1, 3, 1).Single()));
        Assert.Equal([4], Outcomes(() => GetRandoms(1, 5, 4).Distinct().Count()));
        Assert.Equal([1, 2, 3, 4, 5], GetRandoms(1, 5, 5));
        Assert.Equal([1, 2], Outcomes(() => CalculateRandomObject([1, 2])));
        Assert.Equal(["aa", "ab", "ba", "bb"], Outcomes(() => RandomCode(2, "ab")));
        Assert.Null(CalculateRandomObject<string>([]));
        Assert.Throws<ArgumentOutOfRangeException>(() => GetRandom(5, 3));
    }

    /// <summary>
    /// If all weights are zero the first entry is drawn. The two largest weights add up to more
    /// than an int holds and must still both be drawn.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10 }, new[] { 1 })]
    [InlineData(new[] { 1, 0, 1, 0 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0 }, new[] { 0 })]
    [InlineData(new[] { int.MaxValue, int.MaxValue }, new[] { 0, 1 })]
    public void An_entry_without_weight_is_never_drawn_while_another_has_some(int[] weights, int[] drawn) =>
        Assert.Equal(drawn, Outcomes(() => CalculateWeightObject(weights.Index().ToList())));

    [Fact]
    public void Shuffling_gives_every_order_and_empties_the_source()
    {
        // Three items have 3 * 2 * 1 = 6 orders.
        Assert.Equal(6, Outcomes(() => string.Concat(Upset([1, 2, 3]))).Length);
        Assert.Equal(2, Upset([1, 2, 3], 2)?.Count);

        List<int> source = [1, 2, 3];
        Assert.Null(Upset(source, 0));
        Assert.NotEmpty(source);
        // Asking for too many gives null but still empties the source, while asking for none
        // leaves it alone.
        Assert.Null(Upset(source, 4));
        Assert.Empty(source);
    }

    [Fact]
    public void Identifiers_and_digests_have_their_fixed_forms()
    {
        // The result is the first eight bytes of the Guid, read low byte first.
        Assert.Equal(0x6677445500112233, GuidToLongID(new Guid("00112233-4455-6677-8899-aabbccddeeff")));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Encrypt("abc"));
        // Leading zeros are not kept, so the text can be shorter than 16.
        Assert.Matches("^[0-9a-f]{1,16}$", GuidTo16String());
    }

    // So many draws that an outcome with a chance of one in six is missed less than once in 10^78 runs.
    private static T[] Outcomes<T>(Func<T> draw) =>
        [.. Enumerable.Range(0, 1000).Select(_ => draw()).Distinct().Order()];
}
