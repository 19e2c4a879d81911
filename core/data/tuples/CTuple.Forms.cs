/*
 * Defines the tuple classes for one to seven items, and an eighth that chains to a further tuple
 * for longer ones. Each stores its constructor arguments in readonly fields and lists them through
 * Places. CTupleBase works from that list alone to give size, equality, order, hash and text, so
 * these classes hold no such logic. An item left out of Places or put in the wrong position would
 * change all of those results. The array is built anew at each read, and items of value types are
 * boxed into it.
 */
namespace Corvane.Construct.Data;

/// <summary>An immutable tuple of one item.</summary>
public sealed class CTuple<T1>(T1 item1) : CTupleBase
{
    /// <summary>
    /// The field cannot be reassigned, but an item that is itself mutable can still change, and the
    /// tuple's hash may change with it.
    /// </summary>
    private readonly T1 m_Item1 = item1;

    public T1 Item1 => m_Item1;

    private protected override object?[] Places => [Item1];
}

/// <summary>An immutable tuple of two items.</summary>
public sealed class CTuple<T1, T2>(T1 item1, T2 item2) : CTupleBase
{
    private readonly T1 m_Item1 = item1;
    private readonly T2 m_Item2 = item2;

    public T1 Item1 => m_Item1;
    public T2 Item2 => m_Item2;

    /// <summary>
    /// Order matters: when tuples are compared, the first place that differs decides, and Item2
    /// counts only if both Item1 values rank equal.
    /// </summary>
    private protected override object?[] Places => [Item1, Item2];
}

/// <summary>An immutable tuple of three items.</summary>
public sealed class CTuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3) : CTupleBase
{
    private readonly T1 m_Item1 = item1;
    private readonly T2 m_Item2 = item2;
    private readonly T3 m_Item3 = item3;

    public T1 Item1 => m_Item1;
    public T2 Item2 => m_Item2;
    public T3 Item3 => m_Item3;

    /// <summary>
    /// The hash joins the first two items and then adds the third.
    /// </summary>
    private protected override object?[] Places => [Item1, Item2, Item3];
}

/// <summary>An immutable tuple of four items.</summary>
public sealed class CTuple<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) : CTupleBase
{
    private readonly T1 m_Item1 = item1;
    private readonly T2 m_Item2 = item2;
    private readonly T3 m_Item3 = item3;
    private readonly T4 m_Item4 = item4;

    public T1 Item1 => m_Item1;
    public T2 Item2 => m_Item2;
    public T3 Item3 => m_Item3;
    public T4 Item4 => m_Item4;

    /// <summary>
    /// Four items are hashed as two pairs, which are then joined.
    /// </summary>
    private protected override object?[] Places => [Item1, Item2, Item3, Item4];
}

/// <summary>An immutable tuple of five items.</summary>
public sealed class CTuple<T1, T2, T3, T4, T5>(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5) : CTupleBase
{
    private readonly T1 m_Item1 = item1;
    private readonly T2 m_Item2 = item2;
    private readonly T3 m_Item3 = item3;
    private readonly T4 m_Item4 = item4;
    private readonly T5 m_Item5 = item5;

    public T1 Item1 => m_Item1;
    public T2 Item2 => m_Item2;
    public T3 Item3 => m_Item3;
    public T4 Item4 => m_Item4;
    public T5 Item5 => m_Item5;

    /// <summary>
    /// The hash takes the first four items as one group and the fifth alone.
    /// </summary>
    private protected override object?[] Places => [Item1, Item2, Item3, Item4, Item5];
}

/// <summary>An immutable tuple of six items.</summary>
public sealed class CTuple<T1, T2, T3, T4, T5, T6>(
    T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6) : CTupleBase
{
    private readonly T1 m_Item1 = item1;
    private readonly T2 m_Item2 = item2;
    private readonly T3 m_Item3 = item3;
    private readonly T4 m_Item4 = item4;
    private readonly T5 m_Item5 = item5;
    private readonly T6 m_Item6 = item6;

    public T1 Item1 => m_Item1;
    public T2 Item2 => m_Item2;
    public T3 Item3 => m_Item3;
    public T4 Item4 => m_Item4;
    public T5 Item5 => m_Item5;
    public T6 Item6 => m_Item6;

    private protected override object?[] Places => [Item1, Item2, Item3, Item4, Item5, Item6];
}

/// <summary>An immutable tuple of seven items.</summary>
public sealed class CTuple<T1, T2, T3, T4, T5, T6, T7>(
    T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6, T7 item7) : CTupleBase
{
    private readonly T1 m_Item1 = item1;
    private readonly T2 m_Item2 = item2;
    private readonly T3 m_Item3 = item3;
    private readonly T4 m_Item4 = item4;
    private readonly T5 m_Item5 = item5;
    private readonly T6 m_Item6 = item6;
    private readonly T7 m_Item7 = item7;

    public T1 Item1 => m_Item1;
    public T2 Item2 => m_Item2;
    public T3 Item3 => m_Item3;
    public T4 Item4 => m_Item4;
    public T5 Item5 => m_Item5;
    public T6 Item6 => m_Item6;
    public T7 Item7 => m_Item7;

    /// <summary>
    /// Seven is the most that fits without a chain. The base finds no eighth place here, so there
    /// is no tail and Size is 7.
    /// </summary>
    private protected override object?[] Places => [Item1, Item2, Item3, Item4, Item5, Item6, Item7];
}

/// <summary>An immutable tuple of seven items and a further tuple that holds the rest.</summary>
public sealed class CTuple<T1, T2, T3, T4, T5, T6, T7, TRest>(
    T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6, T7 item7, TRest rest) : CTupleBase
{
    private readonly T1 m_Item1 = item1;
    private readonly T2 m_Item2 = item2;
    private readonly T3 m_Item3 = item3;
    private readonly T4 m_Item4 = item4;
    private readonly T5 m_Item5 = item5;
    private readonly T6 m_Item6 = item6;
    private readonly T7 m_Item7 = item7;
    /// <summary>
    /// TRest has no constraint, so the check happens when the tuple is constructed. A null rest
    /// fails it too, which lets the base count on a tail whenever there is an eighth place.
    /// </summary>
    private readonly TRest m_Rest =
        rest is ICTuple ? rest : throw new ArgumentException("ArgumentException_TupleLastArgumentNotATuple");

    public T1 Item1 => m_Item1;
    public T2 Item2 => m_Item2;
    public T3 Item3 => m_Item3;
    public T4 Item4 => m_Item4;
    public T5 Item5 => m_Item5;
    public T6 Item6 => m_Item6;
    public T7 Item7 => m_Item7;
    public TRest Rest => m_Rest;

    /// <summary>
    /// Rest must stay eighth, because the base reads the first seven places as items and the next
    /// as the tail. With a rest of two items, Size is 7 + 2 = 9, and the hash combines items 2 to 7
    /// with the hash of the rest.
    /// </summary>
    private protected override object?[] Places => [Item1, Item2, Item3, Item4, Item5, Item6, Item7, Rest];
}
