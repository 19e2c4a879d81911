/*
 * Checks that CSingleton builds one instance per type, shared by parallel readers, and that a
 * failed build is remembered.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Data;

public sealed class CSingletonTests
{
    [Fact]
    public void All_threads_get_the_one_instance() =>
        Assert.Single(ParallelEnumerable.Range(0, 16).Select(_ => Sound.Instance).Distinct());

    [Fact]
    public void A_failed_construction_is_not_tried_again()
    {
        Assert.ThrowsAny<Exception>(() => Broken.Instance);
        Assert.ThrowsAny<Exception>(() => Broken.Instance);
        Assert.Equal(1, Broken.Attempts);
    }

    private sealed class Sound : CSingleton<Sound>;

    private sealed class Broken : CSingleton<Broken>
    {
        /// <summary>
        /// The count rises before the throw, so 1 after two reads means the constructor did not run
        /// again.
        /// </summary>
        public Broken() => throw new InvalidOperationException($"Attempt {++Attempts}");

        public static int Attempts { get; private set; }
    }
}
