using Corvane.Construct.Data;

namespace Corvane.Construct.Config;

/// <summary>A configuration table: one per row class for the whole run, loaded once and then only read.</summary>
public class CQuery<ENTRY, CHILD>
    where ENTRY : notnull
    where CHILD : class, IQueryChild<ENTRY>, new()
{
    private static readonly OrderedDictionary<ENTRY, CHILD> _Children = [];
    private static CHILD[]? _datas;

    /// <summary>Loads a file whose root attributes give each column's kind and whose children are the rows.</summary>
    public static void Init<T>(string file_path) where T : CQuery<ENTRY, CHILD>, new()
    {
        var root = CConfigFile.Read(file_path);
        var schema = new CDataMap();
        foreach (var (column, kind) in root.Attributes)
            schema.Add(column, (byte)CConfigText.ToKind(kind));

        var query = new T();
        foreach (var node in root.SubNodes)
        {
            var row = new CHILD { Map = new CDataMap() };
            foreach (var (column, text) in node.Attributes)
                row.Map.AddItem(column, ToCell((DataItem)schema.Get<byte>(column), text));

            (row as IDataQuery)?.OnLoadFinish();
            query.AddData(row.Entry, row);
        }

        (query as IDataQuery)?.OnLoadFinish();
    }

    public static CHILD? GetData(ENTRY entry) => _Children.GetValueOrDefault(entry);

    public static bool Exist(ENTRY entry) => _Children.ContainsKey(entry);

    /// <summary>The rows in file order. The first call fixes the array, and all callers share it.</summary>
    public static CHILD[] GetAll() => _datas ??= [.. _Children.Values];

    public static T? GetValue<T>(ENTRY entry, string key) => GetData(entry) is { } row ? row.Map.Get<T>(key) : default;

    /// <summary>The first row of a key stays.</summary>
    public void AddData(ENTRY entry, CHILD data)
    {
        if (!Exist(entry))
            _Children.Add(data.Entry, data);
    }

    private static CData? ToCell(DataItem kind, string text) => kind switch
    {
        DataItem.Bool => CData.Create(bool.Parse(text)),
        DataItem.Byte => CData.Create(CConfigText.ToByte(text)),
        DataItem.Int => CData.Create(CConfigText.ToInt(text)),
        DataItem.Float => CData.Create(CConfigText.ToFloat(text)),
        DataItem.Long => CData.Create(CConfigText.ToLong(text)),
        DataItem.String => CData.Create(text),
        DataItem.Time => CData.Create(CConfigText.ToTime(text)),
        DataItem.Decimal => CData.Create(CConfigText.ToDecimal(text)),
        _ => null,
    };
}
