using System.Reflection;

namespace Tessaro.Platform;

/// <summary>Builds the dormant scene objects of a template.</summary>
/// <remarks>
/// An element is a scene object with the component of that name; <c>Group</c> has none, <c>Rect</c> is a bare
/// rectangle, and <c>with="A B"</c> adds more. An attribute sets the property of its name on the first component
/// that has one, or on a given one as <c>Button.enabled</c>.
/// </remarks>
internal sealed class TemplateBuilder
{
    private readonly List<Action> _references = [];

    public static SceneObject Build(string file, byte[] bytes)
    {
        var builder = new TemplateBuilder();
        var root = new TemplateExpander(file, Kit.Parse(file, bytes)).Expand();
        var template = builder.Build(root, null, Path.GetFileNameWithoutExtension(file));
        builder._references.ForEach(resolve => resolve());
        Shape.BuildAllIn(template);
        return template;
    }

    private SceneObject Build(TemplateNode node, SceneObject? parent, string defaultName = "")
    {
        var components = ComponentsOf(node);
        var isWidget = node.Element == "Rect" || components.OfType<Widget>().Any();
        var onCanvas = isWidget || parent?.Transform is RectangleTransform;
        var name = node.Take("name")?.Value ?? defaultName;
        var built = new SceneObject(name, onCanvas ? new RectangleTransform() : new Transform())
        {
            Active = node.Take("active")?.As<bool>() ?? true,
            Tag = node.Take("tag")?.Value ?? "",
        };
        built.AttachTo(parent);
        components.ForEach(built.Attach);
        TemplatePlacement.Apply(node, built.Transform);

        foreach (var child in Fill(components, node, built))
            Build(child, built);
        return built;
    }

    private static List<Component> ComponentsOf(TemplateNode node)
    {
        List<Component> components = node.Element is "Group" or "Rect" ? [] : [Create(node.Element, node.Origin)];
        if (node.Take("with") is { } with)
            components.AddRange(TemplateValues.Words(with.Value).Distinct().Select(name => Create(name, with.Origin)));
        return components;

        static Component Create(string name, Origin origin) =>
            ComponentTypes.Create(ComponentTypes.Find(name) ?? throw origin.Fault($"There is no element <{name}>."));
    }

    /// <summary>Sets the targets' properties from a node, and gives the children that are not their items.</summary>
    private List<TemplateNode> Fill(IReadOnlyList<object> targets, TemplateNode node, SceneObject owner)
    {
        var properties = targets
            .SelectMany(target => StateProperty.Describe(target.GetType()).Select(property => (target, property)))
            .ToList();

        foreach (var attribute in node.Attributes.Values)
        {
            var index = properties.FindIndex(candidate => Names(attribute.Name, candidate.target, candidate.property));
            if (index < 0)
                throw attribute.Origin.Fault($"<{node.Element}> has no attribute \"{attribute.Name}\".");
            Set(properties[index].target, properties[index].property, attribute, owner);
        }

        var children = node.Children;
        foreach (var (target, property) in properties)
        {
            if (property.GetCustomAttribute<ItemsAttribute>() is not { } items)
                continue;
            var type = property.PropertyType.GetElementType()!;
            var written = children.Where(child => child.Element == items.Element);
            var built = written.Select(item => BuildItem(type, item, owner));
            property.SetValue(target, TemplateValues.ArrayOf(type, built));
            children = children.FindAll(child => child.Element != items.Element);
        }

        return children;
    }

    private object BuildItem(Type type, TemplateNode node, SceneObject owner)
    {
        var item = Activator.CreateInstance(type)!;
        return Fill([item], node, owner) is [var stray, ..]
            ? throw stray.Origin.Fault($"<{node.Element}> cannot hold <{stray.Element}>.")
            : item;
    }

    private static bool Names(string attribute, object target, PropertyInfo property) =>
        attribute.Equals(
            attribute.Contains('.') ? $"{target.GetType().Name}.{property.Name}" : property.Name,
            StringComparison.OrdinalIgnoreCase);

    private void Set(object target, PropertyInfo property, TemplateAttribute attribute, SceneObject owner)
    {
        var type = property.PropertyType;
        var isPath = attribute.Value.Contains('/');
        if (type.IsAssignableTo(typeof(Component)) || (type == typeof(SceneObject) && !isPath))
            _references.Add(() => property.SetValue(target, Resolve(attribute, type, owner)));
        else
            property.SetValue(target, attribute.As(type));
    }

    /// <summary>The nearest object of the name wins, so each use of a kit piece finds its own parts.</summary>
    private static object Resolve(TemplateAttribute reference, Type type, SceneObject owner)
    {
        for (var scope = owner; scope is not null; scope = scope.Parent)
        {
            if ((scope.Name == reference.Value ? scope : scope.Find(reference.Value)) is not { } named)
                continue;
            return type == typeof(SceneObject)
                ? named
                : named.Components.FirstOrDefault(type.IsInstanceOfType)
                    ?? throw reference.Origin.Fault($"\"{reference.Value}\" has no {type.Name}.");
        }

        throw reference.Origin.Fault($"There is no object \"{reference.Value}\".");
    }
}
