using SkiaSharp;

namespace Game.Tests;

/// <summary>Runs the game's frames without drawing them. A picture shows the widgets without the world.</summary>
public sealed class NoWindow : IDisplay
{
    public void Frame(float seconds) => Runtime.Step(seconds);

    public void Post(InputEvent input) => Input.Post(input);

    public void Capture(string pngPath)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));
        surface.Canvas.Clear(SKColors.DarkOliveGreen);
        WidgetPainter.Paint(surface.Canvas);
        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(pngPath, png.AsSpan());
    }
}
