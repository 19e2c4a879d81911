using System.Collections;
using Tessaro.Platform;

namespace Tessaro.Client.Asset;

/// <summary>Loads templates, pictures, sounds and scenes by path. A callback that fails is logged.</summary>
public sealed class UAsset : UEngineModule<UAsset>
{
    private UAssetLoader? _loader;

    public UAssetLoader Loader => _loader ?? throw NotReady();

    /// <summary>
    /// Answers inside the call when the path has been loaded before, and otherwise in a later frame; with null when
    /// there is no such asset. A null path gets no answer.
    /// </summary>
    public void LoadAsset<T>(string? asset_path, Action<T?> load_finish) where T : class
    {
        if (asset_path is not null)
            Loader.LoadAsset(asset_path, load_finish);
    }

    /// <summary>Reports (false, progress) once a frame, then (true, 1); the scene opens in the frame after.</summary>
    public void LoadScene(string scene_path, Action<bool, float> load_finish, LoadSceneMode mode) =>
        Loader.LoadScene(scene_path, load_finish, mode);

    /// <summary>Answers with a new copy of the template, placed in the scene.</summary>
    public void CreateObject(string asset_path, Action<SceneObject?> load_finish) =>
        Loader.LoadAsset<SceneObject>(asset_path, template => load_finish(template?.Copy()));

    protected override IEnumerator SetUp()
    {
        _loader = AddChild<UResourceLoader>("AssetLoader");
        yield break;
    }
}
