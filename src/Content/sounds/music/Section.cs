namespace FerroWind.Content;

/// <summary>A verse or a chorus: one chord a bar, and a melody whose bars are parted by "|".</summary>
sealed record Section(Instrument Lead, Groove Groove, string Chords, string Melody)
{
    /// <summary>The snare's pattern in the last bar, which leads into the next section.</summary>
    public string Fill { get; init; } = "....x.....o.xoxx";

    public IEnumerable<Bar> Bars()
    {
        string[] chords = Chords.Split(' '), melody = Melody.Split('|');
        if (chords.Length != melody.Length)
            throw new FormatException(Invariant($"The melody over '{Chords}' has {melody.Length} bars."));
        return chords.Select((chord, i) => new Bar(this, new Chord(chord), melody[i], i == 0, i == chords.Length - 1));
    }

    public sealed record Bar(Section Section, Chord Chord, string Melody, bool IsFirst, bool IsLast);
}
