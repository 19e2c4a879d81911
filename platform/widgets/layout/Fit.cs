using System.Numerics;

namespace Tessaro.Platform;

/// <summary>The sides of a rectangle that take the size of its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

internal static class FitExtensions
{
    public static Vector2 Choose(this Fit fit, Vector2 fitted, Vector2 otherwise) => new(
        (fit & Fit.Width) != 0 ? fitted.X : otherwise.X,
        (fit & Fit.Height) != 0 ? fitted.Y : otherwise.Y);
}
