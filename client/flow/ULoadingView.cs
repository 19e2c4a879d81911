using Tessaro.Platform;

namespace Tessaro.Client.Global;

/// <summary>Covers the screen while the player waits. It registers with <see cref="ULoading"/>.</summary>
public abstract class ULoadingView : Component
{
    public abstract void OnShow();

    /// <summary>Also called when the view is not shown.</summary>
    public abstract void OnHide();

    public abstract void OnTips(string tips);

    public abstract void Progress(float progress);
}
