/*
 * Holds the fixed colours that widgets, lettering, skins and effects draw from, so a change here
 * shows on all the screens that use them. A Shades triple is usually passed whole to a skin, which
 * picks the tone for each part, while single colours serve outlines, text and pale grounds.
 */
namespace FerroWind.Content;

/// <summary>One colour of the palette: its highlight, its body and its shade.</summary>
public sealed record Shades(Color Light, Color Mid, Color Dark)
{
    /// <summary>
    /// Takes 0xRRGGBB numbers, lightest first. The order matters: gradients start from Light at the
    /// top and run to Mid, and Dark usually makes the lip.
    /// </summary>
    public Shades(uint light, uint mid, uint dark) : this(Color.Hex(light), Color.Hex(mid), Color.Hex(dark)) { }
}

public static class Palette
{
    public static readonly Shades Green = new(0x9BF05A, 0x58D035, 0x2C9430);
    public static readonly Shades Blue = new(0x7FD6FF, 0x32A5FF, 0x1B62CC);
    public static readonly Shades Orange = new(0xFFD24A, 0xFFA01E, 0xD55F12);
    public static readonly Shades Grey = new(0xDDE3F0, 0xAEB7CE, 0x737D9C);
    public static readonly Shades Red = new(0xFF8F8F, 0xFF4A5C, 0xC0224A);
    public static readonly Shades Violet = new(0xC79BFF, 0x9658F5, 0x6231C0);
    public static readonly Shades Gold = new(0xFFF4A3, 0xFFD336, 0xEC9615);
    public static readonly Shades Neon = new(0xDFFFFF, 0x4DF0FF, 0x14B4E6);
    public static readonly Shades Pink = new(0xFFB5E6, 0xFF5CC0, 0xC92A92);
    public static readonly Shades Wood = new(0xF0B872, 0xCE8643, 0x96542B);
    public static readonly Shades Slate = new(0x727AA3, 0x4B5078, 0x33355A);
    public static readonly Shades Navy = new(0x3F66D8, 0x2B45A8, 0x1F2C74);
    /// <summary>
    /// Light is pure white here; Dark is the default fill of a well.
    /// </summary>
    public static readonly Shades Cream = new(0xFFFFFF, 0xFFF5DF, 0xF0D7A8);

    /// <summary>Every outline, and dark text.</summary>
    public static readonly Color Ink = Color.Hex(0x1E1B3F);

    /// <summary>Quiet text on cream.</summary>
    public static readonly Color Brown = Color.Hex(0x7A5732);

    /// <summary>Pale grounds behind a picture.</summary>
    public static readonly Color PaleBlue = Color.Hex(0xA8E0FF), PaleGold = Color.Hex(0xFFDF80), PaleViolet = Color.Hex(0xD6B4FF);
}
