using Tessaro.Platform;

namespace Tessaro.Client.Flow;

/// <summary>Sits on the root of a stage's scene, and hands that root to the stage once it is live.</summary>
public sealed class UScene : Component
{
    protected override void OnStart() => StartRoutine(UFlow.Instance.Enter(Owner));
}
