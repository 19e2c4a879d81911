namespace Corvane.Construct.Data;

/// <summary>What happened to a field.</summary>
public enum FieldEvent : byte
{
    Create = 1,
    Change = 2,
}
