/*
 * Builds the range's effects by layering short percussion, synth and instrument sounds into a
 * fresh mix, placed by gain and start time. The chain's order matters, because the closing reverb
 * covers what was added before it. The kill streaks share Streak and the breakages share Smash, so
 * a change there is heard in several effects.
 */
using static FerroWind.Content.Instruments;
using static FerroWind.Content.Percussion;
using static FerroWind.Content.Sequencer;
using static FerroWind.Content.Synth;

namespace FerroWind.Content;

/// <summary>What is heard on the range besides the gun: the countdown, hits, breakage and kill streaks.</summary>
static class FightSounds
{
    public static Signal Countdown() => Mix(0.55f)
        .Add(Phrase(Chip, 0.14f, "A4"), 0.6f).Add(Phrase(Marimba, 0.1f, "A5")).Add(Knock(880), 0.4f).Reverb(0.4f, 0.15f);

    public static Signal CountdownOver() => Mix(1.2f)
        .Add(Phrase(Chip, 0.45f, "A5+E5"), 0.7f).Add(Phrase(Bell, 0.4f, "A6"), 0.5f).Add(Kick(), 0.7f).Add(Cymbal(0.9f), 0.2f)
        .Reverb(0.7f, 0.2f);

    public static Signal DoubleKill() => Streak("A4+E5", "D5+A5");

    public static Signal TripleKill() => Streak("A4+E5", "D5+A5", "E5+B5");

    /// <summary>
    /// The thump at 0.33 seconds lands on the fourth stab, which Streak starts at 3 × 0.11, so it
    /// must move if Gap does. Both layers join after Streak's reverb and stay dry.
    /// </summary>
    public static Signal UltraKill() => Streak("A4+E5", "D5+A5", "E5+B5", "A4+A5+C#6+E6")
        .Add(Thump(45, 0.9f), 0.8f, at: 0.33f).Add(Phrase(Bell, 0.3f, "A6 C#7 E7 A7"), 0.4f, at: 0.45f);

    public static Signal TargetHit() => Mix(0.25f)
        .Add(Knock(560)).Add(Thump(150, 0.11f), 0.7f).Add(Struck(1680, 0.14f, 2.4f), 0.25f).Reverb(0.2f, 0.12f);

    /// <summary>A steel clang, and the bullet whining off it.</summary>
    public static Signal BarrierHit() => Mix(0.9f)
        .Add(Struck(410, 0.8f, 1.19f, 1.52f, 2.31f, 2.92f, 4.17f, 5.43f, 7.1f), 0.6f).Add(Latch(1700), 0.7f)
        .Add(Thump(120, 0.12f), 0.6f).Add(Sweep(Wave.Triangle, 3400, 1200, 0.6f, 0.6f).Decay(0.03f), 0.25f, at: 0.02f)
        .Reverb(0.5f, 0.15f);

    public static Signal WoodBreaks() => Smash(1800, Scatter(Knock, 16, 280, 950, over: 0.5f, seed: 31));

    public static Signal ClayBreaks() => Smash(3600, Scatter(Latch, 22, 900, 2600, over: 0.55f, seed: 32));

    public static Signal GlassBreaks() => Smash(7000, Scatter(Coin, 28, 2400, 6200, over: 0.6f, seed: 33));

    public static Signal Bomb() => Mix(2)
        .Add(Noise(1.8f, 34).LowPass(2600, 70).Decay().Drive(4)).Add(Thump(42, 1.1f)).Add(Noise(0.08f, 35).Decay(), 0.7f)
        .Add(Scatter(Knock, 14, 250, 1100, over: 1, seed: 36), 0.18f, at: 0.25f).Reverb(1.2f, 0.25f);

    /// <summary>A rising horn stab for each kill, the last one held.</summary>
    static Signal Streak(params string[] stabs)
    {
        const float Gap = 0.11f;
        var mix = Mix(0.45f * stabs.Length);
        for (int i = 0; i < stabs.Length; i++)
        {
            // Early stabs stop after 0.077 seconds, which leaves a gap before the next. The last
            // is held for 0.22 seconds in a double kill and 0.44 in an ultra kill.
            float held = i == stabs.Length - 1 ? Gap * stabs.Length : Gap * 0.7f;
            mix.Add(Phrase(Brass, held, stabs[i]), at: Gap * i).Add(Snare(), 0.45f, at: Gap * i);
        }
        return mix.Add(Cymbal(0.3f * stabs.Length), 0.25f, at: Gap * (stabs.Length - 1)).Reverb(0.7f, 0.25f);
    }

    /// <summary>
    /// Brightness also seeds the noise and tunes the thump, so glass at 7000 sweeps down to 1750
    /// over a thump at 135 Hz. Glass debris, the longest, ends at 0.015 + 0.6 + 0.4 seconds, within
    /// the mix's 1.1.
    /// </summary>
    static Signal Smash(float brightness, Signal debris) => Mix(1.1f)
        .Add(Noise(0.3f, (int)brightness).BandPass(brightness, brightness / 4, resonance: 0.8f).Decay().Drive(3), 0.8f)
        .Add(Thump(65 + brightness / 100, 0.22f), 0.7f).Add(debris, 0.5f, at: 0.015f).Reverb(0.5f, 0.18f);
}
