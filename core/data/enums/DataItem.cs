namespace Corvane.Construct.Data;

/// <summary>The value kinds, as definitions name them and as table columns store them.</summary>
public enum DataItem : byte
{
    None = 0,
    Bool = 1,
    Byte = 2,
    Int = 3,
    Float = 4,
    Long = 5,
    String = 6,
    Cuid = 7,
    Time = 8,
    Object = 9,
    Guid = 10,
    BigInt = 11,
    Decimal = 12,
    Vector2 = 13,
    Vector3 = 14,
    List = 15,
}
