/*
 * Keeps two pairs of vertex buffers, one for scenery that outlives a frame and one refilled by
 * each Draw of a list, and draws both with a shader variant picked by shadow quality. A caller
 * first runs TakeOver, binds and clears its target, then calls Aim, then draws. CastShadows and
 * LoadScenery fill the same opaque scenery buffer, so LoadScenery has to come last before
 * DrawScenery.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Draws meshes with the one lit shader, into whichever framebuffer is bound.</summary>
internal sealed class MeshRenderer(GL gl)
{
    private const int MaxLamps = 16;

    /// <summary>
    /// One program is compiled per quality up front. The D format writes the number, so Soft gives
    /// "#define SHADOW_TAPS 3".
    /// </summary>
    private readonly Dictionary<ShadowQuality, ShaderProgram> _programs = Enum.GetValues<ShadowQuality>()
        .ToDictionary(quality => quality, quality => new ShaderProgram(gl, "lit", $"#define SHADOW_TAPS {quality:D}"));

    private readonly ShadowMap _shadows = new(gl);
    private readonly Buffers _scenery = new(new(gl), new(gl));
    private readonly Buffers _moving = new(new(gl), new(gl));
    private readonly Mesh _seen = new();

    /// <summary>Sets all the state that drawing relies on, since the widgets' canvas leaves it anyhow.</summary>
    public void TakeOver()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing depth obeys this mask, so it must be on before Clear or ShadowMap.Draw.
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object bound to unit 0 would override the shadow map's own filter and
        // comparison settings.
        gl.BindSampler(0, 0);
    }

    public void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Draws the shadows that the scenery casts. Rebinds the target.</summary>
    public void CastShadows(DrawList scenery, in Lighting lighting)
    {
        // Takes the whole opaque scenery, unculled, because something outside the camera's view
        // can still throw a shadow into it.
        _scenery.Opaque.Upload(scenery.Opaque);
        _shadows.Draw(_scenery.Opaque, lighting.ShadowProjection);
    }

    /// <summary>Keeps what is seen of the scenery for <see cref="DrawScenery"/>.</summary>
    public void LoadScenery(DrawList scenery, in Viewpoint view) => Load(_scenery, scenery, view);

    /// <summary>Sets how the following draws are seen and lit.</summary>
    public void Aim(in Viewpoint view, in Lighting lighting, List<LampLight> lamps, ShadowQuality shadows)
    {
        // Lamps past the sixteenth are dropped in list order; with none, count is 0 and both spans
        // are empty.
        int count = Math.Min(lamps.Count, MaxLamps);
        Span<Vector4> places = stackalloc Vector4[count], colors = stackalloc Vector4[count];
        for (var i = 0; i < count; i++)
            (places[i], colors[i]) = (new Vector4(lamps[i].Position, lamps[i].Range), new Vector4(lamps[i].Color, 1));

        var program = _programs[shadows];
        _shadows.Bind();
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("toSun", lighting.ToSun);
        program.Set("sunColor", lighting.Sunlight);
        program.Set("ambient", lighting.Ambient);
        program.Set("bounce", lighting.Bounce);
        program.Set("fogColor", lighting.Fog);
        program.Set("fogRange", lighting.FogRange);
        program.Set("shadowProjection", lighting.ShadowProjection);
        program.Set("lampCount", count);
        program.Set("lampPlaces", places);
        program.Set("lampColors", colors);
    }

    public void DrawScenery() => Draw(_scenery);

    public void Draw(DrawList list, in Viewpoint view)
    {
        Load(_moving, list, view);
        Draw(_moving);
    }

    /// <summary>Software lights every corner that it is given, seen or not, and on one thread.</summary>
    private void Load(Buffers buffers, DrawList list, in Viewpoint view)
    {
        // The scratch mesh is shared by both pairs; it can be refilled at once because Upload
        // hands its vertices to the driver.
        _seen.Clear();
        _seen.AddSeen(list.Opaque, view);
        buffers.Opaque.Upload(_seen);
        buffers.Translucent.Upload(list.Translucent);
    }

    private void Draw(Buffers buffers)
    {
        buffers.Opaque.Draw();
        // Translucent triangles come after the opaque ones: they are still tested against that
        // depth but write none, so they don't hide one another.
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        buffers.Translucent.Draw();
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private readonly record struct Buffers(MeshBuffer Opaque, MeshBuffer Translucent);
}
