using System.Text;
using SkiaSharp;

namespace FerroWind.Engine;

/// <summary>The system's fonts: the heaviest sans there is, and whatever else has the characters that it lacks.</summary>
public static class Fonts
{
    /// <summary>Every font is kept at this size; measures and drawings are scaled from it.</summary>
    internal const float Size = 100;

    static readonly Lock gate = new();
    static readonly List<SKFont> fonts = [];
    static readonly Dictionary<Rune, SKFont> byCharacter = [];

    /// <summary>Finds the fonts for a sample now, on any thread, so that the first text need not.</summary>
    public static void Prepare(string sample) => Width(sample);

    internal static float Width(string line)
    {
        lock (gate)
            return Runs(line).Sum(run => run.Font.MeasureText(run.Text));
    }

    /// <summary>The shapes of a line's letters, starting at the origin on the baseline.</summary>
    internal static SKPath Letters(string line)
    {
        using var letters = new SKPathBuilder();
        float x = 0;
        lock (gate)
        {
            foreach (var (text, font) in Runs(line))
            {
                using var run = font.GetTextPath(text, new SKPoint(x, 0));
                letters.AddPath(run);
                x += font.MeasureText(text);
            }
        }
        return letters.Detach();
    }

    static IEnumerable<(string Text, SKFont Font)> Runs(string line)
    {
        int start = 0, end = 0;
        SKFont? current = null;
        foreach (var character in line.EnumerateRunes())
        {
            var font = FontOf(character);
            if (current is not null && font != current)
            {
                yield return (line[start..end], current);
                start = end;
            }
            current = font;
            end += character.Utf16SequenceLength;
        }
        if (current is not null)
            yield return (line[start..], current);
    }

    static SKFont FontOf(Rune character)
    {
        if (byCharacter.TryGetValue(character, out var known))
            return known;
        var black = new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (fonts.Count == 0)
            Add(SKFontManager.Default.MatchFamily("Lato", black) ?? SKTypeface.FromFamilyName("sans-serif", black));
        return byCharacter[character] = fonts.Find(font => font.ContainsGlyph(character.Value))
            ?? (SKFontManager.Default.MatchCharacter(null, black, ["zh"], character.Value) is { } face ? Add(face) : fonts[0]);
    }

    static SKFont Add(SKTypeface face)
    {
        fonts.Add(new SKFont(face, Size) { Hinting = SKFontHinting.None, Subpixel = true, Embolden = face.FontWeight < 700 });
        return fonts[^1];
    }
}
