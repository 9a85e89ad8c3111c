/*
 * Breaks a text into lines, shrinks the lettering until it fits a box, and paints the result with
 * an optional icon on its left. Fit does the wrapping, sizing and cutting and stores the outcome;
 * Paint only places and draws those stored lines, so the font size no longer changes there. Widths
 * come from Fonts at Fonts.Size and are scaled to the block's own font size.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace FerroWind.Engine;

/// <summary>A text broken into lines and shrunk to fit a box, ready to be painted like any sprite.</summary>
sealed partial record TextBlock : Sprite
{
    // In fractions of the font size.
    const float LineHeight = 1.16f, Baseline = 0.94f, CapHeight = 0.72f, IconSize = 1.12f, IconGap = 0.2f, ShadowDrop = 0.07f;

    const float ShrinkStep = 0.94f;
    const float SmallestShare = 0.5f;
    const float LargestSmallSize = 56;

    TextBlock(string lines, TextStyle style, float fontSize, Sprite? icon) =>
        (Lines, Style, FontSize, Icon) = (lines, style, fontSize, icon);

    public override Vector2 NaturalSize => Measured;
    public override float Bleed => StrokeWidth / 2 + FontSize * (ShadowDrop + 0.05f);

    /// <summary>It does not fit even at the smallest readable size, and its end is cut off.</summary>
    public bool Overflows { get; private init; }

    string Lines { get; }
    TextStyle Style { get; }
    float FontSize { get; }
    Sprite? Icon { get; }
    Vector2 Measured { get; init; }
    float StrokeWidth => Style.Outline is null ? 0 : 3.5f + FontSize * 0.15f;

    public static TextBlock Fit(string text, TextStyle style, Sprite? icon, Vector2 box)
    {
        // In small lettering the strokes on its two sides would all but close a single space.
        if (style is { Outline: not null, Size: <= LargestSmallSize })
            text = text.Replace(" ", "  ");
        // Takes the first size that fits. If none does, the twelfth try, at about 0.506 of the
        // style's size, is kept, as one more step would fall below SmallestShare.
        for (float size = style.Size; ; size *= ShrinkStep)
        {
            float iconWidth = icon is null ? 0 : size * (IconSize + (text == "" ? 0 : IconGap));
            // The 0.2 admits a last row that is at least four fifths inside: at size 50 a row is
            // 58 high, so a box of 105 gives 1.81 + 0.2 and holds 2 rows.
            int rows = Math.Max(1, (int)(box.Y / (size * LineHeight) + 0.2f));
            // In the units of Fonts.Width: 300 of free width at size 50 is a room of 600.
            float room = (box.X - iconWidth) / size * Fonts.Size;
            // With a single row nothing is wrapped, so a long line shrinks instead of breaking.
            List<string> lines = [.. text.Split('\n').SelectMany(paragraph => rows > 1 ? Wrap(paragraph, room) : [paragraph])];
            bool fits = lines.Count <= rows && lines.All(line => Fonts.Width(line) <= room);
            if (!fits && size * ShrinkStep >= style.Size * SmallestShare)
                continue;
            // Changes nothing when the text fits. At least one line is left even for an empty
            // text, which Max below relies on.
            lines = [.. lines.Take(rows).Select(line => Shorten(line, room))];
            return new TextBlock(string.Join('\n', lines), style, size, icon)
            {
                Measured = new Vector2(iconWidth + lines.Max(Fonts.Width) * size / Fonts.Size, lines.Count * size * LineHeight),
                Overflows = !fits,
            };
        }
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        float left = Icon is null ? 0 : PaintIcon(canvas, Icon, size.Y);
        float scale = FontSize / Fonts.Size;
        string[] lines = Lines.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            float spare = size.X - left - Fonts.Width(lines[i]) * scale;
            canvas.Save();
            // Relies on the order of TextAlign: Left, Centre and Right are 0, 1 and 2, so a spare
            // width of 40 shifts the line by 0, 20 or 40.
            canvas.Translate(left + spare * (int)Style.Align / 2, (i * LineHeight + Baseline) * FontSize);
            canvas.Scale(scale);
            PaintLine(canvas, lines[i], StrokeWidth / scale);
            canvas.Restore();
        }
    }

    float PaintIcon(SKCanvas canvas, Sprite icon, float height)
    {
        float side = FontSize * IconSize;
        Vector2 size = Image.Fitted(icon, new Vector2(side));
        canvas.Save();
        canvas.Translate((side - size.X) / 2, (height - size.Y) / 2);
        icon.Paint(canvas, size);
        canvas.Restore();
        return side + FontSize * IconGap;
    }

    void PaintLine(SKCanvas canvas, string line, float strokeWidth)
    {
        using var letters = Fonts.Letters(line);
        using var paint = new SKPaint { IsAntialias = true };
        if (Style.Outline is { } ink)
        {
            using var stroke =
                new SKPaint { Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = strokeWidth };
            using var outline = stroke.GetFillPath(letters) ?? new SKPath();
            paint.Color = ink.ToSkia();
            canvas.DrawPath(outline, paint);
            // The same shapes, 7 units lower, make the shadow. The shift is undone afterwards so
            // that the fill lands inside the first outline.
            canvas.Translate(0, ShadowDrop * Fonts.Size);
            canvas.DrawPath(outline, paint);
            canvas.DrawPath(letters, paint);
            canvas.Translate(0, -ShadowDrop * Fonts.Size);
        }
        // Runs from the top of the capitals to the baseline; clamping gives anything below the
        // baseline the bottom colour.
        using var gradient = Style.FillBottom is { } bottom
            ? SKShader.CreateLinearGradient(new(0, -CapHeight * Fonts.Size), default, [Style.Fill.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp)
            : null;
        (paint.Color, paint.Shader) = (Style.Fill.ToSkia(), gradient);
        canvas.DrawPath(letters, paint);
    }

    static IEnumerable<string> Wrap(string paragraph, float room)
    {
        string line = "";
        foreach (Match word in Word().Matches(paragraph))
        {
            // A word wider than the room still gets a line of its own, which Fit then finds too
            // wide.
            if (line != "" && Fonts.Width((line + word.Value).TrimEnd()) > room)
            {
                yield return line.TrimEnd();
                line = "";
            }
            line += word.Value;
        }
        // Also yields an empty paragraph, so blank lines keep their row.
        yield return line.TrimEnd();
    }

    static string Shorten(string line, float room)
    {
        if (Fonts.Width(line) <= room)
            return line;
        // No letter is narrower than a tenth of the font size, which bounds the search in a hostile text.
        int length = Math.Clamp((int)(room / Fonts.Size * 10), 0, line.Length);
        // Never cuts between the halves of a surrogate pair. At length 0 the ellipsis alone is
        // returned, however small the room.
        while (length > 0 && (char.IsHighSurrogate(line[length - 1]) || Fonts.Width(line[..length] + "…") > room))
            length--;
        return line[..length] + "…";
    }

    // Chinese may break after any character, but never before its punctuation.
    [GeneratedRegex(@"(?:[\u4E00-\u9FFF][，。！？、：；）]*|[^\s\u4E00-\u9FFF]+)\s*")]
    private static partial Regex Word();
}
