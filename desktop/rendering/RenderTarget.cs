/*
 * Wraps a framebuffer with one colour and one depth-stencil attachment, whose storage is made only
 * when Bind meets a new size. Bind makes it the place drawn to, and CopyTo then blits the picture
 * elsewhere. With samples above zero the colour lives in a renderbuffer that shaders can't sample,
 * so its picture is reached through CopyTo; with zero it is a texture.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>An off-screen picture with depth: a texture, or multisampled memory to be resolved by copying.</summary>
internal sealed class RenderTarget(GL gl, int samples)
{
    /// <summary>The framebuffer that the window shows.</summary>
    public const uint Window = 0;

    private readonly uint _color = samples > 0 ? gl.GenRenderbuffer() : gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public SKSizeI Size { get; private set; }

    public uint Texture => samples == 0 ? _color : throw new InvalidOperationException("The target is multisampled.");

    /// <summary>Makes this the place drawn to. A change of size loses the picture.</summary>
    public void Bind(SKSizeI size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        // Size starts as 0 by 0, so the first Bind with a real size falls through and allocates.
        if (size == Size)
            return;

        // Set before attaching, since both helpers read Size for the storage they allocate.
        Size = size;
        Attach(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        if (samples > 0)
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            AttachTexture();
    }

    /// <summary>Copies into another framebuffer of the same width, which is then the place drawn to.</summary>
    public void CopyTo(uint framebuffer, bool withDepth, int bottom = 0)
    {
        var buffers = ClearBufferMask.ColorBufferBit
            | (withDepth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0);
        var (width, height) = (Size.Width, Size.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Source and destination rectangles are equally large, as resolving samples requires, and
        // Nearest is the only filter allowed with depth. With height 135 and bottom 270, rows 0 to
        // 134 land in rows 270 to 404.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, bottom, width, bottom + height, buffers, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        // A sample count of 0 gives ordinary single-sample storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(target, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }

    private unsafe void AttachTexture()
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, _color);
        gl.TexImage2D(
            target, 0, InternalFormat.Rgba8, (uint)Size.Width, (uint)Size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, _color, 0);
    }
}
