using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>An outlined line of text centred on a place in the world, facing the viewer and never hidden.</summary>
public sealed class WorldLabel : Component
{
    private const float FontSize = 32;
    private const float OutlineWidth = 7;

    private static readonly SKPaint Shared = new()
    {
        IsAntialias = true,
        StrokeWidth = OutlineWidth,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private TextLine? _line;

    public string Text { get; set => (field, _line) = (value, value == field ? _line : null); } = "";

    /// <summary>The height of a character in the world's units.</summary>
    public float Size { get; set; } = 0.4f;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = new(0.22f, 0.13f, 0.07f);

    internal void Paint(SKCanvas canvas, Vector2 pixel, float pixelsPerUnit)
    {
        var line = _line ??= new TextLine(Text, FontSize, bold: true);
        canvas.Save();
        canvas.Translate(pixel.X, pixel.Y);
        canvas.Scale(Size * pixelsPerUnit / FontSize);
        Draw(SKPaintStyle.Stroke, OutlineColor);
        Draw(SKPaintStyle.Fill, Color);
        canvas.Restore();

        void Draw(SKPaintStyle style, Color color)
        {
            (Shared.Style, Shared.ColorF) = (style, new SKColorF(color.R, color.G, color.B, color.A));
            line.Draw(canvas, -line.Width / 2, 0, Shared);
        }
    }
}
