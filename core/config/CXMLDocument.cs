namespace Corvane.Construct.Config;

/// <summary>A parsed XML text: elements, attributes and plain text, without entities or mixed content.</summary>
public sealed class CXMLDocument : CXMLBase
{
    private readonly CXMLNode rootNode;
    private readonly List<CXMLAttribute> declarations = [];

    /// <summary>Parses up to the end of the root element; whatever follows it is not examined.</summary>
    /// <exception cref="XMLParsingException">The text is malformed or nested too deeply.</exception>
    /// <exception cref="IndexOutOfRangeException">The text ends where a character is still needed.</exception>
    public CXMLDocument(string xmlString)
    {
        var position = 0;
        while (true)
        {
            SkipSpaces(xmlString, ref position);
            OpenTag(xmlString, ref position);

            switch (xmlString[position])
            {
                case '?':
                    position++;
                    ParseAttributes(xmlString, ref position, declarations, '?', '>');
                    position += "?>".Length;
                    break;
                case '!':
                    while (xmlString[position] != '>')
                        position++;
                    position++;
                    break;
                default:
                    rootNode = new CXMLNode(xmlString, ref position);
                    return;
            }
        }
    }

    public CXMLNode RootNode => rootNode;

    /// <summary>The attributes of all declarations before the root element, in text order.</summary>
    public IReadOnlyList<CXMLAttribute> Declarations => declarations;
}
