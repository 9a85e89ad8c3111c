using static FerroWind.Content.Synth;

namespace FerroWind.Content;

/// <summary>Drums, and the knocks and rattles that effects are layered from.</summary>
static class Percussion
{
    public static Signal Kick() => Thump(52, 0.28f).Add(Noise(0.012f, 3).BandPass(2500).Decay(), 0.35f);

    public static Signal Snare() => Noise(0.22f, 4).HighPass(1100).LowPass(8000).Decay().Add(Thump(185, 0.12f), 0.45f);

    public static Signal Clap(int seed) => Noise(0.14f, seed).Decay().Echo(0.011f, 0.55f).BandPass(1400).Fade(0, 0.02f);

    public static Signal Hat() => Noise(0.07f, 5).HighPass(7000).LowPass(12000).Decay(0.002f);

    public static Signal Cymbal(float seconds) =>
        Noise(seconds, 6).Echo(0.0013f, 0.7f).HighPass(4200).LowPass(12000, 7000).Decay(0.003f);

    /// <summary>The weight of a blow.</summary>
    public static Signal Thump(float hertz, float seconds) =>
        Sweep(Wave.Sine, hertz * 3.2f, hertz, seconds / 5, seconds).Decay().Drive(1.6f);

    /// <summary>A hollow knock on wood or plastic.</summary>
    public static Signal Knock(float hertz) =>
        Struck(hertz, 0.08f, 1.58f, 2.57f).Add(Noise(0.02f, (int)hertz).BandPass(hertz * 2).Decay(), 0.9f);

    /// <summary>A steel part snapping into place.</summary>
    public static Signal Latch(float hertz) =>
        Struck(hertz, 0.06f, 1.47f, 2.09f, 3.3f).Add(Noise(0.035f, (int)hertz).BandPass(hertz * 1.6f).Decay(), 2.2f);

    public static Signal Coin(float hertz) => Struck(hertz, 0.28f, 1.73f, 2.33f, 3.91f);

    public static Signal Whoosh(float from, float to, float seconds) =>
        Noise(seconds, (int)from).BandPass(from, to, resonance: 2).Fade(seconds * 0.6f, seconds * 0.4f);

    /// <summary>Many small things landing at pitches within a range, thinning out and growing fainter.</summary>
    public static Signal Scatter(Func<float, Signal> piece, int count, float low, float high, float over, int seed)
    {
        const float LongestPiece = 0.4f;
        var dice = new SeededDice(seed);
        var signal = Mix(over + LongestPiece);
        for (int i = 0; i < count; i++)
        {
            float progress = (i + dice.Value) / count, gain = dice.Range(0.5f, 1f) * (1 - 0.8f * progress);
            signal.Add(piece(dice.Range(low, high)), gain, at: over * MathF.Pow(progress, 1.4f));
        }
        return signal;
    }
}
