using System.Diagnostics.CodeAnalysis;

namespace Corvane.Construct.Data;

/// <summary>A one-to-one map that finds a value by its key and a key by its value. Null is never in it.</summary>
public sealed class CKVMap<KEY, VALUE>(int capacity = 0)
    where KEY : notnull
    where VALUE : notnull
{
    private readonly Dictionary<KEY, VALUE> kv = new(capacity);
    private readonly Dictionary<VALUE, KEY> vk = new(capacity);

    // Removing from a dictionary does not disturb its enumeration, so ForEach watches for changes itself.
    private int _version;

    public List<KEY> Keys => [.. kv.Keys];

    public List<VALUE> Values => [.. vk.Keys];

    /// <summary>Does nothing when either side is null or already taken.</summary>
    public void Add(KEY? key, VALUE? value)
    {
        if (key is null || value is null || kv.ContainsKey(key) || vk.ContainsKey(value))
            return;
        kv.Add(key, value);
        vk.Add(value, key);
        _version++;
    }

    public VALUE? GetValueByKey(KEY? key) => ContainsKey(key) ? kv[key] : default;

    public KEY? GetKeyByValue(VALUE? value) => ContainsValue(value) ? vk[value] : default;

    public void RemoveByKey(KEY? key)
    {
        if (key is null || !kv.Remove(key, out var value))
            return;
        vk.Remove(value);
        _version++;
    }

    public void RemoveByValue(VALUE? value)
    {
        if (ContainsValue(value))
            RemoveByKey(vk[value]);
    }

    public void Clear()
    {
        kv.Clear();
        vk.Clear();
        _version++;
    }

    public bool ContainsKey([NotNullWhen(true)] KEY? key) => key is not null && kv.ContainsKey(key);

    public bool ContainsValue([NotNullWhen(true)] VALUE? value) => value is not null && vk.ContainsKey(value);

    /// <summary>Whether both are present, paired with each other or not.</summary>
    public bool Contains(KEY? key, VALUE? value) => ContainsKey(key) && ContainsValue(value);

    /// <summary>Throws as soon as the action has changed the map.</summary>
    public void ForEach(Action<KEY, VALUE>? action)
    {
        var version = _version;
        foreach (var (key, value) in kv)
        {
            action?.Invoke(key, value);
            if (version != _version)
                throw new InvalidOperationException("The map was changed while it was walked.");
        }
    }
}
