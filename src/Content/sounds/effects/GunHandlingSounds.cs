/*
 * Assembles the sounds of a gun being worked from latches, whooshes and knocks set at fixed times,
 * while both kinds of shell hand a landing sound, a pitch and a first hop to Bounce.
 */
using static FerroWind.Content.Percussion;
using static FerroWind.Content.Synth;

namespace FerroWind.Content;

/// <summary>Bolts, pumps and spent shells.</summary>
static class GunHandlingSounds
{
    /// <summary>Lift, draw back, push home, lock.</summary>
    public static Signal SniperBolt() => Mix(0.65f)
        .Add(Latch(1600), 0.6f).Add(Whoosh(1800, 3600, 0.11f), 0.4f, at: 0.04f).Add(Latch(2100), 0.8f, at: 0.15f)
        .Add(Whoosh(3200, 1500, 0.1f), 0.4f, at: 0.26f).Add(Latch(1100), at: 0.36f).Add(Knock(380), 0.7f, at: 0.44f)
        .Reverb(0.25f, 0.12f);

    public static Signal ShotgunPump() => Mix(0.45f)
        .Add(Whoosh(700, 1900, 0.08f), 0.7f).Add(Latch(820), 0.8f, at: 0.07f).Add(Knock(300), 0.6f, at: 0.07f)
        .Add(Whoosh(1800, 800, 0.07f), 0.7f, at: 0.15f).Add(Latch(1050), at: 0.22f).Add(Thump(140, 0.1f), 0.7f, at: 0.22f)
        .Reverb(0.25f, 0.12f);

    /// <summary>
    /// Higher variants ring higher and hop quicker: 3100 Hz and 0.16 seconds for 0, 3960 Hz and
    /// 0.11 for 2. The hop must stay positive, which limits the variant to 6.
    /// </summary>
    public static Signal BrassShell(int variant) => Bounce(Coin, 3100 + 430 * variant, 0.16f - 0.025f * variant);

    public static Signal PlasticShell(int variant) => Bounce(
        hertz => Knock(hertz).Add(Latch(hertz * 3.7f), 0.15f), 560 + 110 * variant, 0.13f + 0.025f * variant);

    /// <summary>Each hop is shorter and softer, and the case lands on alternate ends.</summary>
    static Signal Bounce(Func<float, Signal> landing, float hertz, float hop)
    {
        var mix = Mix(0.75f);
        // The gain runs 1, 0.62, 0.38, 0.24, 0.15 and then falls below 0.1, so there are five
        // landings whatever the hop.
        for (float at = 0, gain = 1, end = 0; gain > 0.1f; at += hop, hop *= 0.68f, gain *= 0.62f, end = 1 - end)
            mix.Add(landing(hertz * (1 + 0.07f * end)), gain, at);
        return mix.Reverb(0.3f, 0.12f);
    }
}
