/*
 * Flattens its sections into one list of bars, then renders them through a Sequencer into a single
 * signal. Loop and Once both start from Perform and differ only in how the end is treated. Nothing
 * rendered is kept, so a second call does the whole work again. Malformed sections throw in the
 * constructor, while an unknown chord degree throws only during rendering.
 */
namespace FerroWind.Content;

/// <summary>Arranges sections for the band and mixes them.</summary>
sealed class Song(float beatsPerMinute, params Section[] sections)
{
    /// <summary>
    /// The performance runs RingOut past the last bar so that final notes can fade. Once leaves
    /// room for just LastEcho of that.
    /// </summary>
    const float RingOut = 2.5f, LastEcho = 0.4f;

    /// <summary>
    /// Chords fold their roots into the octave above these notes. Over G3 a C chord becomes G3, C4
    /// and E4.
    /// </summary>
    static readonly int LowestBass = Pitch.Parse("A1"), LowestHarmony = Pitch.Parse("G3"), LowestArpeggio = Pitch.Parse("C4");

    readonly Section.Bar[] bars = [.. sections.SelectMany(section => section.Bars())];
    /// <summary>
    /// Four beats a bar are assumed, so 120 beats a minute gives 2 seconds.
    /// </summary>
    readonly float barSeconds = 4 * 60 / beatsPerMinute;

    public float Swing { get; init; }

    public float DrumGain { get; init; } = 1;

    float Seconds => bars.Length * barSeconds;

    public float[] Loop(float decibels) => Perform().MasterLoop(Seconds, decibels);

    public float[] Once(float decibels) => Synth.Mix(Seconds + LastEcho).Add(Perform()).Master(decibels);

    /// <summary>An effect acts on whatever is in the mix so far, so the order keeps the bass and drums dry.</summary>
    Signal Perform()
    {
        var mix = new Signal(Seconds + RingOut);
        var sequencer = new Sequencer(mix, barSeconds, Swing);
        for (int i = 0; i < bars.Length; i++)
            sequencer.Melody(bars[i].Section.Lead, 1, i, bars[i].Melody);
        // Swung notes would stumble over an echo that falls between the beats.
        mix.Echo(barSeconds * (Swing > 0 ? 4 : 3) / 16, 0.16f);
        // Harmony and arpeggio join after the echo but before the reverb, so only the melody
        // repeats.
        Accompany(sequencer, groove => groove.Harmony, 0.3f, LowestHarmony);
        Accompany(sequencer, groove => groove.Arpeggio, 0.22f, LowestArpeggio);
        mix.Reverb(1.3f, 0.2f);
        Accompany(sequencer, groove => groove.Bass, 0.85f, LowestBass);
        PlayDrums(sequencer);
        return mix;
    }

    void Accompany(Sequencer sequencer, Func<Groove, (Instrument, string)> part, float gain, int lowest)
    {
        for (int i = 0; i < bars.Length; i++)
        {
            var (voice, degrees) = part(bars[i].Section.Groove);
            sequencer.Accompany(voice, gain, i, degrees, bars[i].Chord, lowest);
        }
    }

    void PlayDrums(Sequencer sequencer)
    {
        // The drums are rendered and levelled once, then reused for the whole song. DrumGain
        // scales them together and keeps their balance.
        Signal kick = Percussion.Kick().AtLoudness(-6), snare = Percussion.Snare().AtLoudness(-11);
        Signal hat = Percussion.Hat().AtLoudness(-24), cymbal = Percussion.Cymbal(1.8f).AtLoudness(-19);
        for (int i = 0; i < bars.Length; i++)
        {
            var section = bars[i].Section;
            sequencer.Drum(kick, DrumGain, i, section.Groove.Kick);
            sequencer.Drum(snare, DrumGain, i, bars[i].IsLast ? section.Fill : section.Groove.Snare);
            sequencer.Drum(hat, DrumGain, i, section.Groove.Hat);
            if (bars[i].IsFirst)
                sequencer.Drum(cymbal, DrumGain, i, "x");
        }
    }
}
