/*
 * Makes the menus' sounds from the same latches, knocks and notes as the rest of the game, each
 * method returning a new mix. Bubble and Buzz are the two voices made here, for soft and harsh
 * responses. Start times are set by hand to meet the end of an earlier layer, so a changed length
 * usually means a changed start as well.
 */
using static FerroWind.Content.Instruments;
using static FerroWind.Content.Percussion;
using static FerroWind.Content.Sequencer;
using static FerroWind.Content.Synth;

namespace FerroWind.Content;

/// <summary>Buttons, pickers and the gun board. The tunes are in C, like the home music that they are heard over.</summary>
static class InterfaceSounds
{
    public static Signal Click() => Mix(0.1f).Add(Bubble(520, 0.08f)).Add(Knock(1250), 0.3f).LowPass(4500);

    public static Signal Error() => Mix(0.5f).Add(Phrase(Marimba, 0.18f, "A4 F4")).Add(Knock(330), 0.3f).LowPass(2500);

    /// <summary>
    /// The second buzz is four semitones below the first, the same fall as from A4 to F4 in Error.
    /// </summary>
    public static Signal BuyFail() => Mix(0.5f)
        .Add(Buzz(208, 0.11f)).Add(Buzz(165, 0.24f), at: 0.14f).Add(Thump(110, 0.15f), 0.6f).Reverb(0.25f, 0.15f);

    /// <summary>A till: the drawer, then its bell.</summary>
    public static Signal StoreBuy() => Mix(0.8f)
        .Add(Latch(900), 0.45f).Add(Latch(1400), 0.3f, at: 0.04f).Add(Phrase(Bell, 0.14f, "G6 C7+E6"), at: 0.05f)
        .Reverb(0.5f, 0.15f);

    /// <summary>
    /// Scatter adds 0.4 seconds to its span for the last coin, so the coins end at 0.12 + 0.28 +
    /// 0.4, exactly the length of the mix.
    /// </summary>
    public static Signal Sell() => Mix(0.8f)
        .Add(Whoosh(2400, 500, 0.14f), 0.5f).Add(Knock(260), 0.8f, at: 0.1f)
        .Add(Scatter(Coin, 6, 2200, 3400, over: 0.28f, seed: 11), 0.6f, at: 0.12f);

    public static Signal Compose() => Mix(0.7f)
        .Add(Latch(800), 0.5f).Add(Latch(1200), 0.5f, at: 0.07f).Add(Phrase(Marimba, 0.12f, "G4 C5+G5"), at: 0.1f);

    /// <summary>
    /// The bell enters at 0.18 seconds, just as the marimba's run ends at 0.02 + 0.16.
    /// </summary>
    public static Signal ComboSuccess() => Mix(0.9f)
        .Add(Bubble(260, 0.14f)).Add(Latch(1500), 0.25f).Add(Phrase(Marimba, 0.16f, "C5 E5 G5"), at: 0.02f)
        .Add(Phrase(Bell, 0.1f, "C6+G6"), 0.6f, at: 0.18f).Reverb(0.6f, 0.2f);

    public static Signal Box() => Mix(0.5f)
        .Add(Thump(95, 0.2f)).Add(Knock(240)).Add(Knock(310), 0.5f, at: 0.11f).Add(Bubble(420, 0.12f), 0.6f, at: 0.19f)
        .Reverb(0.3f, 0.15f);

    public static Signal ExpFly() => Mix(0.7f)
        .Add(Bubble(880, 0.16f), 0.5f).Add(Whoosh(2500, 7000, 0.14f), 0.15f).Add(Phrase(Bell, 0.12f, "E6 A6 D7"), at: 0.03f);

    public static Signal SelectGun() => Mix(0.7f)
        .Add(Latch(700)).Add(Whoosh(1200, 2600, 0.09f), 0.5f, at: 0.02f).Add(Latch(1150), at: 0.12f)
        .Add(Thump(130, 0.12f), 0.7f, at: 0.12f).Add(Phrase(Bell, 0.1f, "G5+D6"), 0.4f, at: 0.14f);

    /// <summary>A revolver's cylinder turning one chamber.</summary>
    public static Signal Cylinder() => Mix(0.18f)
        .Add(Latch(2100), 0.4f).Add(Latch(1850), 0.5f, at: 0.028f).Add(Latch(1300), at: 0.066f).Add(Knock(420), 0.6f, at: 0.066f);

    /// <summary>The lucky wheel's pegs, slowing evenly to a stop as the wheel does.</summary>
    public static Signal Wheel()
    {
        const float SpinSeconds = 3.3f;
        const int Pegs = 40;
        var mix = Mix(SpinSeconds + 0.3f).Add(Noise(2.5f, 12).BandPass(1100, 300).Decay(0.1f), 0.3f);
        for (int peg = 0; peg < Pegs; peg++)
        {
            // Taking 0.9 rather than 1 from the peg count keeps this just under 1, at 0.997 for
            // the last peg, so the square root below never gets a negative number.
            float turned = (float)peg / (Pegs - 0.9f);
            // Under even braking the share turned is 1 - (1 - t / T)², solved here for t. The
            // first two clicks are about 0.04 seconds apart and the last two about 0.39. Odd pegs
            // sound 70 Hz higher.
            mix.Add(Knock(1150 - 350 * turned + peg % 2 * 70), 0.7f + 0.3f * turned, SpinSeconds * (1 - MathF.Sqrt(1 - turned)));
        }
        return mix.Reverb(0.3f, 0.12f);
    }

    static Signal Bubble(float hertz, float seconds) => Sweep(Wave.Sine, hertz, hertz * 2, seconds, seconds).Decay(0.003f);

    /// <summary>
    /// The saw keeps its pitch while the square slides down 8%, so the two drift apart and the buzz
    /// grows rougher. The filter comes after both and dulls them together.
    /// </summary>
    static Signal Buzz(float hertz, float seconds) => Sweep(Wave.Square, hertz, hertz * 0.92f, seconds, seconds)
        .Add(Tone(Wave.Saw, hertz * 1.02f, seconds), 0.5f).LowPass(1500, 600).Fade(0.006f, 0.06f);
}
