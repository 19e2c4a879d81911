/*
 * Checks CTuple, whose eighth item is itself a tuple holding the rest, so longer tuples are built
 * by nesting. Printing and Size flatten that nesting, while hashing, equality and ordering go
 * through it. AfterSeven builds the nested forms, with seven fixed items in front.
 */
using System.Globalization;
using Corvane.Construct.Data;
using Corvane.Construct.Tests.Helpers;

namespace Corvane.Construct.Tests.Data;

public sealed class CTupleTests
{
    /// <summary>
    /// Two items combine as first * 33 ^ second: 1 and 2 give 33 ^ 2 = 35, and then 35 * 33 ^ 3 =
    /// 1152. Null counts as 0. The last two rows both end in 1 to 8 but hash differently, because
    /// the grouping of the nested part matters.
    /// </summary>
    public static TheoryData<ICTuple, int, string> Tuples => new()
    {
        { CTuple.Create(7), 7, "(7)" },
        { CTuple.Create(1, 2), 35, "(1, 2)" },
        { CTuple.Create<string?, int>(null, 2), 2, "(, 2)" },
        { CTuple.Create(1, 2, 3), 1152, "(1, 2, 3)" },
        { CTuple.Create(1, 2, 3, 4, 5, 6, 7, 8), 46216, "(1, 2, 3, 4, 5, 6, 7, 8)" },
        { AfterSeven(CTuple.Create(6, 7, 8)), 47400, "(-1, 0, 1, 2, 3, 4, 5, 6, 7, 8)" },
    };

    [Theory]
    [MemberData(nameof(Tuples), DisableDiscoveryEnumeration = true)]
    public void A_tuple_prints_flat_and_hashes_its_last_eight_items(ICTuple tuple, int hash, string text) =>
        Assert.Equal((hash, text, text.Split(',').Length), (tuple.GetHashCode(), tuple.ToString(), tuple.Size));

    [Fact]
    public void A_long_rest_decides_the_hash_alone() =>
        Assert.Equal(47400, AfterSeven(AfterSeven(CTuple.Create(6, 7, 8))).GetHashCode());

    [Fact]
    public void Tuples_of_one_type_compare_item_by_item()
    {
        var pair = CTuple.Create(1, 2);
        Assert.True(pair.Equals(CTuple.Create(1, 2)));
        Assert.False(pair.Equals(CTuple.Create(1, 2, 3)));
        Assert.False(AfterSeven(pair).Equals(AfterSeven(CTuple.Create(1, 3))));
        Assert.True(CTuple.Create("a").Equals(CTuple.Create("A"), StringComparer.OrdinalIgnoreCase));

        // Null sorts before a tuple, and a null item before a number.
        Assert.Equal((-1, 1), (pair.CompareTo(CTuple.Create(2, 0)), pair.CompareTo(null)));
        Assert.Equal(-1, AfterSeven(pair).CompareTo(AfterSeven(CTuple.Create(1, 3))));
        Assert.Equal(-1, CTuple.Create<int?>(null).CompareTo(CTuple.Create<int?>(1)));
    }

    [Fact]
    public void Texts_order_by_the_collation_of_the_locale_current_at_each_comparison()
    {
        var (umlaut, zed) = (CTuple.Create("ä"), CTuple.Create("z"));
        int Order(string culture) => Math.Sign(Locale.Under(new CultureInfo(culture), () => umlaut.CompareTo(zed)));

        // Swedish places ä after z and German before it. Asking for Swedish again catches a
        // comparer that keeps the culture it first met.
        Assert.Equal((1, -1, 1), (Order("sv-SE"), Order("de-DE"), Order("sv-SE")));
    }

    [Fact]
    public void Items_without_an_order_of_their_own_cannot_be_ordered() =>
        Assert.Throws<ArgumentException>(() => CTuple.Create(new object()).CompareTo(CTuple.Create(new object())));

    [Fact]
    public void A_foreign_tuple_or_rest_is_refused()
    {
        var foreign = Assert.Throws<ArgumentException>(() => CTuple.Create(1).CompareTo(CTuple.Create(1L)));
        var rest = Assert.Throws<ArgumentException>(() => AfterSeven(8));
        // The messages are compared word for word, so changing their text breaks this test.
        Assert.Equal("ArgumentException_TupleIncorrectType", foreign.Message);
        Assert.Equal("ArgumentException_TupleLastArgumentNotATuple", rest.Message);
    }

    private static CTuple<int, int, int, int, int, int, int, T> AfterSeven<T>(T rest) =>
        new(-1, 0, 1, 2, 3, 4, 5, rest);
}
