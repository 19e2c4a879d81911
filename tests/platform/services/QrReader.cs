/*
 * Reads the green channel of a texture as grey values and lets ZXing decode them.
 */
using SkiaSharp;
using ZXing;

namespace Tessaro.Platform.Tests;

/// <summary>An independent judge of our QR images.</summary>
public static class QrReader
{
    public static string? Read(Texture? image)
    {
        if (image is null)
            return null;

        using var pixels = SKBitmap.FromImage(image.ImageAt(1));
        // Black and white have equal channels, so one byte per pixel is enough.
        var source = new RGBLuminanceSource(
            [.. pixels.Pixels.Select(pixel => pixel.Green)],
            pixels.Width,
            pixels.Height,
            RGBLuminanceSource.BitmapFormat.Gray8);
        return new BarcodeReaderGeneric().Decode(source)?.Text;
    }
}
