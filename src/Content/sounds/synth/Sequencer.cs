namespace FerroWind.Content;

/// <summary>
/// Plays written patterns into a mix. A bar is divided evenly among its steps: "-" holds the step before it, "." rests, and
/// anything else sounds. Swing delays every second eighth by that share of its length.
/// </summary>
sealed class Sequencer(Signal mix, float barSeconds, float swing = 0)
{
    // A piece repeats few distinct notes, so each is synthesised once.
    readonly Dictionary<(Instrument, int Pitch, float Held), Signal> played = [];

    /// <summary>A short tune in one bar, such as "C5 E5 G5 -". Notes joined by "+" sound together.</summary>
    public static Signal Phrase(Instrument instrument, float seconds, string notes)
    {
        const float RingOut = 1.2f;
        var mix = new Signal(seconds + RingOut);
        new Sequencer(mix, seconds).Melody(instrument, 0.5f, 0, notes);
        return mix;
    }

    public void Melody(Instrument instrument, float gain, int bar, string notes) =>
        Play(instrument, gain, bar, notes, step => step.Split('+').Select(Pitch.Parse));

    /// <summary>Plays a pattern of chord degrees (see <see cref="Chord.Pitches"/>).</summary>
    public void Accompany(Instrument instrument, float gain, int bar, string degrees, Chord chord, int lowest) =>
        Play(instrument, gain, bar, degrees, step => chord.Pitches(step, lowest));

    /// <summary>One character a step: "x" is a full hit and "o" a soft one.</summary>
    public void Drum(Signal drum, float gain, int bar, string hits)
    {
        for (int i = 0; i < hits.Length; i++)
        {
            if (hits[i] != '.')
                mix.Add(drum, hits[i] == 'x' ? gain : gain / 2, Time(bar, i, hits.Length));
        }
    }

    void Play(Instrument instrument, float gain, int bar, string pattern, Func<string, IEnumerable<int>> pitches)
    {
        string[] steps = pattern.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;
            int end = i + 1;
            while (end < steps.Length && steps[end] == "-")
                end++;
            float held = MathF.Round(Time(0, end, steps.Length) - Time(0, i, steps.Length), 3);
            float accent = i % 2 == 0 ? 1 : 0.85f;
            foreach (int pitch in pitches(steps[i]))
                mix.Add(Note(instrument, pitch, held), gain * accent, Time(bar, i, steps.Length));
        }
    }

    /// <summary>Every note is equally loud, so one instrument can stand in for another without upsetting the mix.</summary>
    Signal Note(Instrument instrument, int pitch, float held)
    {
        if (!played.TryGetValue((instrument, pitch, held), out var note))
            played[(instrument, pitch, held)] = note = instrument(Pitch.Hertz(pitch), held).AtLoudness(-6);
        return note;
    }

    float Time(int bar, int step, int steps)
    {
        float beats = 4f * step / steps, fromNearestBeat = MathF.Abs(beats - MathF.Round(beats));
        return (bar + (beats + swing * fromNearestBeat) / 4) * barSeconds;
    }
}
