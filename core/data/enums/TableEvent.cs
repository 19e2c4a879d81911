namespace Corvane.Construct.Data;

/// <summary>What happened to a table.</summary>
public enum TableEvent : byte
{
    Create = 1,
    AddRow = 2,
    DelRow = 3,
    SetRow = 4,
    SetCol = 5,
    Clear = 6,
}
