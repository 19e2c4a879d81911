namespace Tessaro.Platform;

/// <summary>What the player may type into a field. Numbers have no sign.</summary>
public enum ContentType
{
    Standard,
    IntegerNumber,
    DecimalNumber,
}

/// <summary>How a field shows its text.</summary>
public enum InputType
{
    Standard,
    Password,
}
