using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>An outlined line of text centred on a place in the world, facing the viewer and never hidden.</summary>
public sealed class WorldLabel : Component
{
    private const float FontSize = 32;

    private static readonly SKPaint Face = new() { IsAntialias = true, Color = SKColors.White };

    private static readonly SKPaint Outline = new()
    {
        IsAntialias = true,
        Color = new SKColor(56, 33, 18),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = 7,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private TextLine? _line;

    public string Text { get; set => (field, _line) = (value, value == field ? _line : null); } = "";

    /// <summary>The height of a character in the world's units.</summary>
    public float Size { get; set; } = 0.4f;

    internal void Paint(SKCanvas canvas, Vector2 pixel, float pixelsPerUnit)
    {
        var line = _line ??= new TextLine(Text, FontSize, bold: true);
        canvas.Save();
        canvas.Translate(pixel.X, pixel.Y);
        canvas.Scale(Size * pixelsPerUnit / FontSize);
        line.Draw(canvas, -line.Width / 2, 0, Outline);
        line.Draw(canvas, -line.Width / 2, 0, Face);
        canvas.Restore();
    }
}
