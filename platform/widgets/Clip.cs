using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Its children are neither drawn nor tapped outside its rectangle.</summary>
public class Clip : Widget
{
    /// <summary>Keeps the children off the rim of a frame.</summary>
    public Edges Inset { get; set; }

    internal SKRect WindowArea => Rectangle.ToWindow.MapRect(
        new SKRect(Inset.Left, Inset.Top, Rectangle.Size.X - Inset.Right, Rectangle.Size.Y - Inset.Bottom));
}
