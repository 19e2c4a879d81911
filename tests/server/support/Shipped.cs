using System.Reflection;
using System.Xml.Linq;

namespace Velmora.Server.Tests;

/// <summary>The shipped tables as plain XML, and the constants that name things in them.</summary>
internal static class Shipped
{
    public static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Select(field => field.GetRawConstantValue())
            .OfType<string>();

    /// <summary>The values of all columns whose name starts with the prefix.</summary>
    public static IEnumerable<string> Values(string table, string prefix) =>
        Read(table).Elements().Attributes()
            .Where(cell => cell.Name.LocalName.StartsWith(prefix, StringComparison.Ordinal))
            .Select(cell => cell.Value);

    public static XElement Read(string table) =>
        XElement.Load(Path.Combine(GameContent.Folder, "query", $"{table}_data.xml"));
}
