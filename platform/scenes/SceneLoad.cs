namespace Tessaro.Platform;

/// <summary>A scene on its way in. It opens early in the first frame in which it is ready and allowed to.</summary>
public sealed class SceneLoad
{
    private const float Ready = 0.9f;

    private readonly string _name;
    private readonly LoadSceneMode _mode;
    private readonly ResourceRequest _template;

    internal SceneLoad(string name, LoadSceneMode mode)
    {
        _name = name;
        _mode = mode;
        _template = Resources.LoadAsync($"scene/{name}");
    }

    /// <summary>Stays at 0.9 while the activation is held back, and below that if the load fails.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    internal bool IsOver { get; private set; }

    internal void Advance()
    {
        if (!_template.IsDone)
        {
            Progress = float.Lerp(Progress, Ready - 0.1f, 0.1f);
        }
        else if (_template.Asset is not SceneObject scene)
        {
            IsOver = true;
            Log.Error($"The scene \"{_name}\" cannot be loaded.");
        }
        else if (AllowActivation)
        {
            (Progress, IsOver) = (1, true);
            Scenes.Open(scene, _mode);
        }
        else
        {
            Progress = Ready;
        }
    }
}
