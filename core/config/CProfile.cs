using System.Text;

namespace Corvane.Construct.Config;

/// <summary>A tree of named settings read from plain XML: elements are sections, attributes are settings.</summary>
public sealed class CProfile : CProfileNode
{
    /// <summary>The root element, and the only way to its own attributes.</summary>
    public CProfileNode Root { get; set; } = new();

    public override CProfileNode this[string key] => Root[key];

    /// <summary>Reads UTF-8 without a byte-order mark.</summary>
    public static CProfile Load(byte[] bytes) => Parse(Encoding.UTF8.GetString(bytes));

    public static CProfile Load(string path) => Parse(File.ReadAllText(path));

    public static CProfileNode CreateNode(CXMLNode xml_node)
    {
        var node = new CProfileNode();
        foreach (var (name, value) in xml_node.Attributes)
            node.AddAttr(name, value);
        foreach (var child in xml_node.SubNodes)
            node.AddNode(child.Name, CreateNode(child));
        return node;
    }

    private static CProfile Parse(string text) => new() { Root = CreateNode(new CXMLDocument(text).RootNode) };
}
