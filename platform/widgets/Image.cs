using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>How an image shows a <see cref="Image.FillAmount"/> below one.</summary>
public enum FillMethod
{
    /// <summary>Cut off on the right.</summary>
    Horizontal,

    /// <summary>Swept clockwise from twelve o'clock.</summary>
    Radial,

    /// <summary>Drawn narrower, so that a sliced bar keeps both of its round ends.</summary>
    Grow,
}

/// <summary>A sprite, sliced if its art says so, or a plain rectangle of colour when it has none.</summary>
public sealed class Image : Graphic
{
    private static readonly SKPathBuilder Sector = new();

    private (SKRect Bounds, float Amount, SKPath Path)? _sweep;

    public Texture? Sprite { get; set; }

    public bool KeepAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    protected internal override void Paint(in Brush brush)
    {
        var area = KeepAspect && Sprite is not null ? brush.Bounds.AspectFit(new SKSize(Sprite.Size)) : brush.Bounds;
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (FillAmount < 1)
            area = Limit(brush.Canvas, area);

        if (Sprite is null)
            brush.Canvas.DrawRect(area, brush.Fill(Color));
        else if (Sprite.Slice == default)
            brush.Draw(Sprite, area, Color);
        else
            brush.DrawSliced(Sprite, area, Color);
    }

    private SKRect Limit(SKCanvas canvas, SKRect area)
    {
        switch (FillMethod)
        {
            case FillMethod.Grow:
                var narrowest = Math.Min(area.Width, area.Height);
                return area with { Right = area.Left + Math.Max(narrowest, area.Width * FillAmount) };
            case FillMethod.Horizontal:
                canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount });
                break;
            case FillMethod.Radial:
                canvas.ClipPath(Sweep(area), antialias: true);
                break;
        }

        return area;
    }

    private SKPath Sweep(SKRect area)
    {
        if (_sweep is { } kept && (kept.Bounds, kept.Amount) == (area, FillAmount))
            return kept.Path;

        _sweep?.Path.Dispose();
        Sector.MoveTo(area.MidX, area.MidY);
        Sector.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
        var path = Sector.Detach();
        _sweep = (area, FillAmount, path);
        return path;
    }
}
