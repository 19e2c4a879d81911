namespace Corvane.Construct.Data;

/// <summary>Hashes both GUIDs, so that the many objects of one root spread over a map's buckets.</summary>
public sealed class CuidComparer : IEqualityComparer<Cuid>
{
    public static readonly CuidComparer Instance = new();

    private CuidComparer()
    {
    }

    public bool Equals(Cuid x, Cuid y) => x == y;

    public int GetHashCode(Cuid obj) => HashCode.Combine(obj.Root, obj.Self);
}
