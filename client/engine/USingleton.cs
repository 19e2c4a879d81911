using Corvane.Construct.Interface;
using Tessaro.Platform;

namespace Tessaro.Client.Global;

/// <summary>A component that exists once, on a scene object that outlives every scene.</summary>
public abstract class USingleton<T> : Component where T : USingleton<T>, new()
{
    private static T? _instance;

    /// <summary>Created on first use, and anew when it has been destroyed.</summary>
    public static T Instance
    {
        get
        {
            if (_instance is { Exists: true })
                return _instance;
            var owner = new SceneObject($"[USingleton][{typeof(T).Name}]");
            _instance = owner.Add<T>();
            _instance.Logger = ULogAssert.GetLog(owner.Name);
            return _instance;
        }
    }

    /// <summary>Named after the scene object. A component that was placed in a scene has none.</summary>
    public ILog? Logger { get; private set; }

    /// <summary>A second copy destroys its whole scene object.</summary>
    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (_instance is not { Exists: true })
        {
            _instance = (T)this;
            return;
        }

        // Destruction waits for the end of the frame, and the copy must not start meanwhile.
        Enabled = false;
        Owner.Destroy();
    }
}
