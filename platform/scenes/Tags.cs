namespace Tessaro.Platform;

/// <summary>The tags that mean something to the platform.</summary>
public static class Tags
{
    /// <summary>A child that a component made for itself. Copies leave it out and make their own.</summary>
    public const string Generated = "generated";
}
