using Silk.NET.OpenGL;
using SkiaSharp;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Draws a frame into the current OpenGL context: the world, its labels, and the widgets on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>The driver's copy of a picture that is no longer drawn goes after this long.</summary>
    private const int KeepMilliseconds = 1000;

    private readonly GL _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly WorldRenderer _world;
    private readonly ModelStudio _studio;
    private SKSurface? _surface;
    private SKSizeI _size;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        const string refusal = "The OpenGL driver lacks functions that the game needs.";
        _gl = GL.GetApi(findFunction);

        // Some drivers answer to any name, and the EGL functions so obtained crash when called.
        _functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name))
            ?? throw new StartupException(refusal);
        _context = GRContext.CreateGl(_functions) ?? throw new StartupException(refusal);

        var meshes = new MeshRenderer(_gl);
        _world = new WorldRenderer(_gl, meshes);
        _studio = new ModelStudio(_gl, _context, meshes);
        ModelView.Renderer = _studio;
    }

    public void Draw(SKSizeI size, bool finest = false)
    {
        _world.Draw(size, finest);
        _context.ResetContext();

        var canvas = SurfaceOf(size).Canvas;
        _studio.BeginFrame();
        World.PaintLabels(canvas);
        WidgetPainter.Paint(canvas);
        _context.Flush();
        _context.PurgeUnusedResources(KeepMilliseconds);
    }

    public void Finish() => _gl.Finish();

    /// <summary>Lets the driver's copies of the pictures that nothing draws now go at once, not in a while.</summary>
    public void ForgetUndrawnPictures() => _context.PurgeUnlockedResources(scratchResourcesOnly: false);

    /// <summary>What was just drawn; to be read before the buffers are swapped.</summary>
    public SKImage ReadPicture()
    {
        var info = new SKImageInfo(_size.Width, _size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = new SKBitmap(info);
        SurfaceOf(_size).ReadPixels(info, pixels.GetPixels(), info.RowBytes, 0, 0);
        return SKImage.FromBitmap(pixels);
    }

    public void Dispose()
    {
        ModelView.Renderer = null;
        _studio.Dispose();
        _surface?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
        _gl.Dispose();
    }

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (_surface is not null && size == _size)
            return _surface;

        _surface?.Dispose();
        _size = size;
        var window = new GRGlFramebufferInfo(RenderTarget.Window, (uint)GLEnum.Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, window);
        return _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
