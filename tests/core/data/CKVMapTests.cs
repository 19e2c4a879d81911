/*
 * Checks a two-way map whose key and value lookups must stay inverses of each other; xUnit builds
 * a new instance per test, so each starts from 1-a and 2-b.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Data;

public sealed class CKVMapTests
{
    private readonly CKVMap<int, string> _map = new();

    public CKVMapTests()
    {
        _map.Add(1, "a");
        _map.Add(2, "b");
    }

    [Fact]
    public void The_two_directions_stay_exact_inverses()
    {
        // A used key, a used value and a null value are each refused silently.
        _map.Add(1, "c");
        _map.Add(3, "a");
        _map.Add(4, null);
        Assert.Equal(("a", 1, null), (_map.GetValueByKey(1), _map.GetKeyByValue("a"), _map.GetValueByKey(3)));
        // Holds although 1 belongs to a, so a matching pair is not required.
        Assert.True(_map.Contains(1, "b"));

        _map.RemoveByValue("a");
        _map.RemoveByValue("c");
        Assert.Equal([2], _map.Keys);
        Assert.Equal(["b"], _map.Values);
    }

    [Fact]
    public void A_walk_visits_every_pair_and_ends_at_a_change()
    {
        var seen = "";
        _map.ForEach((key, value) => seen += key + value);
        Assert.Equal("1a2b", seen);
        Assert.Throws<InvalidOperationException>(() => _map.ForEach((key, _) => _map.RemoveByKey(key)));
    }
}
