namespace Game;

/// <summary>The models that a stage has placed in its scene since its last refresh.</summary>
internal sealed class Placements
{
    private readonly List<SceneObject> _placed = [];
    private int _clearings;

    public SceneObject? Last => _placed.LastOrDefault();

    /// <summary>Places a copy once the model has loaded, unless a <see cref="Clear"/> has come in between.</summary>
    public void Place(string path, SceneObject parent, Action<SceneObject> placed)
    {
        var clearings = _clearings;
        UAsset.Instance.LoadAsset<SceneObject>(path, model =>
        {
            if (model is null || clearings != _clearings || !parent.Exists)
                return;
            var copy = model.Copy(parent);
            _placed.Add(copy);
            placed(copy);
        });
    }

    public void Clear()
    {
        _placed.ForEach(model => model.Destroy());
        _placed.Clear();
        _clearings++;
    }
}
