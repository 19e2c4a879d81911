using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Tessaro.Platform;

/// <summary>The pieces and styles under "kit/" that templates are written with.</summary>
internal static class Kit
{
    private const string StylesPath = "kit/styles";

    private static readonly ConcurrentDictionary<string, XElement> Documents = new();

    public static XElement Parse(string file, byte[] bytes)
    {
        try
        {
            return XElement.Load(new MemoryStream(bytes), LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new TemplateException(file, exception.LineNumber, exception.Message);
        }
    }

    public static XElement Document(string file) =>
        Documents.GetOrAdd(file, file => Parse(file, File.ReadAllBytes(file)));

    /// <summary>The attributes of the named styles, in order; a style may itself build on others.</summary>
    public static IEnumerable<TemplateAttribute> Styles(TemplateAttribute names, int depth = 0)
    {
        var file = Resources.Index.FileOf(StylesPath);
        var known = file is null ? [] : Document(file).Elements();
        foreach (var name in TemplateValues.Words(names.Value))
        {
            var style = known.FirstOrDefault(candidate => candidate.Attribute("name")?.Value == name);
            if (file is null || style is null)
                throw names.Origin.Fault($"There is no style \"{name}\".");
            if (depth > TemplateExpander.MaxDepth)
                throw names.Origin.Fault($"The style \"{name}\" builds on itself.");

            foreach (var written in style.Attributes().Where(attribute => attribute.Name != "name"))
            {
                var attribute = new TemplateAttribute(written.Name.LocalName, written.Value, new Origin(file, written));
                foreach (var resolved in attribute.Name == "style" ? Styles(attribute, depth + 1) : [attribute])
                    yield return resolved;
            }
        }
    }

    public static void Clear() => Documents.Clear();
}
