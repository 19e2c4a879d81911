using Silk.NET.OpenGL;
using SkiaSharp;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Draws what the main camera sees into the window.</summary>
/// <remarks>
/// A graphics card draws everything, multisampled, in every frame. Software cannot afford that: while the camera
/// rests it draws the scenery once, as finely as a card would, and starts each frame from a copy of that backdrop.
/// </remarks>
internal sealed class WorldRenderer(GL gl, MeshRenderer meshes)
{
    private const int Samples = 4;

    /// <summary>A drag has frames without movement; they must not each pay for a backdrop.</summary>
    private const int FramesToRest = 6;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic"];

    private readonly bool _isSoftware =
        SoftwareRenderers.Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.Ordinal));

    private readonly RenderTarget _smooth = new(gl, Samples);
    private readonly RenderTarget _backdrop = new(gl, samples: 0);
    private (DrawList? Scenery, Viewpoint View, Lighting Lighting, SKSizeI Size) _shown;
    private int _framesAtRest;

    /// <summary>With <paramref name="finest"/>, the picture is the one that a resting camera would come to.</summary>
    public void Draw(SKSizeI size, bool finest)
    {
        meshes.TakeOver();
        if (Camera.Main is not { } camera)
        {
            BindWindow(size);
            meshes.Clear(Color.Black);
            return;
        }

        World.Gather();
        var (scenery, view, lighting) = (World.Scenery, camera.Viewpoint, World.Lighting);
        if (scenery != _shown.Scenery || lighting != _shown.Lighting)
            meshes.LoadScenery(scenery, lighting);
        if (!_shown.Equals((scenery, view, lighting, size)))
            (_shown, _framesAtRest) = ((scenery, view, lighting, size), 0);
        _framesAtRest = Math.Min(_framesAtRest + 1, FramesToRest + 1);
        if (finest)
            _framesAtRest = Math.Max(_framesAtRest, FramesToRest);

        if (!_isSoftware)
        {
            DrawBackdrop(camera, withMoving: true);
            _backdrop.CopyTo(RenderTarget.Window, withDepth: false);
        }
        else if (_framesAtRest < FramesToRest)
        {
            BindWindow(size);
            DrawScenery(camera, ShadowQuality.Hard);
            DrawMoving(ShadowQuality.Hard);
        }
        else
        {
            if (_framesAtRest == FramesToRest)
                DrawBackdrop(camera, withMoving: false);
            _backdrop.CopyTo(RenderTarget.Window, withDepth: true);
            DrawMoving(ShadowQuality.Hard);
        }
    }

    private void BindWindow(SKSizeI size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, RenderTarget.Window);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Not every driver resolves samples straight into the window, whose format may differ.</summary>
    private void DrawBackdrop(Camera camera, bool withMoving)
    {
        _backdrop.Bind(_shown.Size);
        _smooth.Bind(_shown.Size);
        DrawScenery(camera, ShadowQuality.Soft);
        if (withMoving)
            DrawMoving(ShadowQuality.Soft);
        _smooth.CopyTo(_backdrop.Framebuffer, withDepth: !withMoving);
    }

    private void DrawScenery(Camera camera, ShadowQuality shadows)
    {
        meshes.Clear(camera.Background);
        meshes.Aim(_shown.View, _shown.Lighting, World.Scenery.Lamps, shadows);
        meshes.DrawScenery();
    }

    private void DrawMoving(ShadowQuality shadows)
    {
        meshes.Aim(_shown.View, _shown.Lighting, World.Moving.Lamps, shadows);
        meshes.Draw(World.Moving);
    }
}
