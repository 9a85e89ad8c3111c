/*
 * Defines the voices that songs and jingles pass around as Instrument values, so their signatures
 * must match the delegate. A voice starts from a struck, plucked or steady tone, then shapes it
 * with filters and a fade. Many render a little longer than the note is held, which lets the fade
 * run past its end instead of clipping it. Cutoffs given as multiples of hertz keep the same
 * colour at any pitch, and fixed ones dull high notes more.
 */
using static FerroWind.Content.Synth;

namespace FerroWind.Content;

/// <summary>Plays one note, held for so many seconds. It may ring on after that.</summary>
delegate Signal Instrument(float hertz, float held);

/// <summary>The band that plays both the music and the jingles.</summary>
static class Instruments
{
    public static Signal Marimba(float hertz, float held) => Struck(hertz, 0.6f + held / 2, 4, 9.2f)
        .Add(Noise(0.015f, 1).BandPass(hertz * 2).Decay(), 0.4f);

    /// <summary>
    /// The added sine is 0.4% sharp, so it beats against the struck tone, about 3.5 times a second
    /// at 880 Hz.
    /// </summary>
    public static Signal Bell(float hertz, float held) => Struck(hertz, 0.5f + held, 2, 3.01f, 5.4f)
        .Add(Tone(Wave.Sine, hertz * 1.004f, 0.5f + held).Decay(), 0.3f);

    public static Signal Ukulele(float hertz, float held) => Plucked(hertz, held + 0.1f, 2600).Fade(0.002f, 0.1f);

    public static Signal Twang(float hertz, float held) =>
        Plucked(hertz, held + 0.12f, 4500).Drive(2.5f).LowPass(4200).Tremolo(7, 0.25f).Fade(0.002f, 0.12f);

    public static Signal Flute(float hertz, float held) => Tone(Wave.Triangle, hertz, held + 0.06f, vibrato: 0.007f)
        .Add(Tone(Wave.Sine, hertz * 2, held + 0.06f, vibrato: 0.007f), 0.15f)
        .Add(Noise(0.2f, 2).BandPass(hertz * 2).Decay(0.01f), 0.25f)
        .LowPass(5000).Fade(0.025f, held * 0.7f);

    public static Signal Chip(float hertz, float held) => Tone(Wave.Square, hertz, held + 0.02f, vibrato: 0.008f)
        .Add(Tone(Wave.Triangle, hertz / 2, held + 0.02f), 0.4f)
        .LowPass(5200, 2200).Fade(0.004f, 0.06f);

    /// <summary>
    /// The fade takes 0.09 seconds but only 0.05 are added, so it begins 0.04 before the note's
    /// end.
    /// </summary>
    public static Signal Brass(float hertz, float held) => Saws(hertz, held + 0.05f)
        .LowPass(hertz * 6, hertz * 2.5f, resonance: 1.1f).Fade(0.018f, 0.09f);

    public static Signal Pad(float hertz, float held) => Saws(hertz, held + 0.2f).LowPass(1500).Fade(0.12f, 0.3f);

    public static Signal Blip(float hertz, float held) =>
        Tone(Wave.Saw, hertz, held + 0.2f).LowPass(hertz * 7, hertz, resonance: 2).Decay(0.002f);

    /// <summary>
    /// Only the saw is filtered, since LowPass sits inside Add, and its negative gain turns the
    /// wave upside down.
    /// </summary>
    public static Signal RoundBass(float hertz, float held) => Tone(Wave.Sine, hertz, held)
        .Add(Tone(Wave.Saw, hertz, held).LowPass(1100, 200), -0.7f).Fade(0.006f, held * 0.6f);

    /// <summary>
    /// Drive follows the filter, so the overtones it adds are not filtered away.
    /// </summary>
    public static Signal GrowlBass(float hertz, float held) => Tone(Wave.Saw, hertz, held)
        .LowPass(1900, 260, resonance: 1.8f).Drive(1.4f).Fade(0.004f, 0.04f);

    /// <summary>Two saws a hair out of tune, which sound like several players.</summary>
    static Signal Saws(float hertz, float seconds) =>
        Tone(Wave.Saw, hertz * 0.998f, seconds).Add(Tone(Wave.Saw, hertz * 1.003f, seconds), 0.6f);
}
