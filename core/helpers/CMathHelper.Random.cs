using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Corvane.Construct.Helper;

// Chances and random picks.
public static partial class CMathHelper
{
    /// <summary>The chance scale: chances are counted in ten-millionths.</summary>
    public const int MAX_RANDOM = 10_000_000;

    // One for each thread: threads that share a generator corrupt it, and a server draws from several.
    [field: ThreadStatic]
    private static Random rnd => field ??= new Random(GetRandomSeed());

    public static int GetRandomSeed() =>
        BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(sizeof(int)));

    public static int GetRandom() => rnd.Next(MAX_RANDOM);

    /// <summary>True with a chance of <paramref name="num"/> + 1 in <see cref="MAX_RANDOM"/>.</summary>
    public static bool CheckRandom(int num) => num >= GetRandom();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int GetRandom(int min, int max) => rnd.Next(min, max);

    /// <summary>Distinct values, both bounds included; the whole range in order if no fewer are asked for.</summary>
    public static List<int> GetRandoms(int min, int max, int count)
    {
        var size = (long)max - min + 1;
        if (count >= size)
            return [.. Enumerable.Range(min, (int)Math.Max(size, 0))];

        List<int> values = [];
        HashSet<int> seen = [];
        while (values.Count < count)
        {
            var value = (int)(min + rnd.NextInt64(size));
            if (seen.Add(value))
                values.Add(value);
        }

        return values;
    }

    public static T GetRandom<T>(T[] arr) => arr[rnd.Next(arr.Length)];

    public static T? CalculateRandomObject<T>(IReadOnlyList<T>? list) =>
        list is null or [] ? default : list[rnd.Next(list.Count)];

    /// <summary>Draws an item with a chance in proportion to its weight; the first when none has any.</summary>
    public static T? CalculateWeightObject<T>(IReadOnlyList<(T Item, int Weight)>? list)
    {
        if (list is null or [])
            return default;

        var draw = rnd.NextInt64(list.Sum(entry => (long)entry.Weight));
        foreach (var (item, weight) in list)
        {
            draw -= weight;
            if (draw < 0)
                return item;
        }

        return list[0].Item;
    }

    /// <summary>Moves all elements into a new list in random order, leaving <paramref name="arr"/> empty.</summary>
    public static List<T> Upset<T>(List<T> arr)
    {
        List<T> shuffled = [.. arr];
        arr.Clear();
        rnd.Shuffle(CollectionsMarshal.AsSpan(shuffled));
        return shuffled;
    }

    /// <summary>The first elements of <see cref="Upset{T}(List{T})"/>; null for none, or more than there are.</summary>
    public static List<T>? Upset<T>(List<T> arr, int num)
    {
        if (num <= 0)
            return null;

        var shuffled = Upset(arr);
        return shuffled.Count < num ? null : shuffled[..num];
    }
}
