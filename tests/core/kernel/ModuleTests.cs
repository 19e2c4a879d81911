/*
 * Checks how the kernel creates modules on demand, keeps one instance of each type and forgets
 * them on Clear. Greeter sends a custom message from Init, so the hook's transcript counts the
 * initialisations.
 */
using Corvane.Construct.Data;
using Corvane.Construct.Interface;

namespace Corvane.Construct.Tests.Kernel;

public sealed class ModuleTests : WatchedKernel
{
    [Fact]
    public void A_module_is_initialised_once_until_the_kernel_is_cleared()
    {
        var first = Kernel.GetModule<Greeter>();
        Assert.Same(first, Kernel.GetModule<Greeter>());
        var failure = Assert.Throws<InvalidOperationException>(Kernel.LoadModule<Greeter>);
        Assert.Equal($"{typeof(Greeter).FullName} is exist.", failure.Message);
        AssertHeard("Custom hook nobody [1]");

        // The sync hooks survive Clear, so the second Init is heard as well.
        Kernel.Clear();
        Kernel.LoadModule<Greeter>();
        AssertHeard("Custom hook nobody [1]");
        Assert.NotSame(first, Kernel.GetModule<Greeter>());
    }

    [Fact]
    public void A_module_that_cannot_be_created_is_named() =>
        Assert.Equal(
            $"Create {typeof(Broken).FullName} Failed.",
            Assert.Throws<InvalidOperationException>(Kernel.LoadModule<Broken>).Message);

    private class Greeter : IModule
    {
        public void Init(IKernel kernel)
        {
            // The module must already be registered when Init runs; otherwise this lookup would
            // not return the same instance.
            Assert.Same(this, kernel.GetModule<Greeter>());
            kernel.Custom(Cuid.Empty, 1, CDataList.Empty);
        }

        public void Shut(IKernel kernel) => Assert.Fail("The kernel never shuts a module.");
    }

    private sealed class Broken : Greeter
    {
        /// <summary>
        /// The constructor's exception does not reach the caller as it is: an
        /// InvalidOperationException naming the type takes its place.
        /// </summary>
        public Broken() => throw new IOException();
    }
}
