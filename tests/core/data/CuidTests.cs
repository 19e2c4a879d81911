/*
 * Checks Cuid, an identifier made of a root Guid and its own Guid, written as root:self. Parse
 * answers unreadable text with the empty identifier, while the constructor throws.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Data;

public sealed class CuidTests
{
    /// <summary>
    /// The two differ at the top bit of the first group: read as a signed number, 80000000 would be
    /// negative and sort before 7fffffff.
    /// </summary>
    private const string Low = "7fffffff-0000-0000-0000-00000000000a";
    private const string High = "80000000-0000-0000-0000-00000000000b";

    [Theory]
    [InlineData($"{Low}:{High}")]
    [InlineData($"{Low}:{High}:ignored")]
    [InlineData($" 7FFFFFFF-0000-0000-0000-00000000000A :{High}")]
    public void The_text_form_names_the_root_first(string text)
    {
        Assert.Equal(Cuid.New(new Guid(Low), new Guid(High)), Cuid.Parse(text));
        Assert.Equal($"{Low}:{High}", new Cuid(text).ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData(Low)]
    [InlineData($"{Low};{High}")]
    [InlineData($"{Low}::{High}")]
    public void Any_other_text_parses_as_empty_and_fails_the_constructor(string text)
    {
        Assert.True(Cuid.IsEmpty(Cuid.Parse(text)));
        Assert.Throws<FormatException>(() => new Cuid(text));
    }

    [Fact]
    public void Identifiers_order_unsigned_by_root_and_then_by_self()
    {
        string[] ordered = [$"{Low}:{Low}", $"{Low}:{High}", $"{High}:{Low}"];
        Assert.Equal(ordered, Enumerable.Reverse(ordered).Select(Cuid.Parse).Order().Select(id => id.ToString()));
    }

    [Fact]
    public void The_objects_of_a_root_share_one_hash_but_not_under_the_comparer()
    {
        var root = Cuid.New();
        var objects = Enumerable.Range(0, 1000).Select(_ => Cuid.New(root.Root, Guid.NewGuid())).ToList();

        Assert.True(root.IsRoot);
        // The plain hash depends on the root alone, so a hash table of one root's objects needs
        // CuidComparer.
        Assert.All(objects, id => Assert.Equal((false, root.GetHashCode()), (id == root, id.GetHashCode())));
        // The lower bound leaves room for a few chance collisions among random Guids.
        Assert.InRange(objects.DistinctBy(CuidComparer.Instance.GetHashCode).Count(), 990, 1000);
    }
}
