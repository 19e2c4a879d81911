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

    /// <summary>Drawn in one go, the backdrop would stall the carts and take tens of megabytes.</summary>
    private const int Bands = 8;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic"];

    private readonly bool _isSoftware =
        SoftwareRenderers.Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.Ordinal));

    private readonly RenderTarget _smooth = new(gl, Samples);
    private readonly RenderTarget _backdrop = new(gl, samples: 0);
    private (DrawList? Scenery, Viewpoint View, Lighting Lighting, SKSizeI Size) _shown;
    private int _framesAtRest;
    private int _refinedBands;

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
        Follow(camera.Viewpoint, size);
        if (!_isSoftware)
        {
            DrawBackdrop(camera, bottom: 0, size.Height);
            _backdrop.CopyTo(RenderTarget.Window, withDepth: false);
            return;
        }

        if (finest || _framesAtRest == FramesToRest)
        {
            RefineBackdrop(camera, bands: finest ? Bands : 1);
            _backdrop.CopyTo(RenderTarget.Window, withDepth: true);
        }
        else
        {
            BindWindow(size);
            DrawScenery(camera, ShadowQuality.Hard);
        }

        DrawMoving(ShadowQuality.Hard);
    }

    private void Follow(in Viewpoint view, SKSizeI size)
    {
        var (scenery, lighting) = (World.Scenery, World.Lighting);
        if (scenery != _shown.Scenery || lighting != _shown.Lighting)
            meshes.CastShadows(scenery, lighting);
        if (!_shown.Equals((scenery, view, lighting, size)))
        {
            meshes.LoadScenery(scenery, view);
            (_shown, _framesAtRest, _refinedBands) = ((scenery, view, lighting, size), 0, 0);
        }

        _framesAtRest = Math.Min(_framesAtRest + 1, FramesToRest);
    }

    /// <summary>The backdrop starts as a moving camera shows it, and gets finer by that many bands.</summary>
    private void RefineBackdrop(Camera camera, int bands)
    {
        if (_refinedBands == 0)
        {
            _backdrop.Bind(_shown.Size);
            DrawScenery(camera, ShadowQuality.Hard);
        }

        var height = (_shown.Size.Height + Bands - 1) / Bands;
        for (; bands > 0 && _refinedBands < Bands; bands--)
            DrawBackdrop(camera, bottom: _refinedBands++ * height, height);
    }

    private void BindWindow(SKSizeI size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, RenderTarget.Window);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Not every driver resolves samples straight into the window, whose format may differ.</summary>
    private void DrawBackdrop(Camera camera, int bottom, int height)
    {
        var whole = _shown.Size;
        _backdrop.Bind(whole);
        _smooth.Bind(whole with { Height = height });
        gl.Viewport(0, -bottom, (uint)whole.Width, (uint)whole.Height);
        DrawScenery(camera, ShadowQuality.Soft);
        if (!_isSoftware)
            DrawMoving(ShadowQuality.Soft);
        _smooth.CopyTo(_backdrop.Framebuffer, withDepth: _isSoftware, bottom);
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
        meshes.Draw(World.Moving, _shown.View);
    }
}
