namespace Corvane.Construct.Data;

/// <summary>A map in slot order that grows by small pages.</summary>
/// <remarks>
/// With keys as wide as a <see cref="Cuid"/>, a dictionary of a few thousand entries grows through the large object
/// heap, and pays for that with full collections. Pages never get there, and are never copied.
/// </remarks>
public sealed class SlotMap<TKey, TValue>(IEqualityComparer<TKey> comparer)
    where TKey : notnull
    where TValue : class
{
    private const int PageSize = 256;

    // Slots are numbered from 1, so that a fresh bucket or link already says "none".
    private const int None = 0;

    private readonly List<Slot[]> _pages = [];
    private readonly Stack<int> _freed = [];
    private int[] _buckets = new int[PageSize];
    private int _lastSlot;

    public IEnumerable<TValue> Values => Enumerable.Range(1, _lastSlot).Select(n => At(n).Value).OfType<TValue>();

    public TValue? Get(TKey key)
    {
        var number = LinkTo(key, comparer.GetHashCode(key));
        return number == None ? null : At(number).Value;
    }

    /// <summary>Takes the slot freed last, if there is one. False when the key is taken.</summary>
    public bool TryAdd(TKey key, TValue value)
    {
        var hash = comparer.GetHashCode(key);
        if (LinkTo(key, hash) != None)
            return false;

        var number = _freed.TryPop(out var freed) ? freed : NewSlot();
        At(number) = new Slot { Key = key, Value = value, Hash = hash };
        Link(number);
        return true;
    }

    /// <summary>Gives the value that was removed, or null.</summary>
    public TValue? Remove(TKey key)
    {
        ref var link = ref LinkTo(key, comparer.GetHashCode(key));
        if (link == None)
            return null;

        var removed = At(link);
        At(link) = default;
        _freed.Push(link);
        link = removed.Next;
        return removed.Value;
    }

    public void Clear()
    {
        _pages.Clear();
        _freed.Clear();
        Array.Clear(_buckets);
        _lastSlot = None;
    }

    private ref Slot At(int number) => ref _pages[(number - 1) / PageSize][(number - 1) % PageSize];

    private ref int Bucket(int hash) => ref _buckets[hash & (_buckets.Length - 1)];

    /// <summary>The bucket or link that leads to the key's slot; the end of its chain when the key is absent.</summary>
    private ref int LinkTo(TKey key, int hash)
    {
        ref var link = ref Bucket(hash);
        while (link != None && !(At(link).Hash == hash && comparer.Equals(At(link).Key, key)))
            link = ref At(link).Next;
        return ref link;
    }

    private void Link(int number)
    {
        ref var slot = ref At(number);
        slot.Next = Bucket(slot.Hash);
        Bucket(slot.Hash) = number;
    }

    /// <summary>Called only when no slot is free, so every slot up to the last is in use.</summary>
    private int NewSlot()
    {
        if (_lastSlot == _pages.Count * PageSize)
            _pages.Add(new Slot[PageSize]);
        if (_lastSlot == _buckets.Length)
        {
            // Fourfold, since every growth links all slots anew.
            _buckets = new int[_buckets.Length * 4];
            for (var number = 1; number <= _lastSlot; number++)
                Link(number);
        }

        return ++_lastSlot;
    }

    private struct Slot
    {
        public TKey Key;
        public TValue? Value;
        public int Hash;
        public int Next;
    }
}
