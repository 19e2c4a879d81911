using System.Globalization;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Saves what the window shows as a PNG file in the folder "Screenshots" of the data folder.</summary>
public sealed class ScreenCapture : Component
{
    private static readonly List<Action<string>?> Waiting = [];

    static ScreenCapture() => Runtime.Resetting += Waiting.Clear;

    /// <summary>Captures the next frame drawn; <paramref name="saved"/> is given the file's path later.</summary>
    public void Capture(Action<string>? saved = null) => Waiting.Add(saved);

    /// <summary>For the host, after drawing a frame. The picture is taken only if someone waits for one.</summary>
    public static void Serve(Func<SKImage> takePicture)
    {
        if (Waiting.Count == 0)
            return;

        var answers = Waiting.OfType<Action<string>>().ToArray();
        Waiting.Clear();
        using var picture = takePicture();
        var pixels = SKBitmap.FromImage(picture);
        var moment = DateTime.Now.ToString("yyyy-MM-dd HH.mm.ss.fff", CultureInfo.InvariantCulture);
        var path = Path.Combine(Device.DataFolder, "Screenshots", moment + ".png");
        Background.Run(() => Save(pixels, path), saved => Array.ForEach(answers, answer => answer(saved)));
    }

    private static string Save(SKBitmap pixels, string path)
    {
        using (pixels)
        {
            using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, png.AsSpan());
            return path;
        }
    }
}
