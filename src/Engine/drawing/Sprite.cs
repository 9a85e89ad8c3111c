using SkiaSharp;

namespace FerroWind.Engine;

/// <summary>
/// A picture that can paint itself at any size. The renderer paints it once for each size that it is shown at and keeps the
/// result, so sprites are records: equal ones share that work.
/// </summary>
public abstract record Sprite
{
    public virtual string Name => GetType().Name;

    /// <summary>Its own proportions, which an image keeps; zero for a shape that fills whatever rectangle it is given.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>How far outlines and shadows reach beyond the size.</summary>
    public virtual float Bleed => 0;

    /// <summary>Paints from (0, 0) to <paramref name="size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
