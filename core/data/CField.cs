using System.Diagnostics.CodeAnalysis;

namespace Corvane.Construct.Data;

/// <summary>One named value of an object. The kind of its cell is the kind of the field.</summary>
public sealed class CField(string? name, CData? value)
{
    private readonly string? _Name = name;
    private readonly CData? _Var = value;

    public CField() : this(null, null)
    {
    }

    public string? Name => _Name;

    public CData? Cell => _Var;

    public static CField Create<T>(string name, T? value) => new(name, CData.Create(value));

    public T? Get<T>() => CData.Read<T>(_Var);

    /// <summary>Gives [old, new]; false when the field is of another kind or already holds the value.</summary>
    public bool TrySet<T>(T? value, [NotNullWhen(true)] out CDataList? result)
    {
        result = null;
        if (_Var is not CData<T> cell || cell.Holds(value))
            return false;

        result = CDataList.New().Add(cell.Value).Add(value);
        cell.Value = value;
        return true;
    }
}
