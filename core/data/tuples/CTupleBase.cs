using System.Collections;
using System.Globalization;
using System.Text;

namespace Corvane.Construct.Data;

/// <summary>The structural equality, order, hash and text that tuples of every length share.</summary>
public abstract class CTupleBase : IStructuralEquatable, IStructuralComparable, IComparable, ICTuple
{
    private const int RestPlace = 7;
    private const int MostHashedItems = 8;

    private protected CTupleBase()
    {
    }

    public int Size => Items.Length + (Tail?.Size ?? 0);

    /// <summary>The tuple's own items and, in the eighth place, its rest.</summary>
    private protected abstract object?[] Places { get; }

    private object?[] Items => [.. Places.Take(RestPlace)];

    private ICTuple? Tail => Places.ElementAtOrDefault(RestPlace) as ICTuple;

    public override bool Equals(object? obj) => Equals(obj, EqualityComparer<object>.Default);

    public bool Equals(object? other, IEqualityComparer comparer) =>
        Sibling(other) is { } tuple && Places.Zip(tuple.Places, comparer.Equals).All(equal => equal);

    public int CompareTo(object? obj) => CompareTo(obj, DefaultOrder.Instance);

    public int CompareTo(object? other, IComparer comparer)
    {
        if (other is null)
            return 1;
        var tuple = Sibling(other) ?? throw new ArgumentException("ArgumentException_TupleIncorrectType");
        return Places.Zip(tuple.Places, comparer.Compare).FirstOrDefault(order => order != 0);
    }

    public override int GetHashCode() => GetHashCode(EqualityComparer<object>.Default);

    /// <summary>Covers at most the last eight items of the whole chain.</summary>
    public int GetHashCode(IEqualityComparer comparer)
    {
        var hashes = Items
            .TakeLast(MostHashedItems - (Tail?.Size ?? 0))
            .Select(item => item is null ? 0 : comparer.GetHashCode(item));
        return CTuple.CombineHashCodes(Tail is { } tail ? [.. hashes, tail.GetHashCode(comparer)] : [.. hashes]);
    }

    public override string ToString() => ToString(new StringBuilder("("));

    public string ToString(StringBuilder text)
    {
        text.AppendJoin(", ", Items.Select(ValueText.Of));
        return Tail is { } tail ? tail.ToString(text.Append(", ")) : text.Append(')').ToString();
    }

    private CTupleBase? Sibling(object? other) => other?.GetType() == GetType() ? (CTupleBase)other : null;

    /// <summary>
    /// Empty first, texts by the collation of the culture that is current at each comparison, and everything else by
    /// its own order.
    /// </summary>
    private sealed class DefaultOrder : IComparer
    {
        public static readonly DefaultOrder Instance = new();

        public int Compare(object? x, object? y) => (x, y) switch
        {
            _ when ReferenceEquals(x, y) => 0,
            (null, _) => -1,
            (_, null) => 1,
            (string a, string b) => CultureInfo.CurrentCulture.CompareInfo.Compare(a, b),
            (IComparable a, _) => a.CompareTo(y),
            (_, IComparable b) => -b.CompareTo(x),
            _ => throw new ArgumentException("Neither item has an order of its own."),
        };
    }
}
