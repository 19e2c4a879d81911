using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Where text or laid-out children sit in a box that has room to spare.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that goes to the left of, and above, the content.</summary>
    public static Vector2 Share(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
