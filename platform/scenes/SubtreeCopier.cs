/*
 * Copies in two passes. CopyShape walks the original depth first, building dormant objects with
 * cloned transforms and blank components, and records each original with its copy. The second pass
 * fills in the components' state, using that record to turn references within the subtree towards
 * the copy.
 */
namespace Tessaro.Platform;

/// <summary>Makes a dormant copy of a scene object and everything below it.</summary>
internal static class SubtreeCopier
{
    public static SceneObject Copy(SceneObject original)
    {
        // Keyed by identity, since a component type could define an equality of its own.
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var components = new List<(Component Original, Component Copy)>();
        var root = CopyShape(original);

        // State comes second, when there is a copy for every reference to point at.
        foreach (var (component, copy) in components)
        {
            foreach (var property in StateProperty.Of(component.GetType()))
                property.Copy(component, copy, copies);
            // Only this component's state is sure to be in place here: those later in the list are
            // still blank.
            copy.CopiedFrom(component);
        }

        return root;

        SceneObject CopyShape(SceneObject source)
        {
            var copy = new SceneObject(source.Name, source.Transform.Clone())
            {
                Tag = source.Tag,
                Layer = source.Layer,
                Active = source.Active,
            };
            copies[source] = copy;
            copies[source.Transform] = copy.Transform;

            foreach (var component in source.Components)
            {
                // The constructor has already attached the cloned transform.
                if (component is Transform)
                    continue;
                var blank = ComponentTypes.Create(component.GetType());
                copy.Attach(blank);
                copies[component] = blank;
                components.Add((component, blank));
            }

            foreach (var child in source.ChildSpan)
            {
                if (child.Tag != Tags.Generated)
                    CopyShape(child).AttachTo(copy);
            }

            return copy;
        }
    }
}
