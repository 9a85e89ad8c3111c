using SkiaSharp;

namespace FerroWind.Content;

/// <summary>The few strokes that the kit's skins are painted with.</summary>
static class Pen
{
    public static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Line(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>Runs from one colour at the top of a face to the other, some way above its foot.</summary>
    public static SKPaint Face(Color top, Color bottom, float fromY, float toY)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new(0, fromY), new(0, float.Lerp(fromY, toY, 0.7f)), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }

    /// <summary>Draws a rounded box and disposes of the paint.</summary>
    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, float radius, SKPaint paint)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        using (paint)
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    /// <summary>Draws SVG path data with each paint in turn, and disposes of them.</summary>
    public static void Shape(this SKCanvas canvas, string pathData, params ReadOnlySpan<SKPaint> paints)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        foreach (var paint in paints)
            using (paint)
                canvas.DrawPath(path, paint);
    }
}
