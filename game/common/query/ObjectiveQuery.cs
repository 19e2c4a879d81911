using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One thing that a quest or achievement counts.</summary>
public sealed class ObjectiveData : QueryRow<int>
{
    public override int Entry => Int(ObjectiveDataDef.id);
    public ObjectiveType Type => (ObjectiveType)Byte(ObjectiveDataDef.type);
    public string Desc => Text(ObjectiveDataDef.desc);
    public int Count => Int(ObjectiveDataDef.count);
}

/// <summary>The objective table.</summary>
public sealed class ObjectiveQuery : CQuery<int, ObjectiveData>;

/// <summary>The column names of the objective table.</summary>
public static class ObjectiveDataDef
{
    public const string id = "id";
    public const string type = "type";
    public const string desc = "desc";
    public const string note = "note";
    public const string collect_item_id = "collect_item_id";
    public const string count = "count";
}
