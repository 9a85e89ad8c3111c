/*
 * Wraps a framebuffer to draw into and then copy from. Both factories go through the constructor,
 * which leaves the new framebuffer bound, because the attaching calls act on whichever one is
 * bound. Plain fills Texture; Multisampled leaves it at 0 and keeps its renderbuffers in a list.
 */
using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

/// <summary>A rectangle of pixels, from the bottom left.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height);

/// <summary>Where the finished picture goes: a framebuffer, and the place in it.</summary>
readonly record struct Destination(uint Framebuffer, PixelBox Place);

/// <summary>Something to draw into: a plain texture, or multisampled buffers with depth and stencil for 3D.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> buffers = [];

    RenderTarget(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenFramebuffer();
        Bind();
    }

    public uint Handle { get; }
    public uint Texture { get; private set; }

    public static RenderTarget Plain(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl) { Texture = gl.NewTexture(width, height) };
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            target.Texture, 0);
        return target;
    }

    public static RenderTarget Multisampled(GL gl, int width, int height, int samples)
    {
        var target = new RenderTarget(gl);
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, width, height, samples);
        // Both attachments need the same number of samples, or the framebuffer would be
        // incomplete.
        target.Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, width, height, samples);
        return target;
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

    public void CopyTo(uint framebuffer, PixelBox from, PixelBox to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // GL takes opposite corners, not sizes: a box at X 10 with Width 100 runs from 10 to 110.
        // From a multisampled target this resolves the samples, and then both boxes must be equal
        // in size. The destination stays bound for drawing afterwards.
        gl.BlitFramebuffer(
            from.X, from.Y, from.X + from.Width, from.Y + from.Height,
            to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        // For a multisampled target this is 0, which GL ignores; a plain one has an empty list
        // below instead.
        gl.DeleteTexture(Texture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Expects this target's framebuffer to be bound still, as the constructor leaves it.
    /// </summary>
    void Attach(FramebufferAttachment attachment, InternalFormat format, int width, int height, int samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
