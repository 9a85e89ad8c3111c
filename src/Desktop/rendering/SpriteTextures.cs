using Silk.NET.OpenGL;
using SkiaSharp;

namespace FerroWind.Desktop;

/// <summary>A sprite painted at one size, inside a clear margin that holds its bleed and smooths its edges.</summary>
readonly record struct SpriteTexture(uint Handle, Vector2 Pixels, int Margin);

/// <summary>Paints each sprite once for each size that it is shown at, on the CPU, and keeps it as a texture.</summary>
sealed class SpriteTextures
{
    const int BudgetPerScreenPixel = 48;

    readonly GL gl;
    readonly float scale;
    readonly GpuCache<(Sprite Sprite, int Width, int Height), SpriteTexture> cache;

    /// <param name="scale">Pixels to a screen unit.</param>
    public unsafe SpriteTextures(GL gl, float scale)
    {
        (this.gl, this.scale) = (gl, scale);
        long budget = (long)(Screen.Width * Screen.Height * scale * scale) * BudgetPerScreenPixel;
        cache = new(budget, Paint, texture => gl.DeleteTexture(texture.Handle));
        uint white = uint.MaxValue;
        White = gl.NewTexture(1, 1, (nint)(&white));
    }

    /// <summary>For plain colour.</summary>
    public uint White { get; }

    public SpriteTexture Get(Sprite sprite, Vector2 size) => cache[(sprite, Pixels(size.X), Pixels(size.Y))];

    public void EndFrame() => cache.EndFrame();

    public void Release()
    {
        cache.FreeDownTo(0);
        gl.DeleteTexture(White);
    }

    int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * scale));

    (SpriteTexture, int) Paint((Sprite Sprite, int Width, int Height) wanted)
    {
        int margin = 1 + (int)MathF.Ceiling(wanted.Sprite.Bleed * scale);
        var pixels = new Vector2(wanted.Width, wanted.Height);
        using var bitmap =
            new SKBitmap(wanted.Width + 2 * margin, wanted.Height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.Scale(scale);
        wanted.Sprite.Paint(canvas, pixels / scale);
        return (new SpriteTexture(gl.NewTexture(bitmap.Width, bitmap.Height, bitmap.GetPixels()), pixels, margin),
            bitmap.ByteCount);
    }
}
