namespace Corvane.Construct.Data;

/// <summary>The mirror of one server object: a type, an identifier, and named fields and tables.</summary>
public sealed class CObject
{
    // Both enumerate in slot order, like a table's rows. An entry is null only if it came so over the wire.
    private readonly Dictionary<string, CField?> _FieldDic;
    private readonly Dictionary<string, CTable?> _TableDic;

    // Callers ask for the same name many times in a row.
    private CField? _Field;
    private CTable? _Table;

    private Cuid _Cuid;
    private string? _Type;

    public CObject() : this([], [])
    {
    }

    internal CObject(Dictionary<string, CField?> fields, Dictionary<string, CTable?> tables) =>
        (_FieldDic, _TableDic) = (fields, tables);

    public Cuid Cuid { get => _Cuid; set => _Cuid = value; }

    /// <summary>The name of the object's definition.</summary>
    public string? Type { get => _Type; set => _Type = value; }

    /// <summary>Whether the object has entered the game. Not sent over the wire.</summary>
    public bool Activated { get; set; }

    internal Dictionary<string, CField?> FieldDic => _FieldDic;

    internal Dictionary<string, CTable?> TableDic => _TableDic;

    public CField? GetField(string field_name)
    {
        if (_Field?.Name != field_name)
            _FieldDic.TryGetValue(field_name, out _Field);
        return _Field;
    }

    public CTable? GetTable(string table_name)
    {
        if (_Table?.Name != table_name)
            _TableDic.TryGetValue(table_name, out _Table);
        return _Table;
    }

    public CField[] GetFields() => [.. _FieldDic.Values.OfType<CField>()];

    public CTable[] GetTables() => [.. _TableDic.Values.OfType<CTable>()];

    public CField CreateField<T>(string field_name, T? field_value)
    {
        var field = CField.Create(field_name, field_value);
        return _FieldDic.TryAdd(field_name, field)
            ? field
            : throw new InvalidOperationException($"Create Field [{field_name}] Fail is exist");
    }

    public CTable CreateTable(string table_name, CDataList col_types)
    {
        var table = new CTable(table_name, col_types);
        return _TableDic.TryAdd(table_name, table)
            ? table
            : throw new InvalidOperationException($"Create Table [{table_name}] Fail is exist");
    }

    /// <summary>Drops every field, table and row; the type and the identifier stay.</summary>
    public void Clear()
    {
        foreach (var table in _TableDic.Values)
            table?.Clear();
        _FieldDic.Clear();
        _TableDic.Clear();
        _Field = null;
        _Table = null;
    }
}
