using System.Text;

namespace Corvane.Construct.Data.Wire;

/// <summary>Lets the objects of a message share the few names that each of them spells out twice.</summary>
internal static class NameCache
{
    private const int LongestName = 64;

    // Needs no lock: an entry is checked against the bytes before it is used.
    private static readonly string?[] Names = new string?[1024];

    public static string Get(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > LongestName)
            return Encoding.UTF8.GetString(utf8);

        uint hash = 0;
        foreach (var part in utf8)
            hash = hash * 31 + part;

        ref var slot = ref Names[hash % Names.Length];
        var name = slot;
        if (name is null || !Ascii.Equals(utf8, name))
            slot = name = Encoding.UTF8.GetString(utf8);
        return name;
    }
}
