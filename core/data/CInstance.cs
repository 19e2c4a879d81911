namespace Corvane.Construct.Data;

/// <summary>A record of a root's GUID and an object's own. It is no value kind and never goes on the wire.</summary>
public sealed class CInstance
{
    public Guid root { get; init; }

    public Guid self { get; init; }
}
