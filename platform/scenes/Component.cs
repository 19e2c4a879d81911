using System.Collections;

namespace Tessaro.Platform;

/// <summary>A behaviour attached to a scene object.</summary>
/// <remarks>
/// The public properties with a public setter are the component's state: templates set them and copies carry them.
/// Templates are built on worker threads, so constructors and setters touch nothing global; that waits for
/// <see cref="OnCreate"/>, which only objects in a scene get.
/// </remarks>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _created;

    public SceneObject Owner
    {
        get => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to anything.");
        internal set => _owner = value;
    }

    public Transform Transform => Owner.Transform;

    /// <summary>False once the scene object has been destroyed.</summary>
    public bool Exists => _owner is { Exists: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>In a scene, enabled and on an active object: between <c>OnEnable</c> and <c>OnDisable</c>.</summary>
    public bool IsRunning { get; private set; }

    internal Steps ListedFor { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the routine's first step at once; it stops when this component is destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(steps, owner: this);

    /// <summary>Once, when the component and its whole subtree are in a scene, active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Last in the frame, after routines, tweens and destruction, before layout.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A direct child came, went, moved among its siblings, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Lets a copy share what its original has worked out from the same state.</summary>
    internal virtual void CopiedFrom(Component original) { }

    internal void Create()
    {
        if (_created)
            return;
        _created = true;
        Runtime.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshRunning()
    {
        var running = _created && Enabled && Owner is { Exists: true, ActiveInHierarchy: true };
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            ComponentSteps.Enlist(this);
            Runtime.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void ChildrenChanged()
    {
        if (_created)
            Runtime.Guard(this, static component => component.OnChildrenChanged());
    }

    /// <summary>For a field-by-field clone, which has not been in a scene yet whatever its original has.</summary>
    private protected void ForgetLife() => (_created, IsRunning) = (false, false);

    internal void Destroyed()
    {
        RefreshRunning();
        if (_created)
            Runtime.Guard(this, static component => component.OnDestroy());
    }
}
