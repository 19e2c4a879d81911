using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tessaro.Platform;

/// <summary>A picture for widgets: pixels, or a drawing that is rasterised once for each size it is shown at.</summary>
public sealed class Texture
{
    private const int LongestSide = 4096;
    private const long MostDecodedPixels = 64L << 20;

    // Sizes are rounded up to steps, so that a window being resized does not fill the memory with near-copies.
    private const float StepsPerDoubling = 4;

    private readonly SKImage? _pixels;
    private readonly SKPicture? _drawing;

    public Texture(SKImage pixels) => (_pixels, Width, Height) = (pixels, pixels.Width, pixels.Height);

    private Texture(SKPicture drawing) =>
        (_drawing, Width, Height) = (drawing, (int)drawing.CullRect.Width, (int)drawing.CullRect.Height);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The rim that keeps its shape in a stretched image; an SVG gives it as <c>data-slice</c>.</summary>
    public Edges Slice { get; private init; }

    /// <summary>Decodes a PNG, JPEG or the like; null when the bytes hold no image, or an absurdly large one.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels)
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        bitmap?.SetImmutable();
        return bitmap is null ? null : new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Reads the game's own art. An SVG can refer to other files, so downloads never come this way.</summary>
    public static Texture FromSvg(string text)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is not { CullRect: { Width: >= 1, Height: >= 1 } } picture)
            throw new InvalidDataException("The SVG has no size.");

        // The parser owns its picture; a recording of it outlives the parser and its document tree.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        return new Texture(recorder.EndRecording()) { Slice = ReadSlice(reader.GetAttribute("data-slice")) };
    }

    /// <summary>Pixels that are sharp at <paramref name="scale"/> times its own size. Good for this frame.</summary>
    public SKImage ImageAt(float scale)
    {
        if (_drawing is null)
            return _pixels ?? throw new UnreachableException();

        var longest = Math.Max(Width, Height);
        scale = Math.Clamp(scale, 4f / longest, (float)LongestSide / longest);
        var step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.01f);
        var size = Size * MathF.Pow(2, step / StepsPerDoubling);
        return Rasters.Of(_drawing, new SKSizeI((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
    }

    private static Edges ReadSlice(string? text) =>
        text?.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() switch
        {
            null => default,
            [var all] => new Edges(all, all, all, all),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw new InvalidDataException("data-slice is one number, or left, top, right and bottom."),
        };
}
