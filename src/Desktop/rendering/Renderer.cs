using Silk.NET.OpenGL;
using SkiaSharp;

namespace FerroWind.Desktop;

/// <summary>Draws a run straight into the window, or into a picture of its own that can be read back.</summary>
public sealed class Renderer
{
    const uint WindowBuffer = 0;

    readonly GL gl;
    readonly MeshPainter meshes;
    readonly WorldPass world;
    readonly CanvasPass canvases;
    readonly ShaderWarmUp shaders;
    Surfaces? surfaces;

    public Renderer(GL gl)
    {
        this.gl = gl;
        var batch = new SpriteBatch(gl);
        meshes = new MeshPainter(gl);
        (world, canvases) = (new WorldPass(gl, meshes, batch), new CanvasPass(gl, meshes, batch));
        shaders = new ShaderWarmUp(gl, batch);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Draws into the picture that <see cref="SavePng"/> reads.</summary>
    public void Draw(Runtime run, int width, int height)
    {
        var onto = SurfacesFor(width, height, isWindow: false);
        Draw(run, onto, new Destination(onto.Picture.Handle, onto.Whole));
    }

    /// <summary>
    /// Draws into the window's own buffer, with bars around the picture. Going through a picture of its own would cost a
    /// copy of the whole window every frame.
    /// </summary>
    public void DrawInWindow(Runtime run, PixelBox place)
    {
        var onto = SurfacesFor(place.Width, place.Height, isWindow: true);
        if (place is not { X: 0, Y: 0 })
            Clear(WindowBuffer);
        Draw(run, onto, new Destination(WindowBuffer, place));
    }

    /// <summary>Waits until the GPU has really drawn everything.</summary>
    public void Finish() => gl.Finish();

    public unsafe void SavePng(string path)
    {
        var (_, _, width, height) = surfaces!.Whole;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        surfaces.Picture.Bind();
        for (int row = 0; row < height; row++)
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <param name="isWindow">
    /// A window that was resized draws the sprites of its size before, stretched, until they are painted afresh; a picture
    /// that is read back has them sharp at once.
    /// </param>
    Surfaces SurfacesFor(int width, int height, bool isWindow)
    {
        if (surfaces?.Whole != new PixelBox(0, 0, width, height))
        {
            var painted = isWindow ? surfaces?.HandOnSprites() : null;
            // The old buffers go first, so that the new ones can have their memory.
            surfaces?.Dispose();
            surfaces = new Surfaces(gl, width, height, resizedFrom: painted);
        }
        return surfaces;
    }

    void Draw(Runtime run, Surfaces onto, Destination into)
    {
        shaders.Next(onto, into);
        run.Enter();
        if (Camera.Main is { } camera)
        {
            onto.Solid.Bind();
            gl.Viewport(0, 0, (uint)onto.Whole.Width, (uint)onto.Whole.Height);
            world.Draw(camera, onto.Sprites);
            // The copy waits for the GPU to finish the world, so the interface is walked while it fills.
            gl.Flush();
            canvases.Walk(onto);
            onto.Solid.CopyTo(into.Framebuffer, onto.Whole, into.Place);
        }
        else
        {
            Clear(into.Framebuffer);
            canvases.Walk(onto);
        }
        canvases.Draw(into);
        if (run.Overlay?.Enter() is not null)
        {
            canvases.Walk(onto);
            canvases.Draw(into);
        }
        run.Enter();
        onto.Sprites.EndFrame();
        meshes.EndFrame();
    }

    void Clear(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0.06f, 0.05f, 0.14f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
