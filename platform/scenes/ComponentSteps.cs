using System.Reflection;

namespace Tessaro.Platform;

/// <summary>The calls that a component can get from the frame loop.</summary>
[Flags]
internal enum Steps
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Calls the running components each frame. Only those that override a step pay for it.</summary>
internal static class ComponentSteps
{
    private const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, Steps> Overridden = [];
    private static readonly Roll Starting = new(Steps.Start);
    private static readonly Roll Updating = new(Steps.Update);
    private static readonly Roll LateUpdating = new(Steps.LateUpdate);

    public static void Enlist(Component component)
    {
        var steps = StepsOf(component.GetType());
        if (!component.HasStarted)
            Starting.Add(component, steps);
        Updating.Add(component, steps);
        LateUpdating.Add(component, steps);
    }

    public static void Start() => Starting.Call(static component => component.Start());

    public static void Update() => Updating.Call(static component => component.Update());

    public static void LateUpdate() => LateUpdating.Call(static component => component.LateUpdate());

    public static void Clear()
    {
        Starting.Clear();
        Updating.Clear();
        LateUpdating.Clear();
    }

    private static Steps StepsOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var steps))
        {
            Overridden[type] = steps =
                If("OnStart", Steps.Start) | If("OnUpdate", Steps.Update) | If("OnLateUpdate", Steps.LateUpdate);
        }

        return steps;

        Steps If(string method, Steps step) =>
            type.GetMethod(method, Protected, [])?.DeclaringType == typeof(Component) ? Steps.None : step;
    }

    /// <summary>The components that want one step, in the order in which they began to run.</summary>
    private sealed class Roll(Steps step)
    {
        private readonly List<Component> _components = [];

        public void Add(Component component, Steps wanted)
        {
            if ((wanted & ~component.ListedFor & step) == 0)
                return;
            component.ListedFor |= step;
            _components.Add(component);
        }

        public void Call(Action<Component> call)
        {
            // Components that join meanwhile wait for the next frame, except for the late step: nothing is
            // drawn before it has been laid out.
            var count = _components.Count;
            var kept = 0;
            for (var i = 0; i < _components.Count; i++)
            {
                var component = _components[i];
                var due = step == Steps.LateUpdate || (i < count && (step == Steps.Start || !AwaitsStart(component)));
                if (due && component.IsRunning)
                    Runtime.Guard(component, call);

                if (component.IsRunning && !(step == Steps.Start && component.HasStarted))
                    _components[kept++] = component;
                else
                    component.ListedFor &= ~step;
            }

            _components.RemoveRange(kept, _components.Count - kept);
        }

        public void Clear() => _components.Clear();

        private static bool AwaitsStart(Component component) => (component.ListedFor & Steps.Start) != 0;
    }
}
