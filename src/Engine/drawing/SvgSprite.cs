using SkiaSharp;
using Svg.Skia;

namespace FerroWind.Engine;

/// <summary>A sprite drawn from SVG text, which is parsed on first use.</summary>
public sealed record SvgSprite : Sprite
{
    static readonly Lock parser = new();

    readonly Lazy<SKSvg> document;

    public SvgSprite(string name, Func<string> readSvg)
    {
        Name = name;
        document = new Lazy<SKSvg>(() =>
        {
            // The parser keeps shared state.
            lock (parser)
                return SKSvg.CreateFromSvg(readSvg());
        });
    }

    public override string Name { get; }
    public override Vector2 NaturalSize => new(Picture.CullRect.Width, Picture.CullRect.Height);

    SKPicture Picture => document.Value.Picture ?? throw new InvalidDataException($"The sprite \"{Name}\" draws nothing.");

    /// <summary>Parses the drawing now, on any thread, so that its first appearance need not.</summary>
    public void Prepare() => _ = document.Value;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var fit = SKMatrix.CreateScale(size.X / NaturalSize.X, size.Y / NaturalSize.Y);
        canvas.DrawPicture(Picture, in fit);
    }

    public bool Equals(SvgSprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => document.GetHashCode();
}
