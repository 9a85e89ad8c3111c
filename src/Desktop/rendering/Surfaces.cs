using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

/// <summary>Everything on the GPU that depends on the size of the picture.</summary>
/// <param name="resizedFrom">What the window painted at its size before, to stand in until it is painted afresh.</param>
sealed class Surfaces(GL gl, int width, int height, SpriteTextures? resizedFrom = null) : IDisposable
{
    const int WantedSamples = 4;

    public PixelBox Whole { get; } = new(0, 0, width, height);

    /// <summary>Pixels to a screen unit.</summary>
    public Vector2 Scale { get; } = new Vector2(width, height) / Screen.Area.Size;

    RenderTarget? picture;

    /// <summary>
    /// A finished picture that can be read back, made when first wanted: the window is drawn into directly. The interface
    /// is drawn straight into either, without multisampling: its sprites are smooth already.
    /// </summary>
    public RenderTarget Picture => picture ??= RenderTarget.Plain(gl, width, height);

    public RenderTarget Solid { get; } =
        RenderTarget.Multisampled(gl, width, height, Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples)));

    /// <summary>Carries a mesh of the interface from <see cref="Solid"/> to its place in the drawing order.</summary>
    public RenderTarget Cutout { get; } = RenderTarget.Plain(gl, width, height);

    public SpriteTextures Sprites { get; } = new(gl, (float)height / Screen.Height, resizedFrom);

    bool spritesHandedOn;

    public Vector2 ToPixels(Vector2 screenPoint) => (screenPoint - Screen.Area.Min) * Scale;

    public PixelBox ToPixels(Rect area)
    {
        Vector2 min = Vector2.Round(ToPixels(area.Min)), size = Vector2.Max(default, Vector2.Round(ToPixels(area.Max)) - min);
        return new PixelBox((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    public void Dispose()
    {
        picture?.Dispose();
        Solid.Dispose();
        Cutout.Dispose();
        if (!spritesHandedOn)
            Sprites.Release();
    }

    /// <summary>Gives the sprites to the surfaces that follow at another size, which release them.</summary>
    public SpriteTextures HandOnSprites()
    {
        spritesHandedOn = true;
        return Sprites;
    }
}
