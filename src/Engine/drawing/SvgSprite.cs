using SkiaSharp;
using Svg.Skia;

namespace FerroWind.Engine;

/// <summary>A sprite drawn from SVG text, which is parsed on first use.</summary>
public sealed record SvgSprite : Sprite
{
    static readonly Lock parser = new();

    readonly Lazy<SKPicture> picture;

    public SvgSprite(string name, Func<string> readSvg)
    {
        Name = name;
        picture = new Lazy<SKPicture>(() => Parse(readSvg()));
    }

    public override string Name { get; }
    public override Vector2 NaturalSize => new(Picture.CullRect.Width, Picture.CullRect.Height);

    SKPicture Picture => picture.Value;

    /// <summary>Parses the drawing now, on any thread, so that its first appearance need not.</summary>
    public void Prepare() => _ = Picture;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var fit = SKMatrix.CreateScale(size.X / NaturalSize.X, size.Y / NaturalSize.Y);
        canvas.DrawPicture(Picture, in fit);
    }

    public bool Equals(SvgSprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => picture.GetHashCode();

    // Only the recorded drawing is kept: the parsed document is many times its size.
    SKPicture Parse(string svg)
    {
        // The parser keeps shared state.
        lock (parser)
        {
            using var document = SKSvg.CreateFromSvg(svg);
            var drawing = document.Picture ?? throw new InvalidDataException($"The sprite \"{Name}\" draws nothing.");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
    }
}
