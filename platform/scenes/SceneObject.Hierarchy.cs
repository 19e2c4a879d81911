using System.Numerics;
using System.Runtime.InteropServices;

namespace Tessaro.Platform;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The children, for walks that run every frame and leave the hierarchy alone.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{this}\" cannot become its own descendant.");

        var placement = keepWorldPlacement ? Transform.LocalToWorld : Matrix4x4.Identity;
        Detach();
        AttachTo(parent);
        if (keepWorldPlacement)
            Transform.PlaceInWorld(placement);
        (Transform as RectangleTransform)?.Resized();
        RefreshActivity();
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The direct child of that name or, for "a/b", the object at that path of names.</summary>
    public SceneObject? Child(string path)
    {
        if (_children.Find(child => child.Name == path) is { } named)
            return named;
        return path.Split('/', 2) is [var first, var rest] ? Child(first)?.Child(rest) : null;
    }

    /// <summary>This object and its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var all = new List<SceneObject>();
        Visit(all.Add);
        return all;
    }

    /// <summary>The components of a kind in the whole subtree, active or not, depth first.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => Subtree().SelectMany(member => member._components.OfType<T>());

    /// <summary>The first component of a kind on this object or below it.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void AttachTo(SceneObject? parent)
    {
        Parent = parent;
        Transform.Invalidate();
        if (parent is not null)
        {
            parent._children.Add(this);
            parent.ChildrenChanged();
        }
        else if (!IsDormant)
        {
            Scenes.AddRoot(this);
        }
    }

    private void Detach()
    {
        if (Parent is { } parent)
        {
            Parent = null;
            parent._children.Remove(this);
            parent.ChildrenChanged();
        }
        else if (!IsDormant)
        {
            Scenes.RemoveRoot(this);
        }
    }

    private void ChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].ChildrenChanged();
    }
}
