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
        set => Value = (T?)Checked(value);
    }

    internal bool Holds(T? value) => EqualityComparer<T>.Default.Equals(Value, value);

    /// <summary>Leaves nothing to the cast, which a value kind refuses and a reference kind takes.</summary>
    private static object? Checked(object? value) =>
        value is null || !typeof(T).IsValueType || value.GetType() == typeof(T) || StandsIn(value.GetType())
            ? value
            : throw new InvalidCastException($"A cell of {typeof(T)} cannot hold a value of {value.GetType()}.");

    /// <summary>
    /// An enumeration and its 8-bit underlying type take each other's values; the runtime would also let one
    /// enumeration take another's, or a wider one its number.
    /// </summary>
    private static bool StandsIn(Type type) => NumbersOf(typeof(T), type) || NumbersOf(type, typeof(T));

    private static bool NumbersOf(Type enumeration, Type number) =>
        enumeration.IsEnum && Enum.GetUnderlyingType(enumeration) == number
        && (number == typeof(byte) || number == typeof(sbyte));
}
