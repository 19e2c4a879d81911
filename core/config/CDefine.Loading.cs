using System.Globalization;
using Corvane.Construct.Data;

namespace Corvane.Construct.Config;

// The objects list, the definition files and the files that they include.
public sealed partial class CDefine
{
    private readonly HashSet<string> _openIncludes = [];

    public void LoadObjects()
    {
        foreach (var node in CConfigFile.Read(PathOf(OBJECTS_PATH)).SubNodes)
            LoadObject(node, parent: null);
    }

    /// <summary>Loads a type and those nested in it; without a name or a path, none of them.</summary>
    public void LoadObject(CXMLNode xml_node, CObjectDef? parent)
    {
        string? Last(string name) => xml_node.Attributes.LastOrDefault(attribute => attribute.Name == name)?.Value;

        if (Last(MARK_TYPE) is not { Length: > 0 } type || Last(MARK_PATH) is not { Length: > 0 } path)
            return;

        var define = CreateObject(type, path);
        define.Parent = parent;
        foreach (var ancestor in define.Lineage().Skip(1))
            ancestor.AddChild(type);
        AddObject(type, define);

        foreach (var child in xml_node.SubNodes)
            LoadObject(child, define);
    }

    public CObjectDef CreateObject(string type, string define_path)
    {
        var root = CConfigFile.Read(PathOf(define_path));
        var define = new CObjectDef(type);
        if (bool.TryParse(root.GetValue(MARK_SYNC), out var sync))
            define.Sync = sync;
        if (int.TryParse(root.GetValue(MARK_PRIORITY), CultureInfo.InvariantCulture, out var priority))
            define.Priority = priority;

        LoadSections(define, root);
        return define;
    }

    public void LoadFields(CObjectDef define, CXMLNode xml_fields)
    {
        foreach (var field in xml_fields.SubNodes)
        {
            var map = Describe(field, MARK_TYPE, (byte)KindOf(field));
            if (field.GetValue(MARK_NAME) is { Length: > 0 } name)
                define.AddField(name, map);
        }
    }

    /// <summary>A table without a name, or with a wrong column count, ends the section.</summary>
    public void LoadTables(CObjectDef define, CXMLNode xml_tables)
    {
        foreach (var table in xml_tables.SubNodes)
        {
            var name = table.GetValue(MARK_NAME);
            var cols = CConfigText.ToInt(table.GetValue(MARK_COLS));
            var map = Describe(table, MARK_COLS, cols);

            SortedList<int, (DataItem Kind, CXMLNode Node)> columns = [];
            foreach (var column in table.SubNodes)
                columns.Add(CConfigText.ToInt(column.GetValue(MARK_INDEX)), (KindOf(column), column));
            if (name.Length == 0 || cols != columns.Count)
                return;

            CDataList kinds = new(), names = new(), descs = new();
            foreach (var (kind, column) in columns.Values)
            {
                kinds.Add((byte)kind);
                names.Add(column.GetValue(MARK_NAME));
                descs.Add(column.GetValue(MARK_DESC));
            }

            define.AddTable(name, map, kinds, names, descs);
        }
    }

    /// <summary>Included files are never enciphered.</summary>
    public void LoadIncludes(CObjectDef define, CXMLNode xml_includes)
    {
        foreach (var include in xml_includes.SubNodes)
        {
            var path = PathOf(include.GetValue(MARK_PATH));
            if (!_openIncludes.Add(path))
                throw new InvalidDataException($"{path} includes itself.");

            try
            {
                LoadSections(define, CConfigFile.ReadPlain(path));
            }
            finally
            {
                _openIncludes.Remove(path);
            }
        }
    }

    private void LoadSections(CObjectDef define, CXMLNode root)
    {
        foreach (var section in root.SubNodes)
        {
            if (section.Name == MARK_FIELDS)
                LoadFields(define, section);
            else if (section.Name == MARK_TABLES)
                LoadTables(define, section);
            else if (section.Name == MARK_INCLUDES)
                LoadIncludes(define, section);
        }
    }

    private string PathOf(string relativePath) => Path.GetFullPath(Path.Combine(_ResourcePath, relativePath));

    private static DataItem KindOf(CXMLNode node) => CConfigText.ToKind(node.GetValue(MARK_TYPE));

    /// <summary>The map of a field or a table: its own first entry, then the three that both have.</summary>
    private static CDataMap Describe<T>(CXMLNode node, string key, T value)
    {
        var map = new CDataMap();
        map.Add(key, value);
        map.Add(MARK_SAVE, bool.Parse(node.GetValue(MARK_SAVE)));
        map.Add(MARK_SYNC, bool.Parse(node.GetValue(MARK_SYNC)));
        map.Add(MARK_DESC, node.GetValue(MARK_DESC));
        return map;
    }
}
