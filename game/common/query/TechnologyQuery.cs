/*
 * Reads the nodes of the technology tree with their price, their modifiers and the nodes they
 * require. The numbered columns are turned into lists by each row's own OnLoadFinish, so Mods and
 * Requires are empty until it has run.
 */
using Corvane.Construct.Config;

namespace Velmora.Common.Query;

/// <summary>One node of the technology tree.</summary>
public sealed class TechnologyData : QueryRow<int>, IDataQuery
{
    public override int Entry => Int(TechnologyDataDef.id);
    public string Name => Text(TechnologyDataDef.name);
    public string Desc => Text(TechnologyDataDef.desc);
    /// <summary>
    /// The first column as it stands, which may be 0 while Requires still holds ids from the second
    /// or third.
    /// </summary>
    public int RequireId1 => Int(TechnologyDataDef.require_id_1);
    public int SpendDiamond => Int(TechnologyDataDef.spend_diamond);
    public int SpendTime => Int(TechnologyDataDef.spend_time);

    public IReadOnlyList<(string Field, int Value)> Mods { get; private set; } = [];
    public IReadOnlyList<int> Requires { get; private set; } = [];

    public void OnLoadFinish()
    {
        // A modifier needs both a field name and a positive value; a name with value 0 is dropped,
        // and so is a negative value.
        Mods =
        [
            .. Enumerable.Range(1, TechnologyQuery.MOD_FIELDS_MAX_NUM)
                .Select(n => (Field: Text($"mod_field_{n}"), Value: Int($"mod_value_{n}")))
                .Where(mod => mod is { Field.Length: > 0, Value: > 0 }),
        ];
        // Columns of 0, 4 and 9 give the list 4, 9.
        Requires = Series("require_id_", TechnologyQuery.REQUIRES_MAX_NUM);
    }
}

/// <summary>The technology table.</summary>
public sealed class TechnologyQuery : CQuery<int, TechnologyData>
{
    /// <summary>
    /// These limits set how many numbered columns are read. A column added to the table beyond them
    /// is ignored, while a limit above the columns does no harm, since missing ones read as empty
    /// and are dropped.
    /// </summary>
    public const int MOD_FIELDS_MAX_NUM = 2;
    public const int REQUIRES_MAX_NUM = 3;
}

/// <summary>The column names of the technology table.</summary>
public static class TechnologyDataDef
{
    public const string id = "id";
    public const string name = "name";
    public const string desc = "desc";
    public const string mod_field_1 = "mod_field_1";
    public const string mod_value_1 = "mod_value_1";
    public const string mod_field_2 = "mod_field_2";
    public const string mod_value_2 = "mod_value_2";
    public const string require_id_1 = "require_id_1";
    public const string require_id_2 = "require_id_2";
    public const string require_id_3 = "require_id_3";
    public const string spend_diamond = "spend_diamond";
    public const string spend_time = "spend_time";
}
