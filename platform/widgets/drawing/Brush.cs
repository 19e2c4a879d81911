using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>
/// What a graphic paints with. The canvas has its origin at the graphic's top left corner, y down, in canvas units.
/// </summary>
public readonly struct Brush
{
    private static readonly SKPaint Shared = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Look _look;

    internal Brush(SKCanvas canvas, SKRect bounds, float pixelsPerUnit, Look look) =>
        (Canvas, Bounds, PixelsPerUnit, _look) = (canvas, bounds, pixelsPerUnit, look);

    public SKCanvas Canvas { get; }

    public SKRect Bounds { get; }

    /// <summary>Steady while a window eases in, so that it can choose the size of a cached picture.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>A paint of this colour, faded and shaded as the widgets above ask. Good until the next call.</summary>
    public SKPaint Fill(Color color) => Prepare(ToSkia(color), SKColors.White, smoothEdges: true);

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>A paint for pictures that multiplies them by this colour. Good until the next call.</summary>
    public SKPaint Tint(Color color) => Prepare(ToSkia(color), ToSkia(color), smoothEdges: false);

    public void Draw(Texture texture, SKRect area, Color tint)
    {
        var scale = Math.Max(area.Width / texture.Width, area.Height / texture.Height) * PixelsPerUnit;
        var image = texture.ImageAt(scale);
        var sampling = image.Width > 2 * area.Width * PixelsPerUnit ? Reduced : Smooth;
        Canvas.DrawImage(image, area, sampling, Tint(tint));
    }

    /// <summary>Stretches the middle only. The rim shrinks evenly where the area is too small for it.</summary>
    public void DrawSliced(Texture texture, SKRect area, Color tint)
    {
        var rim = texture.Slice;
        var fit = Math.Min(1, Math.Min(area.Width / rim.Horizontal, area.Height / rim.Vertical));
        var image = texture.ImageAt(fit * PixelsPerUnit);
        var pixels = (float)image.Width / texture.Width;
        var (left, top) = ((int)(rim.Left * pixels), (int)(rim.Top * pixels));
        var middle = new SKRectI(
            left,
            top,
            Math.Max(left + 1, image.Width - (int)(rim.Right * pixels)),
            Math.Max(top + 1, image.Height - (int)(rim.Bottom * pixels)));

        Canvas.Save();
        Canvas.Translate(area.Left, area.Top);
        Canvas.Scale(fit / pixels);
        var target = SKRect.Create(area.Width * pixels / fit, area.Height * pixels / fit);
        Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, Tint(tint));
        Canvas.Restore();
    }

    private SKPaint Prepare(SKColor color, SKColor tint, bool smoothEdges)
    {
        Shared.Style = SKPaintStyle.Fill;
        Shared.IsAntialias = smoothEdges;
        Shared.Color = color.WithAlpha((byte)(color.Alpha * _look.Alpha));
        Shared.ColorFilter = Shading.Filter(tint, _look.Tone);
        return Shared;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
