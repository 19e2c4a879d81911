namespace Game.Module;

/// <summary>
/// Reacts to the server's changes and answers. A module holds no state and changes none: it tells the player, and
/// refreshes those screens that have been created.
/// </summary>
public abstract class GameModule : IModule
{
    protected static IKernel Kernel => GameData.Instance.Kernel;

    protected static Cuid Role => GameData.Instance.Role;

    public virtual void Init(IKernel kernel) { }

    public void Shut(IKernel kernel) { }
}
