namespace Corvane.Construct.Interface;

/// <summary>A piece of game logic of which the kernel keeps one instance.</summary>
public interface IModule
{
    /// <summary>Called once, when the kernel has taken the module in: the place to register handlers.</summary>
    void Init(IKernel kernel);

    /// <summary>For hosts with an orderly shutdown; the kernel itself never calls it.</summary>
    void Shut(IKernel kernel);
}
