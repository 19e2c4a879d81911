namespace Tessaro.Platform;

/// <summary>A picture that is usually set while the game runs. It shows nothing until it has one.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public bool KeepAspect { get; set; } = true;

    public void SetNativeSize()
    {
        if (Texture is not null)
            Rectangle.Size = Texture.Size;
    }

    protected internal override void Paint(in Brush brush)
    {
        if (Texture is null || brush.Bounds.Width <= 0 || brush.Bounds.Height <= 0)
            return;
        var area = KeepAspect ? brush.Bounds.AspectFit(new(Texture.Width, Texture.Height)) : brush.Bounds;
        brush.Draw(Texture, area, Color);
    }
}
