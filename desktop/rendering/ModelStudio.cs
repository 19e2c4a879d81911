using Silk.NET.OpenGL;
using SkiaSharp;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Draws the models that widgets show into textures, one for each such widget painted in the frame.</summary>
internal sealed class ModelStudio(GL gl, GRContext context, MeshRenderer meshes) : IModelRenderer, IDisposable
{
    /// <summary>Drawn at twice the size, a model has smooth edges without multisampling.</summary>
    private const int Oversampling = 2;

    /// <summary>Sizes go up in steps, so that a window easing in does not ask for a new texture every frame.</summary>
    private const int SizeStep = 64;

    private const int LargestSize = 2048;

    private readonly List<(RenderTarget Target, SKImage? Image)> _pictures = [];
    private int _used;

    public void BeginFrame() => _used = 0;

    public SKImage? Render(DrawList model, in Viewpoint view, in Lighting lighting, SKSize pixels)
    {
        if (_used == _pictures.Count)
            _pictures.Add((new RenderTarget(gl, samples: 0), null));

        var (target, image) = _pictures[_used];
        var size = new SKSizeI(TextureSize(pixels.Width), TextureSize(pixels.Height));
        var resized = size != target.Size;

        meshes.TakeOver();
        target.Bind(size);
        meshes.Clear(default);
        meshes.Aim(view, lighting, model.Lamps, ShadowQuality.None);
        meshes.Draw(model, view);
        context.ResetContext();

        if (resized)
        {
            image?.Dispose();
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, target.Texture, (uint)GLEnum.Rgba8);
            using var texture = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
            image = SKImage.FromTexture(
                context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }
        _pictures[_used++] = (target, image);
        return image;
    }

    public void Dispose() => _pictures.ForEach(picture => picture.Image?.Dispose());

    private static int TextureSize(float pixels) =>
        Math.Clamp((int)MathF.Round(pixels * Oversampling / SizeStep) * SizeStep, SizeStep, LargestSize);
}
