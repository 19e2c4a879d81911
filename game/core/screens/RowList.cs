namespace Game;

/// <summary>The rows of a list that is rebuilt whole, each a copy of one hidden template.</summary>
public sealed class RowList(SceneObject template, SceneObject parent)
{
    private readonly List<SceneObject> _rows = [];

    public int Count => _rows.Count;

    /// <summary>Appends a visible copy of the template as it is now.</summary>
    public SceneObject Add()
    {
        var row = template.Copy(parent);
        row.Active = true;
        _rows.Add(row);
        return row;
    }

    /// <summary>At once, so that old rows take no part in the places or the toggle group of the new ones.</summary>
    public void Clear()
    {
        _rows.ForEach(row => row.DestroyImmediate());
        _rows.Clear();
    }
}
