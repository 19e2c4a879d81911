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

    public CObject() : this([], [])
    {
    }

    internal CObject(Dictionary<string, CField?> fields, Dictionary<string, CTable?> tables) =>
        (_FieldDic, _TableDic) = (fields, tables);

    public Cuid Cuid { get; set; }

    /// <summary>The name of the object's definition.</summary>
    public string? Type { get; set; }

    /// <summary>Whether the object has entered the game. Not sent over the wire.</summary>
    public bool Activated { get; set; }

    internal Dictionary<string, CField?> FieldDic => _FieldDic;

    internal Dictionary<string, CTable?> TableDic => _TableDic;

    public CField? GetField(string fieldName)
    {
        if (_Field?.Name != fieldName)
            _FieldDic.TryGetValue(fieldName, out _Field);
        return _Field;
    }

    public CTable? GetTable(string tableName)
    {
        if (_Table?.Name != tableName)
            _TableDic.TryGetValue(tableName, out _Table);
        return _Table;
    }

    public CField[] GetFields() => [.. _FieldDic.Values.OfType<CField>()];

    public CTable[] GetTables() => [.. _TableDic.Values.OfType<CTable>()];

    public CField CreateField<T>(string fieldName, T? fieldValue)
    {
        var field = CField.Create(fieldName, fieldValue);
        return _FieldDic.TryAdd(fieldName, field)
            ? field
            : throw new InvalidOperationException($"Create Field [{fieldName}] Fail is exist");
    }

    public CTable CreateTable(string tableName, CDataList colTypes)
    {
        var table = new CTable(tableName, colTypes);
        return _TableDic.TryAdd(tableName, table)
            ? table
            : throw new InvalidOperationException($"Create Table [{tableName}] Fail is exist");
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
