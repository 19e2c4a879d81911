using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Construct.Data;

/// <summary>An ordered list of shared cells: every message, table row and set of handler arguments.</summary>
public sealed class CDataList
{
    /// <summary>Stands in where a list is absent. Adding a cell to it throws.</summary>
    public static readonly CDataList Empty = new();

    private readonly List<CData> _DataList;

    public CDataList() => _DataList = [];

    /// <summary>One list cell for each of the given lists.</summary>
    public CDataList(IEnumerable<CDataList> lists) => _DataList = [.. lists.Select(CData.Create)];

    public CDataList(CDataList other) => _DataList = [.. other._DataList];

    public CDataList(IEnumerable<CData> cells) => _DataList = [.. cells];

    private CDataList(List<CData> cells) => _DataList = cells;

    public int Count => _DataList.Count;

    internal ReadOnlySpan<CData> Cells => CollectionsMarshal.AsSpan(_DataList);

    public static CDataList New() => new();

    /// <summary>Takes the given list over instead of copying it.</summary>
    internal static CDataList Adopt(List<CData> cells) => new(cells);

    public CData? GetItem(int index) => (uint)index < (uint)Count ? _DataList[index] : null;

    public void Clear() => _DataList.Clear();

    public CDataList Append(CDataList value)
    {
        if (value.Count > 0)
            Growable().AddRange(value._DataList);
        return this;
    }

    public CDataList Add<T>(T? value)
    {
        Growable().Add(CData.Create(value));
        return this;
    }

    /// <summary>The default unless the cell exists and is exactly of this kind: an int never reads as a long.</summary>
    public T? Get<T>(int index) => CData.Read<T>(GetItem(index));

    /// <summary>Changes the cell for every list that shares it; does nothing for a cell of another kind.</summary>
    public void Set<T>(int index, T? value)
    {
        if (GetItem(index) is CData<T> cell)
            cell.Value = value;
    }

    public string String(int index) => ValueText.Of(GetItem(index)?.Value);

    public CDataList Copy() => new(this);

    /// <summary>The shared <see cref="Empty"/> when <paramref name="index"/> lies past the last cell.</summary>
    public CDataList GetRange(int index, int count) => index < Count ? Adopt(_DataList.GetRange(index, count)) : Empty;

    public IReadOnlyList<T?> ToList<T>() => CopyList<T>();

    public List<T?> CopyList<T>() => _DataList.ConvertAll(CData.Read<T>);

    /// <summary>The boxed values of all cells but the last <paramref name="skip"/>.</summary>
    public object?[] GetObjArray(int skip = 0) => [.. _DataList.GetRange(0, Count - skip).Select(cell => cell.Value)];

    public override string ToString()
    {
        var text = new StringBuilder("{List");
        for (var i = 0; i < Count; i++)
            text.Append(CultureInfo.InvariantCulture, $" ({i}:{String(i)}) ");
        return text.Append('}').ToString();
    }

    private List<CData> Growable() =>
        this == Empty ? throw new InvalidOperationException("The shared empty list cannot take cells.") : _DataList;
}
