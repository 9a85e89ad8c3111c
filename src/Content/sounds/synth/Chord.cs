namespace FerroWind.Content;

/// <summary>A major or minor triad, by a name such as "C", "Bb" or "F#m".</summary>
sealed class Chord(string name)
{
    readonly int root = Pitch.AboveC(name), third = name.EndsWith('m') ? 3 : 4;

    /// <summary>
    /// "1", "3", "5" and "8" are the root, third, fifth and octave. "x" is the whole chord, folded into the octave above
    /// <paramref name="lowest"/> so that it moves smoothly to the next.
    /// </summary>
    public int[] Pitches(string degree, int lowest)
    {
        int Fold(int interval) => lowest + (root + interval + 12 - lowest % 12) % 12;
        return degree switch
        {
            "1" => [Fold(0)],
            "3" => [Fold(0) + third],
            "5" => [Fold(0) + 7],
            "8" => [Fold(0) + 12],
            "x" => [Fold(0), Fold(third), Fold(7)],
            _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
        };
    }
}
