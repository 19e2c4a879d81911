using System.Diagnostics.CodeAnalysis;

namespace Corvane.Construct.Data;

/// <summary>A named, sparse table of numbered rows. Reads never fail; a write gives the list of what changed.</summary>
/// <remarks>
/// Rows enumerate in slot order: a new row takes the position freed last, and a replaced row keeps its own. That is
/// how <see cref="Dictionary{TKey,TValue}"/> enumerates; since the wire depends on it, a test holds it to that.
/// </remarks>
public sealed class CTable
{
    private readonly string? _Name;
    private readonly CDataList? _ColTypes;

    // A row is null only if it came over the wire without its list.
    private readonly Dictionary<int, CDataList?> _RowValues;
    private int _UsedMaxRow;

    public CTable() : this(null, null, [], CGlobal.INVALID_ROW)
    {
    }

    public CTable(string name, CDataList col_types) : this(name, col_types.Copy(), [], CGlobal.INVALID_ROW)
    {
    }

    internal CTable(string? name, CDataList? col_types, Dictionary<int, CDataList?> rows, int usedMaxRow) =>
        (_Name, _ColTypes, _RowValues, _UsedMaxRow) = (name, col_types, rows, usedMaxRow);

    public string? Name => _Name;

    /// <summary>One byte cell per column with its <see cref="DataItem"/> code. Rows are not held to it.</summary>
    public CDataList? ColTypes => _ColTypes;

    /// <summary>The highest row number ever stored.</summary>
    public int UsedMaxRow => _UsedMaxRow;

    public bool IsEmpty => _RowValues.Count == 0;

    /// <summary>The lowest row number not in use.</summary>
    public int FreeRow
    {
        get
        {
            // UsedMaxRow cannot bound the search: a mark of 0 is left off the wire and arrives as -1.
            var row = 0;
            while (!IsFree(row))
                row++;
            return row;
        }
    }

    internal Dictionary<int, CDataList?> RowValues => _RowValues;

    public bool IsFree(int row) => !_RowValues.ContainsKey(row);

    public bool TryAddRow(CDataList? row_value, [NotNullWhen(true)] out CDataList? result) =>
        TrySetRow(FreeRow, row_value, out result);

    /// <summary>Stores the very list that it is given, and gives [row, cells...].</summary>
    public bool TrySetRow(int row, CDataList? row_value, [NotNullWhen(true)] out CDataList? result)
    {
        result = null;
        if (row == CGlobal.INVALID_ROW || row_value is null)
            return false;

        result = CDataList.New().Add(row).Append(row_value);
        _RowValues[row] = row_value;
        _UsedMaxRow = Math.Max(_UsedMaxRow, row);
        return true;
    }

    /// <summary>Gives [row, removed cells...].</summary>
    public bool TryDelRow(int row, [NotNullWhen(true)] out CDataList? result)
    {
        result = _RowValues.Remove(row, out var removed)
            ? CDataList.New().Add(row).Append(removed ?? CDataList.Empty)
            : null;
        return result is not null;
    }

    public void Clear() => _RowValues.Clear();

    public CDataList? GetRow(int row) => _RowValues.TryGetValue(row, out var cells) ? cells : null;

    public List<CDataList> GetRowsValues() => [.. _RowValues.Values.OfType<CDataList>()];

    /// <summary>The row numbers, as int cells.</summary>
    public CDataList GetRows() => new(_RowValues.Keys.Select(CData.Create));

    public T? GetRowCol<T>(int row, int col) => CData.Read<T>(GetRow(row)?.GetItem(col));

    /// <summary>Gives [row, col, old, new]. Unlike a field, a table cell is never changed from or to null.</summary>
    public bool TrySetRowCol<T>(int row, int col, T? value, [NotNullWhen(true)] out CDataList? result)
    {
        result = null;
        if (value is null || GetRow(row)?.GetItem(col) is not CData<T> { Value: not null } cell || cell.Holds(value))
            return false;

        result = CDataList.New().Add(row).Add(col).Add(cell.Value).Add(value);
        cell.Value = value;
        return true;
    }

    /// <summary>The first row that reads as the value in that column, or <see cref="CGlobal.INVALID_ROW"/>.</summary>
    public int FindRow<T>(int col, T? value)
    {
        if (value is null)
            return CGlobal.INVALID_ROW;

        foreach (var (row, cells) in _RowValues)
        {
            if (EqualityComparer<T>.Default.Equals(CData.Read<T>(cells?.GetItem(col)), value))
                return row;
        }

        return CGlobal.INVALID_ROW;
    }
}
