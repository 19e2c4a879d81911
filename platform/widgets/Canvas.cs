using System.Numerics;
using System.Runtime.InteropServices;

namespace Tessaro.Platform;

/// <summary>
/// The top of a tree of widgets. A root canvas covers the window; one inside another is drawn in its place among
/// its siblings unless it has a sort order. While a canvas is disabled nothing inside it is drawn or tapped.
/// </summary>
public sealed class Canvas : Widget, IChangesLook
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    /// <summary>Higher ones are drawn later; ordinary screens are at zero.</summary>
    public int SortOrder { get; set; }

    /// <summary>Drawn by its sort order rather than as part of the tree around it.</summary>
    internal bool StandsApart => SortOrder != 0 || IsRoot;

    private bool IsRoot => Owner.Parent?.GetInParents<Canvas>() is null;

    /// <summary>The canvases that stand apart, from the back to the front. Good until the next call.</summary>
    internal static ReadOnlySpan<Canvas> BackToFront()
    {
        Sorted.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.StandsApart)
                continue;
            var place = Sorted.Count;
            while (place > 0 && canvas.IsBehind(Sorted[place - 1]))
                place--;
            Sorted.Insert(place, canvas);
        }

        return CollectionsMarshal.AsSpan(Sorted);
    }

    internal static void CoverScreen()
    {
        foreach (var canvas in Running)
            canvas.CoverScreenIfRoot();
    }

    void IChangesLook.Change(ref Look look) => look.Hidden |= !Enabled;

    protected override void OnEnable()
    {
        Running.Add(this);
        CoverScreenIfRoot();
    }

    protected override void OnDisable() => Running.Remove(this);

    private bool IsBehind(Canvas other) => SortOrder != other.SortOrder
        ? SortOrder < other.SortOrder
        : Owner.Parent == other.Owner.Parent && Owner.SiblingIndex < other.Owner.SiblingIndex;

    private void CoverScreenIfRoot()
    {
        if (!IsRoot)
            return;
        var scale = Owner.Get<CanvasScaler>()?.Scale ?? 1;
        Rectangle.Size = Screen.Size / scale;
        Rectangle.LocalScale = new Vector3(scale);
        Rectangle.Position = new Vector3(Screen.Size * Rectangle.Pivot, 0);
    }
}
