using System.Collections;
using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client;

/// <summary>A service that sets itself up once the hub has its profiles and game files, then reports ready.</summary>
public abstract class UEngineModule<T> : USingleton<T>, IEngineExecute where T : UEngineModule<T>, new()
{
    public bool LoadFinish { get; private set; }

    public bool UnloadFinish => false;

    /// <summary>What the player is told when <see cref="SetUp"/> fails.</summary>
    private protected virtual string SetUpFailure => StartupFailure.Resources;

    protected sealed override void OnStart() => StartRoutine(StartupFailure.Telling(SetUpFailure, Load()));

    protected virtual IEnumerator SetUp()
    {
        yield break;
    }

    /// <summary>The error for using a part of the module that only its set-up creates.</summary>
    protected static InvalidOperationException NotReady() => new($"{typeof(T).Name} has not finished loading.");

    /// <summary>Adds a component on a new child of the module's own scene object.</summary>
    protected TPart AddChild<TPart>(string name) where TPart : Component, new() =>
        new SceneObject(name, Owner).Add<TPart>();

    private IEnumerator Load()
    {
        yield return Wait.Until(() => UEngine.Instance.Finish);
        yield return SetUp();
        LoadFinish = true;
    }
}
