/*
 * Renders casters into a 2048 by 2048 depth texture through the light's projection, for the lit
 * shader to compare against. The constructor builds the texture, framebuffer and shader program;
 * Draw refills the map, and Bind puts it on the active texture unit before lit drawing. Draw
 * leaves its own framebuffer, viewport and program set, so the caller has to bind its target
 * again.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>The depth of the scenery as the sun sees it. Drawn once for each scene.</summary>
internal sealed class ShadowMap
{
    private const uint Size = 2048;
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    public unsafe ShadowMap(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "shadow");

        _texture = gl.GenTexture();
        gl.BindTexture(Target, _texture);
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // Beyond the map's edge a lookup reads the border depth 1, the farthest, so with the
        // default less-or-equal comparison places outside count as lit.
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToBorder);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToBorder);
        gl.TexParameter(Target, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, _texture, 0);
        // With no colour attachment, both must be off for the framebuffer to count as complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(MeshBuffer casters, Matrix4x4 projection)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths slightly away from the light, so a surface doesn't shadow itself
        // through rounding.
        _gl.PolygonOffset(2, 2);
        _program.Use();
        _program.Set("shadowProjection", projection);
        casters.Draw();
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Bind() => _gl.BindTexture(Target, _texture);
}
