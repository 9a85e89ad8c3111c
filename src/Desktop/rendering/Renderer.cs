using Silk.NET.OpenGL;
using SkiaSharp;

namespace FerroWind.Desktop;

/// <summary>Draws a run into a picture of its own, which is then shown in the window or read back.</summary>
public sealed class Renderer
{
    readonly GL gl;
    readonly MeshPainter meshes;
    readonly WorldPass world;
    readonly CanvasPass canvases;
    Surfaces? surfaces;

    public Renderer(GL gl)
    {
        this.gl = gl;
        var batch = new SpriteBatch(gl);
        meshes = new MeshPainter(gl);
        (world, canvases) = (new WorldPass(gl, meshes, batch), new CanvasPass(gl, meshes, batch));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Draw(Runtime run, int width, int height)
    {
        if (surfaces?.Whole != new PixelBox(0, 0, width, height))
        {
            surfaces?.Dispose();
            surfaces = new Surfaces(gl, width, height);
        }
        gl.Viewport(0, 0, (uint)width, (uint)height);
        run.Enter();
        if (Camera.Main is { } camera)
        {
            surfaces.Solid.Bind();
            world.Draw(camera, surfaces.Sprites);
            surfaces.Solid.CopyTo(surfaces.Picture.Handle, surfaces.Whole, surfaces.Whole);
        }
        else
        {
            Clear(surfaces.Picture.Handle);
        }
        canvases.Draw(surfaces);
        if (run.Overlay?.Enter() is not null)
            canvases.Draw(surfaces);
        run.Enter();
        surfaces.Sprites.EndFrame();
        meshes.EndFrame();
    }

    /// <summary>Puts the last picture into the window, with bars around it.</summary>
    public void Show(PixelBox place)
    {
        if (place is not { X: 0, Y: 0 })
            Clear(0);
        surfaces?.Picture.CopyTo(0, surfaces.Whole, place);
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

    void Clear(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0.06f, 0.05f, 0.14f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
