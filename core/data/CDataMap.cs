namespace Corvane.Construct.Data;

/// <summary>Cells by case-sensitive key, filled once: the first cell stored under a key stays.</summary>
public sealed class CDataMap
{
    private readonly Dictionary<string, CData> _DataMap = [];

    public int Count => _DataMap.Count;

    public CData? GetItem(string key) => _DataMap.GetValueOrDefault(key);

    public void AddItem(string key, CData? value)
    {
        if (value is not null)
            _DataMap.TryAdd(key, value);
    }

    public void Add<T>(string key, T? value) => AddItem(key, CData.Create(value));

    public T? Get<T>(string key) => CData.Read<T>(GetItem(key));
}
