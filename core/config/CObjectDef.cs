using Corvane.Construct.Data;

namespace Corvane.Construct.Config;

/// <summary>The definition of one object type: its fields, its tables and its place in the hierarchy.</summary>
public sealed class CObjectDef(string name)
{
    private readonly OrderedDictionary<string, CFieldDef> _Fields = [];
    private readonly OrderedDictionary<string, CTableDef> _Tables = [];
    private readonly List<string> _Children = [];

    // Built on first use and published only when complete, so kernels on several threads can share a definition.
    private CDataList? _InheritList, _ChildList, _ChildListAndSelf;
    private CFieldDef[]? _FieldArray, _AllFields;
    private CTableDef[]? _TableArray, _AllTables;

    public string Name { get; } = name;

    /// <summary>Whether the kernel lists objects of this type.</summary>
    public bool Sync { get; set; } = true;

    /// <summary>The kernel lists objects by this, highest first.</summary>
    public int Priority { get; set; }

    public CObjectDef? Parent { get; set; }

    /// <summary>The names of the ancestors, nearest first.</summary>
    public CDataList InheritList => _InheritList ??= Collect(new CDataList(), FindParent);

    /// <summary>The names of all descendants.</summary>
    public CDataList ChildList =>
        _ChildList ??= _Children.Aggregate(new CDataList(), (list, child) => list.Add(child));

    public CDataList ChildListAndSelf => _ChildListAndSelf ??= new CDataList().Add(Name).Append(ChildList);

    public void AddField(string field_name, CDataMap define)
    {
        if (!_Fields.TryAdd(field_name, new CFieldDef(field_name, define)))
            throw new InvalidDataException($"AddField Fail Name {field_name} is exist");
    }

    public void AddTable(
        string table_name, CDataMap define, CDataList col_types, CDataList col_names, CDataList col_descs)
    {
        if (!_Tables.TryAdd(table_name, new CTableDef(table_name, define, col_types, col_names, col_descs)))
            throw new InvalidDataException($"AddTable Fail Name {table_name} is exist");
    }

    public void AddChild(string child_type)
    {
        if (!_Children.Contains(child_type))
            _Children.Add(child_type);
    }

    /// <summary>An own field shadows an inherited one of the same name.</summary>
    public CFieldDef? GetField(string field_name) =>
        _Fields.GetValueOrDefault(field_name) ?? Parent?.GetField(field_name);

    /// <summary>An own table shadows an inherited one of the same name.</summary>
    public CTableDef? GetTable(string table_name) =>
        _Tables.GetValueOrDefault(table_name) ?? Parent?.GetTable(table_name);

    public CFieldDef[] GetFields() => _FieldArray ??= [.. _Fields.Values];

    public CTableDef[] GetTables() => _TableArray ??= [.. _Tables.Values];

    /// <summary>Own fields first, then those of each ancestor, nearest first.</summary>
    public CFieldDef[] GetAllFields() => _AllFields ??= [.. Collect(new List<CFieldDef>(), GetParentFields)];

    /// <summary>Own tables first, then those of each ancestor, nearest first.</summary>
    public CTableDef[] GetAllTables() => _AllTables ??= [.. Collect(new List<CTableDef>(), GetParentTables)];

    public static void FindParent(CObjectDef object_def, CDataList list)
    {
        foreach (var ancestor in object_def.Lineage().Skip(1))
            list.Add(ancestor.Name);
    }

    public static void GetParentFields(CObjectDef object_def, List<CFieldDef> list) =>
        list.AddRange(object_def.Lineage().SelectMany(type => type.GetFields()));

    public static void GetParentTables(CObjectDef object_def, List<CTableDef> list) =>
        list.AddRange(object_def.Lineage().SelectMany(type => type.GetTables()));

    /// <summary>This type, then its ancestors, nearest first.</summary>
    internal IEnumerable<CObjectDef> Lineage()
    {
        for (var type = this; type is not null; type = type.Parent)
            yield return type;
    }

    private TList Collect<TList>(TList list, Action<CObjectDef, TList> walk)
    {
        walk(this, list);
        return list;
    }
}
