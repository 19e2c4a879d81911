namespace Tessaro.Platform;

/// <summary>A distance from each side of a rectangle: a margin, a padding, the border of a nine-slice.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
