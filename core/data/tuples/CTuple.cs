/*
 * Creates tuples with their type arguments inferred from the items, and supplies the hash mixing
 * that CTupleBase uses for tuples of every length.
 */
using System.Numerics;

namespace Corvane.Construct.Data;

/// <summary>Makes tuples and combines the hashes of their items.</summary>
public static class CTuple
{
    public static CTuple<T1> Create<T1>(T1 item1) => new(item1);

    public static CTuple<T1, T2> Create<T1, T2>(T1 item1, T2 item2) => new(item1, item2);

    public static CTuple<T1, T2, T3> Create<T1, T2, T3>(T1 item1, T2 item2, T3 item3) => new(item1, item2, item3);

    public static CTuple<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) =>
        new(item1, item2, item3, item4);

    public static CTuple<T1, T2, T3, T4, T5> Create<T1, T2, T3, T4, T5>(
        T1 item1, T2 item2, T3 item3, T4 item4, T5 item5) =>
        new(item1, item2, item3, item4, item5);

    public static CTuple<T1, T2, T3, T4, T5, T6> Create<T1, T2, T3, T4, T5, T6>(
        T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6) =>
        new(item1, item2, item3, item4, item5, item6);

    public static CTuple<T1, T2, T3, T4, T5, T6, T7> Create<T1, T2, T3, T4, T5, T6, T7>(
        T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6, T7 item7) =>
        new(item1, item2, item3, item4, item5, item6, item7);

    /// <summary>
    /// The last place must hold a tuple, so the eighth item is wrapped in one. An item that is
    /// already a tuple is wrapped as well and counts as a single item.
    /// </summary>
    public static CTuple<T1, T2, T3, T4, T5, T6, T7, CTuple<T8>> Create<T1, T2, T3, T4, T5, T6, T7, T8>(
        T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6, T7 item7, T8 item8) =>
        new(item1, item2, item3, item4, item5, item6, item7, Create(item8));

    /// <summary>Combines as a tree whose left side takes the largest power of two that leaves a right side.</summary>
    public static int CombineHashCodes(params ReadOnlySpan<int> hashes)
    {
        // A single hash comes back unchanged; an empty span throws, so callers pass at least one.
        if (hashes.Length < 2)
            return hashes[0];
        // Subtracting one keeps the right side from being empty: 8 hashes split 4 and 4, and 5
        // split 4 and 1.
        var left = 1 << BitOperations.Log2((uint)hashes.Length - 1);
        // The factor makes order count: 1 and 2 give 33 ^ 2 = 35, while 2 and 1 give 66 ^ 1 = 67.
        return (CombineHashCodes(hashes[..left]) * 33) ^ CombineHashCodes(hashes[left..]);
    }
}
