namespace Tessaro.Platform;

/// <summary>A picture, never distorted, that is usually set while the game runs. Until then it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public void SetNativeSize()
    {
        if (Texture is not null)
            Rectangle.Size = Texture.Size;
    }

    protected internal override void Paint(in Brush brush)
    {
        if (Texture is null || brush.Bounds.Width <= 0 || brush.Bounds.Height <= 0)
            return;
        brush.Draw(Texture, brush.Bounds.AspectFit(new(Texture.Width, Texture.Height)), Color);
    }
}
