namespace Corvane.Construct.Data;

/// <summary>An immutable tuple of one item.</summary>
public sealed class CTuple<T1>(T1 item1) : CTupleBase
{
    public T1 Item1 { get; } = item1;

    private protected override object?[] Places => [Item1];
}

/// <summary>An immutable tuple of two items.</summary>
public sealed class CTuple<T1, T2>(T1 item1, T2 item2) : CTupleBase
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;

    private protected override object?[] Places => [Item1, Item2];
}

/// <summary>An immutable tuple of three items.</summary>
public sealed class CTuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3) : CTupleBase
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;
    public T3 Item3 { get; } = item3;

    private protected override object?[] Places => [Item1, Item2, Item3];
}

/// <summary>An immutable tuple of four items.</summary>
public sealed class CTuple<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) : CTupleBase
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;
    public T3 Item3 { get; } = item3;
    public T4 Item4 { get; } = item4;

    private protected override object?[] Places => [Item1, Item2, Item3, Item4];
}

/// <summary>An immutable tuple of five items.</summary>
public sealed class CTuple<T1, T2, T3, T4, T5>(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5) : CTupleBase
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;
    public T3 Item3 { get; } = item3;
    public T4 Item4 { get; } = item4;
    public T5 Item5 { get; } = item5;

    private protected override object?[] Places => [Item1, Item2, Item3, Item4, Item5];
}

/// <summary>An immutable tuple of six items.</summary>
public sealed class CTuple<T1, T2, T3, T4, T5, T6>(
    T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6) : CTupleBase
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;
    public T3 Item3 { get; } = item3;
    public T4 Item4 { get; } = item4;
    public T5 Item5 { get; } = item5;
    public T6 Item6 { get; } = item6;

    private protected override object?[] Places => [Item1, Item2, Item3, Item4, Item5, Item6];
}

/// <summary>An immutable tuple of seven items.</summary>
public sealed class CTuple<T1, T2, T3, T4, T5, T6, T7>(
    T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6, T7 item7) : CTupleBase
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;
    public T3 Item3 { get; } = item3;
    public T4 Item4 { get; } = item4;
    public T5 Item5 { get; } = item5;
    public T6 Item6 { get; } = item6;
    public T7 Item7 { get; } = item7;

    private protected override object?[] Places => [Item1, Item2, Item3, Item4, Item5, Item6, Item7];
}

/// <summary>An immutable tuple of seven items and a further tuple that holds the rest.</summary>
public sealed class CTuple<T1, T2, T3, T4, T5, T6, T7, TRest>(
    T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6, T7 item7, TRest rest) : CTupleBase
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;
    public T3 Item3 { get; } = item3;
    public T4 Item4 { get; } = item4;
    public T5 Item5 { get; } = item5;
    public T6 Item6 { get; } = item6;
    public T7 Item7 { get; } = item7;

    public TRest Rest { get; } =
        rest is ICTuple ? rest : throw new ArgumentException("ArgumentException_TupleLastArgumentNotATuple");

    private protected override object?[] Places => [Item1, Item2, Item3, Item4, Item5, Item6, Item7, Rest];
}
