using Corvane.Construct.Data;

namespace Corvane.Construct.Config;

/// <summary>The definition of one field of an object type.</summary>
public sealed class CFieldDef(string name, CDataMap define)
{
    public string Name { get; } = name;

    public CDataMap Define { get; } = define;

    public DataItem Type => (DataItem)Define.Get<byte>(CDefine.MARK_TYPE);

    public bool Save => Define.Get<bool>(CDefine.MARK_SAVE);

    /// <summary>Whether the kernel offers changes of the field to its sync hooks.</summary>
    public bool Sync => Define.Get<bool>(CDefine.MARK_SYNC);
}
