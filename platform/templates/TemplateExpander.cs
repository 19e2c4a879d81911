using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tessaro.Platform;

/// <summary>Writes out one template file: its styles, its parameters and the templates that it uses.</summary>
/// <remarks>
/// A template's root declares parameters as <c>param.title="default"</c>, and any attribute reads them as
/// <c>$title</c>. An attribute that comes out empty that way is dropped, and so is an element whose <c>if</c> comes
/// out empty or "false". The user's other attributes go to the root, and its children to the element marked
/// <c>slot="true"</c>. A kit piece is used by its name, any other template as <c>&lt;Use template="path"&gt;</c>.
/// </remarks>
internal sealed partial class TemplateExpander
{
    public const int MaxDepth = 32;

    private const string ParameterPrefix = "param.";

    private readonly string _file;
    private readonly XElement _root;
    private readonly int _depth;
    private readonly Dictionary<string, string> _parameters;
    private TemplateNode? _slot;

    public TemplateExpander(string file, XElement root, int depth = 0)
    {
        (_file, _root, _depth) = (file, root, depth);
        _parameters = root.Attributes().Where(IsParameter)
            .ToDictionary(declared => declared.Name.LocalName[ParameterPrefix.Length..], declared => declared.Value);
    }

    [GeneratedRegex(@"\$([A-Za-z][A-Za-z0-9]*)")]
    private static partial Regex Parameter { get; }

    public TemplateNode Expand()
    {
        var node = Expand(_root);
        node.Slot = _slot ?? node.Slot;
        return node;
    }

    private static bool IsParameter(XAttribute attribute) =>
        attribute.Name.LocalName.StartsWith(ParameterPrefix, StringComparison.Ordinal);

    private TemplateNode Expand(XElement element)
    {
        var written = new TemplateNode(element.Name.LocalName, new Origin(_file, element));
        foreach (var attribute in element.Attributes().Where(attribute => element != _root || !IsParameter(attribute)))
        {
            var value = Substitute(attribute);
            if (value != "" || attribute.Value == "")
                written.Set(new TemplateAttribute(attribute.Name.LocalName, value, new Origin(_file, attribute)));
        }

        written.Take("if");
        var isSlot = written.Take("slot")?.Value == "true";
        var used = FileUsedBy(written);
        var node = used is null ? new TemplateNode(written.Element, written.Origin) : Use(used, written);
        var styled = written.Take("style") is { } styles ? Kit.Styles(styles) : [];
        foreach (var attribute in styled.Concat(written.Attributes.Values))
            node.Set(attribute);

        if (isSlot)
            _slot = node.Slot;
        node.Slot.Children.AddRange(element.Elements().Where(IsWanted).Select(Expand));
        return node;
    }

    private bool IsWanted(XElement element) =>
        element.Attribute("if") is not { } condition || Substitute(condition) is not ("" or "false");

    private string Substitute(XAttribute attribute) => Parameter.Replace(attribute.Value, match =>
        _parameters.GetValueOrDefault(match.Groups[1].Value)
        ?? throw new Origin(_file, attribute).Fault($"There is no parameter \"{match.Groups[1].Value}\"."));

    private static string? FileUsedBy(TemplateNode written)
    {
        if (ComponentTypes.Find(written.Element) is not null)
            return null;
        if (written.Element != "Use")
            return Resources.Index.FileOfKitPiece(written.Element);

        var path = written.Take("template")?.Value ?? "";
        return Resources.Index.FileOf(path) ?? throw written.Origin.Fault($"There is no template \"{path}\".");
    }

    private TemplateNode Use(string file, TemplateNode written)
    {
        if (_depth >= MaxDepth)
            throw written.Origin.Fault($"<{written.Element}> contains itself.");

        var used = new TemplateExpander(file, Kit.Document(file), _depth + 1);
        foreach (var name in used._parameters.Keys.ToArray())
        {
            if (written.Take(name) is { } argument)
                used._parameters[name] = argument.Value;
        }

        return used.Expand();
    }
}
