using Corvane.Construct.Data;

namespace Corvane.Construct.Config;

/// <summary>The definition of one table of an object type; the three column lists run in column order.</summary>
public sealed class CTableDef(
    string name, CDataMap define, CDataList col_types, CDataList col_names, CDataList col_descs)
{
    public string Name { get; } = name;

    public CDataMap Define { get; } = define;

    /// <summary>One byte cell per column, holding its <see cref="DataItem"/>.</summary>
    public CDataList ColTypes { get; } = col_types;

    public CDataList ColNames { get; } = col_names;

    public CDataList ColDescs { get; } = col_descs;

    public bool Save => Define.Get<bool>(CDefine.MARK_SAVE);

    /// <summary>Whether the kernel offers changes of the table to its sync hooks.</summary>
    public bool Sync => Define.Get<bool>(CDefine.MARK_SYNC);

    public int ColOf(string col_name)
    {
        for (var col = 0; col < ColNames.Count; col++)
        {
            if (ColNames.Get<string>(col) == col_name)
                return col;
        }

        return CGlobal.INVALID_COL;
    }
}
