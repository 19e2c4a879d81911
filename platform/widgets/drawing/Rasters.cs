/*
 * Caches rasterised drawings by picture and exact size. Of draws on a miss and stamps large images
 * with the time of use; DropUnused disposes those whose stamp is over a second old. The cache owns
 * the images, so a caller should ask again rather than hold on to a large one.
 */
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Drawings as pixels: small ones are kept for the run, large ones only while they are shown.</summary>
internal static class Rasters
{
    /// <summary>A frame waits for its pictures, so a larger one is drawn in bands of this size, on all cores.</summary>
    private const int MostPixelsOfSmall = 1 << 16;

    private const long KeepLargeMilliseconds = 1000;

    private static readonly Dictionary<(SKPicture Drawing, SKSizeI Size), SKImage> Kept = [];
    private static readonly Dictionary<(SKPicture Drawing, SKSizeI Size), long> LargeLastUsed = [];

    public static SKImage Of(SKPicture drawing, SKSizeI size)
    {
        if (!Kept.TryGetValue((drawing, size), out var image))
            Kept[(drawing, size)] = image = Rasterise(drawing, size);
        if (size.Width * size.Height > MostPixelsOfSmall)
            LargeLastUsed[(drawing, size)] = Environment.TickCount64;
        return image;
    }

    public static void DropUnused()
    {
        foreach (var (key, lastUsed) in LargeLastUsed)
        {
            if (Environment.TickCount64 - lastUsed > KeepLargeMilliseconds && Kept.Remove(key, out var image))
            {
                // Removing from a Dictionary while enumerating it is allowed in modern .NET.
                LargeLastUsed.Remove(key);
                image.Dispose();
            }
        }
    }

    private static SKImage Rasterise(SKPicture drawing, SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // A width of 1000 gives 65 rows, so a height of 300 makes five bands, the last of 40 rows.
        // A width above 65536 would give zero rows and a division by zero.
        var rows = MostPixelsOfSmall / size.Width;
        Parallel.For(0, (size.Height + rows - 1) / rows, band =>
        {
            var top = band * rows;
            var info = bitmap.Info.WithSize(size.Width, Math.Min(rows, size.Height - top));
            // Draws straight into the band's own rows of the shared bitmap, so the threads need no
            // lock.
            using var surface = SKSurface.Create(info, bitmap.GetAddress(0, top), bitmap.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
            surface.Canvas.DrawPicture(drawing);
        });
        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
