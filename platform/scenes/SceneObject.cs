namespace Tessaro.Platform;

/// <summary>A named node with a transform and components: in a scene, or dormant as part of a template.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>Creates an object in the scene. Under a rectangle it is a rectangle too.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool rectangle = false)
        : this(name, rectangle || parent?.Transform is RectangleTransform ? new RectangleTransform() : new Transform())
    {
        EnterScene(parent);
    }

    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A number from <see cref="Layers"/>.</summary>
    public int Layer { get; set => field = Layers.Checked(value); }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>False once destroyed. A deferred destruction takes effect at the end of the frame.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Part of a template: nothing runs on it and nothing draws it.</summary>
    public bool IsDormant { get; private set; } = true;

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
            Parent?.ChildrenChanged();
        }
    } = true;

    /// <summary>Active, like every ancestor.</summary>
    public bool ActiveInHierarchy => Active && (Parent is null || Parent.ActiveInHierarchy);

    internal bool IsKept { get; private set; }

    public T Add<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        if (!IsDormant)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Puts a copy of this object and its subtree into the scene, with the same local placement. Components carry
    /// their state, with references inside the subtree pointing at the copy, and no listeners.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = SubtreeCopier.Copy(this);
        copy.EnterScene(parent);
        return copy;
    }

    /// <summary>Makes this a root object that outlives scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPlacement: true);
        IsKept = true;
    }

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy() => Scenes.Doom(this);

    public void DestroyImmediate()
    {
        if (!Exists)
            return;
        Dismantle();
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Component component)
    {
        if (component is Widget && Transform is not RectangleTransform)
            throw new InvalidOperationException($"A {component.GetType().Name} needs a rectangle; \"{this}\" is none.");
        component.Owner = this;
        _components.Add(component);
    }

    private void EnterScene(SceneObject? parent)
    {
        if (parent is not { IsDormant: true })
            Visit(static self => self.IsDormant = false);
        AttachTo(parent);
        if (IsDormant)
            return;
        VisitComponents(static component => component.Create());
        RefreshActivity();
    }

    private void RefreshActivity() => VisitComponents(static component => component.RefreshRunning());

    private void Dismantle()
    {
        Visit(static self => self.Exists = false);
        VisitComponents(static component => component.Destroyed());
    }

    private void VisitComponents(Action<Component> visit)
    {
        for (var i = 0; i < _components.Count; i++)
            visit(_components[i]);

        // A copy, because a component may move its object elsewhere while it is being visited.
        foreach (var child in _children.ToArray())
            child.VisitComponents(visit);
    }

    private void Visit(Action<SceneObject> visit)
    {
        visit(this);
        foreach (var child in _children)
            child.Visit(visit);
    }
}
