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

    /// <summary>For the host, each frame. The picture, in ordinary memory, is taken only if one is wanted.</summary>
    public static void Serve(Func<SKImage> takePicture)
    {
        if (Waiting.Count == 0)
            return;

        var answers = Waiting.OfType<Action<string>>().ToArray();
        Waiting.Clear();
        var picture = takePicture();
        var moment = DateTime.Now.ToString("yyyy-MM-dd HH.mm.ss.fff", CultureInfo.InvariantCulture);
        var path = Path.Combine(Device.DataFolder, "Screenshots", moment + ".png");
        Background.Run(SaveAndRelease, saved => Array.ForEach(answers, answer => answer(saved)));

        string SaveAndRelease()
        {
            using (picture)
                Save(picture, path);
            return path;
        }
    }

    /// <summary>Writes a picture as a PNG file, making its folder if need be.</summary>
    public static void Save(SKImage picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
