namespace FerroWind.Content;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
static class Pitch
{
    const string Letters = "C D EF G A B";

    /// <summary>Reads a note such as "A4", "F#5" or "Bb3".</summary>
    public static int Parse(string note) => AboveC(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The semitones from C to the note that a note's or a chord's name starts with.</summary>
    public static int AboveC(string name) => Letters.Contains(name[0])
        ? Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0)
        : throw new FormatException($"'{name}' is not a note.");

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static float Hertz(string note) => Hertz(Parse(note));
}
