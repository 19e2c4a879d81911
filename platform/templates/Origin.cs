using System.Xml;
using System.Xml.Linq;

namespace Tessaro.Platform;

/// <summary>Where in which template something was written.</summary>
internal readonly record struct Origin(string File, int Line)
{
    public Origin(string file, XObject node) : this(file, ((IXmlLineInfo)node).LineNumber) { }

    public TemplateException Fault(string reason) => new(File, Line, reason);
}
