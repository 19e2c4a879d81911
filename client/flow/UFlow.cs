using System.Collections;
using Tessaro.Client.Asset;
using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client.Flow;

/// <summary>Switches between stages, one switch at a time.</summary>
public sealed class UFlow : UEngineModule<UFlow>
{
    private const string SceneExtension = ".xml";

    /// <summary>The loading views stay this long after a switch, while the new stage fills its scene.</summary>
    private const double SettlingSeconds = 1;

    private readonly Dictionary<string, UStage> _StageDic = [];
    private UStage? _Stage;
    private bool _Switching;

    /// <summary>A switch is running, so <see cref="Open{T}"/> would be refused.</summary>
    public bool IsSwitching => _Switching;

    /// <summary>The stage of that class, current or not; null before it is first opened.</summary>
    public T? GetStage<T>() where T : UStage => _StageDic.GetValueOrDefault(typeof(T).Name) as T;

    /// <summary>A request made during a switch is dropped with a warning.</summary>
    public void Open<T>(string scene_path) where T : UStage, new()
    {
        if (_Switching)
        {
            Logger?.Warn("is Switching!");
            return;
        }
        _Switching = true;
        var stage = GetStage<T>() ?? CreateStage<T>();
        stage.OnBegin();
        StartRoutine(SwitchTo(stage, scene_path));
    }

    /// <summary>Hands a scene's root, which has just started, to the current stage.</summary>
    public IEnumerator Enter(SceneObject root)
    {
        while (_Stage is null)
            yield return Wait.Frame;
        if (_Switching)
            yield return Wait.Frame;
        yield return _Stage.OnEnter(root);
    }

    private T CreateStage<T>() where T : UStage, new()
    {
        var stage = new T { Name = typeof(T).Name };
        stage.OnInit();
        _StageDic[stage.Name] = stage;
        return stage;
    }

    private IEnumerator SwitchTo(UStage stage, string scenePath)
    {
        UAsset.Instance.LoadScene(scenePath + SceneExtension, Follow, stage.LoadSceneMode);
        yield return Wait.Until(() => stage.LoadSuccess);

        if (_Stage is not null)
        {
            _Stage.LoadSuccess = false;
            _Stage.OnExit();
        }
        _Switching = false;
        _Stage = stage;

        yield return Wait.Seconds(SettlingSeconds);
        ULoading.Instance.Hide();

        void Follow(bool done, float progress)
        {
            if (done)
                stage.LoadSuccess = true;
            else
                stage.OnProgress(progress);
        }
    }
}
