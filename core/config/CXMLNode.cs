namespace Corvane.Construct.Config;

/// <summary>One XML element: its attributes, and either text or child elements.</summary>
public sealed class CXMLNode : CXMLBase
{
    // Profiles arrive over the network, and every level of nesting costs stack.
    private const int MaxDepth = 100;

    private readonly string? value;
    private readonly string name;
    private readonly List<CXMLNode> subNodes = [];
    private readonly List<CXMLAttribute> attributes = [];

    /// <summary>Parses the element whose opening bracket lies just before the position.</summary>
    public CXMLNode(string text, ref int position) : this(text, ref position, depth: 1)
    {
    }

    private CXMLNode(string text, ref int position, int depth)
    {
        if (depth > MaxDepth)
            throw new XMLParsingException("Elements are nested too deeply");

        name = ParseAttributes(text, ref position, attributes, '>', '/');
        if (text[position++] == '/')
        {
            position++; // ">"
            return;
        }

        var ahead = position;
        SkipSpaces(text, ref ahead);
        if (text[ahead] == '<')
        {
            position = ahead;
            ParseChildren(text, ref position, depth);
        }
        else
        {
            value = GetValue(text, ref position, '<', Nul, stopOnSpace: false);
            position++;
            ParseEndTag(text, ref position);
        }
    }

    public string Name => name;

    /// <summary>The text content with its surrounding blanks; null when the element has none.</summary>
    public string? Value => value;

    public IReadOnlyList<CXMLNode> SubNodes => subNodes;

    public IReadOnlyList<CXMLAttribute> Attributes => attributes;

    /// <summary>The first child element of that name.</summary>
    public CXMLNode? this[string nodeName] => subNodes.Find(node => node.Name == nodeName);

    public CXMLAttribute? GetAttribute(string attributeName) => attributes.Find(a => a.Name == attributeName);

    /// <summary>The value of the first attribute of that name; a missing attribute reads as an empty one.</summary>
    public string GetValue(string name) => GetAttribute(name)?.Value ?? "";

    // A text that ends right after a complete child closes every open element.
    private void ParseChildren(string text, ref int position, int depth)
    {
        while (position < text.Length)
        {
            OpenTag(text, ref position);
            if (text[position] == '/')
            {
                ParseEndTag(text, ref position);
                return;
            }

            subNodes.Add(new CXMLNode(text, ref position, depth + 1));
            SkipSpaces(text, ref position);
        }
    }

    private void ParseEndTag(string text, ref int position)
    {
        Expect('/', text, ref position);
        SkipSpaces(text, ref position);

        var endName = GetValue(text, ref position, '>', Nul, stopOnSpace: true);
        if (endName != Name)
            throw new XMLParsingException($"Start/end tag name mismatch: {Name} and {endName}");

        SkipSpaces(text, ref position);
        Expect('>', text, ref position);
    }

    private void Expect(char expected, string text, ref int position)
    {
        if (text[position++] != expected)
            throw new XMLParsingException("Invalid ending on tag " + Name);
    }
}
