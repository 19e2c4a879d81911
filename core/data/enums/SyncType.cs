namespace Corvane.Construct.Data;

/// <summary>What a list offered to the kernel's sync hooks describes.</summary>
public enum SyncType : byte
{
    Object = 1,
    Field = 2,
    Table = 3,
    Custom = 4,
    System = 5,
    Log = 6,
    Tips = 7,
}
