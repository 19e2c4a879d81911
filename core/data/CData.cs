namespace Corvane.Construct.Data;

/// <summary>A value cell. Lists, maps, fields and rows share cells, so a change shows through every holder.</summary>
public abstract class CData
{
    /// <summary>The boxed value. Writing a value of another kind throws and leaves the cell as it was.</summary>
    public object? Value
    {
        get => ValueImpl;
        set => ValueImpl = value;
    }

    protected abstract object? ValueImpl { get; set; }

    public static CData<T> Create<T>(T? value) => new(value);

    /// <summary>The rule of every typed read: anything but a cell of exactly this kind gives the default.</summary>
    internal static T? Read<T>(CData? cell) => cell is CData<T> typed ? typed.Value : default;
}

/// <summary>A cell whose kind is <typeparamref name="T"/>.</summary>
public sealed class CData<T> : CData
{
    public CData()
    {
    }

    public CData(T? value) => Value = value;

    public new T? Value { get; set; }

    protected override object? ValueImpl
    {
        get => Value;
        set => Value = (T?)value;
    }

    internal bool Holds(T? value) => EqualityComparer<T>.Default.Equals(Value, value);
}
