namespace Tessaro.Platform;

/// <summary>An attribute with its parameters filled in.</summary>
internal sealed record TemplateAttribute(string Name, string Value, Origin Origin);

/// <summary>A template's element once its kit pieces, parameters and styles have been written out.</summary>
internal sealed class TemplateNode
{
    public TemplateNode(string element, Origin origin) => (Element, Origin, Slot) = (element, origin, this);

    public string Element { get; }

    public Origin Origin { get; }

    public OrderedDictionary<string, TemplateAttribute> Attributes { get; } = [];

    public List<TemplateNode> Children { get; } = [];

    /// <summary>The node that takes the children written inside this element.</summary>
    public TemplateNode Slot { get; set; }

    /// <summary>A later value replaces an earlier one, but further components add up.</summary>
    public void Set(TemplateAttribute attribute) => Attributes[attribute.Name] =
        attribute.Name == "with" && Attributes.TryGetValue("with", out var earlier)
            ? attribute with { Value = $"{earlier.Value} {attribute.Value}" }
            : attribute;

    public TemplateAttribute? Take(string name) => Attributes.Remove(name, out var attribute) ? attribute : null;
}
