using System.Collections;
using Tessaro.Platform;

namespace Tessaro.Client.Flow;

/// <summary>One mode of the game, bound to one scene. The flow keeps one of each class for the run.</summary>
public abstract class UStage
{
    /// <summary>The name of the stage's class.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>The stage's scene has loaded, and the stage has not been left since.</summary>
    public bool LoadSuccess { get; internal set; }

    public LoadSceneMode LoadSceneMode { get; protected set; }

    /// <summary>Once, before the first <see cref="OnBegin"/>: the place to choose the load mode.</summary>
    public abstract void OnInit();

    /// <summary>Once a frame while the scene loads, from 0 to below 0.9.</summary>
    public abstract void OnProgress(float progress);

    /// <summary>Takes over the loaded scene. The routine stops when that scene goes.</summary>
    public abstract IEnumerator OnEnter(SceneObject scene_root);

    /// <summary>The next stage's scene has loaded, or this stage is opened again.</summary>
    public abstract void OnExit();

    /// <summary>At every opening, before the scene starts to load.</summary>
    public abstract void OnBegin();
}
