/*
 * Builds the reward jingles by laying drums, coins and sparkles over short phrases. A phrase's
 * steps share its length evenly, and the other layers are timed to those steps. In EndingCheer
 * sixteen steps fill 1.7 seconds, so the snare at 0.64 meets the seventh and the kick at 0.85 the
 * ninth, where the last chord starts. Changing a phrase's length or step count therefore means
 * moving its drums.
 */
using static FerroWind.Content.Instruments;
using static FerroWind.Content.Percussion;
using static FerroWind.Content.Sequencer;
using static FerroWind.Content.Synth;

namespace FerroWind.Content;

/// <summary>Fanfares and treasure.</summary>
static class RewardSounds
{
    /// <summary>
    /// Eight steps in 0.6 seconds put the top chord at 0.225, where the sparkle joins it.
    /// </summary>
    public static Signal Medal() => Mix(1.6f)
        .Add(Phrase(Bell, 0.6f, "G5 C6 E6 G6+C6 - - - -")).Add(Phrase(Pad, 0.6f, "C4+G4+E5"), 0.3f)
        .Add(Sparkle(seed: 21), 0.2f, at: 0.22f).Reverb(1, 0.25f);

    /// <summary>
    /// The run's eight notes take 0.48 seconds, and the brass, kick and cymbal all enter as it
    /// ends.
    /// </summary>
    public static Signal LevelUp() => Mix(2)
        .Add(Phrase(Chip, 0.48f, "C5 E5 G5 D5 F5 A5 G5 B5")).Add(Phrase(Brass, 0.55f, "C4+G4+E5+C6"), 0.7f, at: 0.48f)
        .Add(Kick(), 0.7f, at: 0.48f).Add(Cymbal(1.2f), 0.25f, at: 0.48f).Add(Sparkle(seed: 22), 0.2f, at: 0.55f)
        .Reverb(1, 0.25f);

    /// <summary>A fanfare, a party popper, whistles and applause.</summary>
    public static Signal EndingCheer() => Mix(3.2f)
        .Add(Phrase(Brass, 1.7f, "G4 C5 E5 G5+E5 - E5+C5 G5+D5+B4 - C6+G5+E5 - - - - - - -"), 0.8f)
        .Add(Phrase(RoundBass, 1.7f, "C3 - - C3 - . G2 - C3 - - - - - - -"), 0.8f)
        .Add(Snare(), 0.5f, at: 0.64f).Add(Kick(), 0.8f, at: 0.85f).Add(Cymbal(1.8f), 0.3f, at: 0.85f)
        .Add(Scatter(hertz => Clap((int)hertz).BandPass(hertz), 90, 900, 2400, over: 2, seed: 23), 0.3f, at: 0.8f)
        .Add(Whistle(1500, 0.4f), 0.12f, at: 1.3f).Add(Whistle(1750, 0.3f), 0.08f, at: 1.8f)
        .Reverb(1.1f, 0.25f);

    /// <summary>Money starts to rain: a falling chime, then the first coins.</summary>
    public static Signal Drop() => Mix(1.6f)
        .Add(Phrase(Bell, 0.4f, "C7 A6 G6 E6 D6 C6")).Add(Scatter(Coin, 14, 2000, 3600, over: 0.9f, seed: 24), 0.6f, at: 0.25f)
        .Reverb(0.7f, 0.2f);

    public static Signal CoinShower() => Mix(1.9f)
        .Add(Scatter(Coin, 44, 1900, 4200, over: 1.4f, seed: 25)).Add(Scatter(Knock, 12, 500, 900, over: 1.2f, seed: 26), 0.4f)
        .Reverb(0.5f, 0.15f);

    public static Signal DiamondPickUp() => Mix(0.9f)
        .Add(Phrase(Bell, 0.15f, "E6 B6 E7")).Add(Struck(4186, 0.2f, 2.76f), 0.2f).Echo(0.11f, 0.3f).Reverb(0.6f, 0.2f);

    static Signal Sparkle(int seed) => Scatter(hertz => Struck(hertz, 0.3f, 2), 12, 3500, 7000, over: 0.7f, seed);

    /// <summary>
    /// The pitch reaches 1.6 times its start halfway through, then holds while the sound fades:
    /// 1500 Hz climbs to 2400 in 0.2 seconds of 0.4.
    /// </summary>
    static Signal Whistle(float hertz, float seconds) =>
        Sweep(Wave.Sine, hertz, hertz * 1.6f, seconds / 2, seconds).Fade(0.05f, seconds / 2);
}
