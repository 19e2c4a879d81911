/*
 * Walks scene objects from parent to child, carrying the world matrix down, and sorts what their
 * enabled components show into meshes and lists. Results pile up over calls to Add until Clear, so
 * a list that is reused must be cleared before each gathering. What LeavesOut picks is set aside
 * for World to gather into another list.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>What some scene objects show, gathered in world space: their shapes as two meshes, and lights.</summary>
public sealed class DrawList
{
    public Mesh Opaque { get; } = new();

    public Mesh Translucent { get; } = new();

    public List<LampLight> Lamps { get; } = [];

    internal List<(WorldLabel Label, Vector3 Position)> Labels { get; } = [];

    internal Sun? Sun { get; private set; }

    /// <summary>Says which objects are not gathered. They are listed in <see cref="LeftOut"/> instead.</summary>
    internal Predicate<SceneObject>? LeavesOut { get; init; }

    internal List<(SceneObject Object, Matrix4x4 ParentToWorld)> LeftOut { get; } = [];

    internal void Clear()
    {
        Opaque.Clear();
        Translucent.Clear();
        Lamps.Clear();
        Labels.Clear();
        LeftOut.Clear();
        Sun = null;
    }

    internal void Add(SceneObject subject) =>
        Add(subject, subject.Transform.Parent?.LocalToWorld ?? Matrix4x4.Identity);

    internal void Add(SceneObject subject, in Matrix4x4 parentToWorld)
    {
        // Ends the whole branch: children of an inactive object or a rectangle are not gathered
        // either.
        if (!subject.Active || subject.Transform is RectangleTransform)
            return;

        if (LeavesOut?.Invoke(subject) == true)
        {
            // The matrix is the parent's, without the object's own placement, because a later Add
            // multiplies that in.
            LeftOut.Add((subject, parentToWorld));
            return;
        }

        // Vectors are rows here, so the object's own placement comes first: moved by 1 under a
        // parent moved by 5, it lands at 6.
        var toWorld = subject.Transform.LocalToParent * parentToWorld;
        // The invisible layer hides just this object's own components; the walk below it goes on.
        for (var i = 0; i < subject.Components.Count && subject.Layer != Layers.Invisible; i++)
        {
            if (subject.Components[i].Enabled)
                Add(subject.Components[i], toWorld);
        }

        if (subject.Get<Repeater>() is { } repeater)
        {
            foreach (var (child, placement) in repeater.Copies)
                Add(child, placement * toWorld);
        }
        else
        {
            foreach (var child in subject.ChildSpan)
                Add(child, toWorld);
        }
    }

    private void Add(Component component, in Matrix4x4 toWorld)
    {
        switch (component)
        {
            case Shape shape:
                (shape.IsTranslucent ? Translucent : Opaque).Add(shape.Mesh, toWorld);
                break;
            case Lamp lamp:
                Lamps.Add(new LampLight(toWorld.Translation, lamp.Range, lamp.Color.Rgb * lamp.Intensity));
                break;
            case WorldLabel label:
                Labels.Add((label, toWorld.Translation));
                break;
            case Sun sun:
                // A later sun replaces an earlier one.
                Sun = sun;
                break;
        }
    }
}
