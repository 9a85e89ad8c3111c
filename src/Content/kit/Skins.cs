/*
 * Paints the resizable grounds of widgets with Skia. Each Paint works in a box of the given size,
 * with the origin at its top left and y running down, and layers its shapes from back to front, so
 * the order of calls decides what stays visible. ButtonSkin and FrameSkin paint a Plate as their
 * body and add details around it. Bleed covers how far a skin draws beyond its size. The Pen
 * helpers dispose of the paints they are given, so every stroke needs a new one.
 */
using SkiaSharp;
using static FerroWind.Content.Pen;

namespace FerroWind.Content;

/// <summary>A rounded plate of any size: the ground of cards, wells, pills and bars.</summary>
public sealed record Plate(Color Fill, float Radius = 30, float Outline = 6) : Sprite
{
    /// <summary>The colour that the face starts from at its top.</summary>
    public Color? Top { get; init; }

    /// <summary>A darker edge along the foot, which makes the plate stand out.</summary>
    public Color? Lip { get; init; }

    /// <summary>
    /// Has no effect unless Lip is set.
    /// </summary>
    public float LipHeight { get; init; } = 12;
    /// <summary>
    /// The outline is centred on the edge, so half of its width falls outside.
    /// </summary>
    public override float Bleed => Outline / 2;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // With a lip the face stops short of the foot: a plate 100 high with the default lip has a
        // face of 88 and shows 12 of the lip.
        float face = Lip is null ? size.Y : size.Y - LipHeight;
        if (Lip is { } lip)
            canvas.Box(0, 0, size.X, size.Y, Radius, Solid(lip));
        // Painted over the full-size lip, leaving only its foot in view. Box caps the radius at
        // half the shorter side, so a large radius gives round ends.
        canvas.Box(0, 0, size.X, face, Radius, Top is { } top ? Face(top, Fill, 0, face) : Solid(Fill));
        // Zero must skip the stroke, because Skia draws a stroke of width 0 as a hairline.
        if (Outline > 0)
            canvas.Box(0, 0, size.X, size.Y, Radius, Line(Palette.Ink, Outline));
    }
}

/// <summary>A glossy button with a lip and a shadow.</summary>
public sealed record ButtonSkin(Shades Shades) : Sprite
{
    public const float Lip = 14;

    /// <summary>
    /// The shadow's foot lies 12 below the button, at 10 + height + 2.
    /// </summary>
    public override float Bleed => 14;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // A button 84 high gets a radius of 25.2, a gloss of 28 and a shine of 13.86. The lower
        // limit of 20 also keeps the gloss's own radius, which is 10 less, positive.
        float radius = Math.Clamp(size.Y * 0.3f, 20, 44), gloss = (size.Y - Lip) * 0.4f, shine = radius * 0.55f;
        canvas.Box(-2, 10, size.X + 4, size.Y + 2, radius + 2, Solid(Palette.Ink.WithAlpha(0.25f)));
        new Plate(Shades.Mid, radius, 7) { Top = Shades.Light, Lip = Shades.Dark, LipHeight = Lip }.Paint(canvas, size);
        canvas.Box(12, 10, size.X - 24, gloss, radius - 10, Solid(Color.White.WithAlpha(0.24f)));
        // A short highlight that bends around the top left corner. Invariant keeps the decimal
        // point: under a culture with decimal commas, SVG would read 13,86 as two numbers.
        canvas.Shape(Invariant($"M16 {15 + shine}q1 {-shine} {shine + 2} {-shine}"), Line(Color.White.WithAlpha(0.85f), 6));
    }
}

/// <summary>A panel's blue rim and cream page.</summary>
public sealed record FrameSkin : Sprite
{
    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (width, height) = (size.X, size.Y);
        canvas.Box(0, 18, width, height, 56, Solid(Palette.Ink.WithAlpha(0.35f)));
        new Plate(Palette.Blue.Mid, 56, 8) { Lip = Palette.Blue.Dark, LipHeight = 14 }.Paint(canvas, size);
        canvas.Box(9, 9, width - 18, height - 32, 48, Line(Palette.Blue.Light, 5));
        // This darker page starts 12 above the lighter one that follows, and both end 34 above the
        // foot, so a shaded band remains along the top only.
        canvas.Box(22, 22, width - 44, height - 56, 38, Solid(Palette.Cream.Dark));
        canvas.Box(22, 34, width - 44, height - 68, 38, Solid(Palette.Cream.Mid));
        canvas.Box(22, 22, width - 44, height - 56, 38, Line(Palette.Ink, 6));
    }
}

/// <summary>The arched banner behind a title. Its size is that of the band; the tails hang out to both sides.</summary>
public sealed record RibbonSkin(Shades Shades) : Sprite
{
    /// <summary>
    /// The tails reach 92 beyond the band, plus 3.5 for half of their outline.
    /// </summary>
    public override float Bleed => 100;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Half sizes: after the translation the origin is the centre, which lets a flip of x
        // mirror the tails.
        float x = size.X / 2, y = size.Y / 2;
        canvas.Save();
        canvas.Translate(x, y);
        // Draws the right tail and its fold, then the same mirrored on the left. The second flip
        // undoes the first, so the band below is painted unmirrored.
        for (int side = 0; side < 2; side++)
        {
            canvas.Shape(
                Invariant($"M{x - 50} {46 - y}L{x + 92} {58 - y}L{x + 56} {y - 22}L{x + 84} {y + 36}L{x - 56} {y + 22}Z"),
                Solid(Color.Lerp(Shades.Mid, Shades.Dark, 0.6f)), Line(Palette.Ink, 7));
            canvas.Shape(Invariant($"M{x} {y}L{x - 56} {y + 22}V{y - 14}Z"), Solid(Color.Lerp(Shades.Dark, Palette.Ink, 0.5f)),
                Line(Palette.Ink, 6));
            canvas.Scale(-1, 1);
        }
        // A quadratic curve rises half way to its control point, so a control 40 above the corners
        // lifts the middle by 20. The face's gradient therefore starts at -y - 20.
        string band = Invariant($"M{-x} {-y}Q0 {-y - 40} {x} {-y}V{y}Q0 {y - 34} {-x} {y}Z");
        canvas.Shape(band, Face(Shades.Light, Shades.Mid, -y - 20, y));
        canvas.Shape(Invariant($"M{-x} {y - 14}Q0 {y - 48} {x} {y - 14}V{y}Q0 {y - 34} {-x} {y}Z"), Solid(Shades.Dark));
        canvas.Shape(Invariant($"M{22 - x} {11 - y}Q0 {-25 - y} {x - 22} {11 - y}"), Line(Color.White.WithAlpha(0.5f), 6));
        // Outlined last, so that the dark foot strip and the gloss don't cover the line.
        canvas.Shape(band, Line(Palette.Ink, 8));
        canvas.Restore();
    }
}

/// <summary>
/// A tab with top corners of 30 units and a square foot. It needs a width of at least 60, or the
/// corners cross.
/// </summary>
public sealed record TabSkin(Shades Shades) : Sprite
{
    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Shape(Invariant($"M0 {size.Y}V30q0 -30 30 -30H{size.X - 30}q30 0 30 30V{size.Y}Z"),
            Face(Shades.Light, Shades.Mid, 0, size.Y), Line(Palette.Ink, 6));
        canvas.Box(14, 10, size.X - 28, size.Y * 0.32f, 14, Solid(Color.White.WithAlpha(0.28f)));
    }
}

/// <summary>The shield behind a gun's level.</summary>
public sealed record ShieldSkin(Shades Shades) : Sprite
{
    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (w, h) = (size.X, size.Y);
        // The sides run straight from 16% to 58% of the height, then curve in to a point at the
        // bottom centre.
        canvas.Shape(
            Invariant($"M{w / 2} 0L{w} {h * 0.16f}V{h * 0.58f}Q{w} {h * 0.82f} {w / 2} {h}"
                + $"Q0 {h * 0.82f} 0 {h * 0.58f}V{h * 0.16f}Z"),
            Face(Shades.Light, Shades.Mid, 0, h), Line(Palette.Ink, 5));
    }
}
