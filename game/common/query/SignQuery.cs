using Corvane.Construct.Config;

namespace Velmora.Common.Query;

/// <summary>One sign-in calendar.</summary>
public sealed class SignData : QueryRow<int>
{
    public override int Entry => Int(SignDataDef.id);
    public int SignCycle => Int(SignDataDef.sign_cycle);

    /// <summary>The loot group of a day, counting from 1.</summary>
    public int LootOfDay(int day) => Int($"entry_{day}");
}

/// <summary>The sign table.</summary>
public sealed class SignQuery : CQuery<int, SignData>, IDataQuery
{
    private static SignData? _row;

    /// <summary>A column of the first row; the default when it is missing or of another kind.</summary>
    public static T? Get<T>(string def) => _row is null ? default : _row.Map.Get<T>(def);

    public void OnLoadFinish() => _row = GetAll().FirstOrDefault();
}

/// <summary>The column names of the sign table.</summary>
public static class SignDataDef
{
    public const string id = "id";
    public const string sign = "sign";
    public const string sign_cycle = "sign_cycle";
    public const string type = "type";
    public const string entry_1 = "entry_1";
    public const string entry_2 = "entry_2";
    public const string entry_3 = "entry_3";
    public const string entry_4 = "entry_4";
    public const string entry_5 = "entry_5";
    public const string entry_6 = "entry_6";
    public const string entry_7 = "entry_7";
}
