/*
 * Lets tests watch a component's life: its callbacks pass through Record, which lists them in
 * Steps and throws in the one that FailsIn names. The settable properties give templates and
 * copies something to fill in and carry over, and Poked shows whether a copy took listeners along.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

/// <summary>A component that notes its steps, and has state of every kind that a template can set.</summary>
public sealed class Probe : Component
{
    public event Action? Poked;

    public List<string> Steps { get; } = [];

    public string Label { get; set; } = "";

    public float Number { get; set; }

    public Color Tint { get; set; }

    public Edges Border { get; set; }

    public Ease Ease { get; set; }

    public Vector3[] Points { get; set; } = [];

    public Probe? Other { get; set; }

    public TextResource? Note { get; set; }

    /// <summary>
    /// Matches a step name such as "update"; the empty default matches none, so a probe does not
    /// fail unless told to.
    /// </summary>
    public string FailsIn { get; set; } = "";

    [Items("Entry")]
    public Entry[] Entries { get; set; } = [];

    public void Poke() => Poked?.Invoke();

    protected override void OnCreate() => Record("create");

    protected override void OnEnable() => Record("enable");

    protected override void OnStart() => Record("start");

    protected override void OnUpdate() => Record("update");

    protected override void OnLateUpdate() => Record("late");

    protected override void OnDisable() => Record("disable");

    protected override void OnDestroy() => Record("destroy");

    /// <summary>
    /// Noted only on request, so that changes among the children do not turn up in the step lists
    /// that other tests compare.
    /// </summary>
    protected override void OnChildrenChanged()
    {
        if (FailsIn == "children")
            Record(FailsIn);
    }

    private void Record(string step)
    {
        // Added before the throw, so a failing step is listed too.
        Steps.Add(step);
        if (step == FailsIn)
            throw new InvalidOperationException($"Failed in {step}.");
    }

    public sealed class Entry
    {
        public int Value { get; set; }
    }
}
