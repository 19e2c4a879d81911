/*
 * Runs the same random adds, removals and lookups on SlotMap and Dictionary, comparing each answer
 * and, every 500 steps, the order of the values.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Data;

public sealed class SlotMapTests
{
    [Fact]
    public void It_answers_and_orders_like_a_dictionary_through_growth_removal_and_clearing()
    {
        var random = new Random(5);
        // Three neighbouring keys share a hash, and most hashes are negative: 3, 4 and 5 all give
        // -1. This exercises long chains and the handling of the sign.
        var colliding = EqualityComparer<int>.Create((a, b) => a == b, key => -key / 3);
        var (map, model) = (new SlotMap<int, string>(colliding), new Dictionary<int, string>());
        for (var step = 1; step <= 30_000; step++)
        {
            var key = random.Next(2000);
            Assert.Equal(model.GetValueOrDefault(key), map.Get(key));
            if (random.Next(3) > 0)
                Assert.Equal(model.TryAdd(key, $"{step}"), map.TryAdd(key, $"{step}"));
            else
                Assert.Equal(model.Remove(key, out var removed) ? removed : null, map.Remove(key));

            if (step % 500 == 0)
                Assert.Equal(model.Values, map.Values);
            if (step % 10_000 == 0)
            {
                model.Clear();
                map.Clear();
            }
        }
    }
}
