using static FerroWind.Content.Percussion;
using static FerroWind.Content.Synth;

namespace FerroWind.Content;

/// <summary>A gun's kind shapes its bang. With its level the bang deepens and gives way to an energy weapon's zap.</summary>
static class GunshotSounds
{
    public const int SuperGunCount = 3;

    /// <summary>Body, brightness and zap are the pitches of the thump, the blast and the energy layer.</summary>
    sealed record Kind(float Seconds, float Body, float Brightness, float Zap, float Echo, float Decibels);

    static readonly Kind
        Pistol = new(Seconds: 0.26f, Body: 135, Brightness: 6000, Zap: 2300, Echo: 0.03f, Decibels: -15),
        Shotgun = new(Seconds: 0.55f, Body: 78, Brightness: 4000, Zap: 1100, Echo: 0.12f, Decibels: -13),
        Submachine = new(Seconds: 0.12f, Body: 165, Brightness: 3600, Zap: 1600, Echo: 0, Decibels: -19),
        Sniper = new(Seconds: 0.62f, Body: 96, Brightness: 10000, Zap: 4200, Echo: 0.3f, Decibels: -12.5f);

    static readonly Kind[] FirstKinds = [Pistol, Pistol, Shotgun, Pistol, Submachine, Sniper];
    static readonly Kind[] LaterKinds = [Pistol, Shotgun, Submachine, Sniper];

    public static float[] Fire(int level)
    {
        var kind = level <= FirstKinds.Length
            ? FirstKinds[level - 1]
            : LaterKinds[(level - FirstKinds.Length - 1) % LaterKinds.Length];
        float grandeur = (level - 1f) / (Constant.GunCount - 1);
        return Shot(kind, grandeur, seed: level).Master(kind.Decibels + 1.5f * grandeur);
    }

    /// <summary>A plasma bolt, a thunderclap and a chiming star, all short enough to be fired fast.</summary>
    public static float[] SuperShot(int index) => (index switch
    {
        0 => Shot(Pistol, 1, seed: 51).Add(Zap(Wave.Saw, 900, 0.45f).Tremolo(38, 0.9f), 0.9f).Add(Thump(55, 0.4f), 0.7f),
        1 => Shot(Pistol, 0.7f, seed: 52).Add(Noise(0.55f, 52).Echo(0.004f, 0.85f).BandPass(5000, 500).Decay().Drive(3), 0.8f)
            .Add(Thump(48, 0.5f), 0.7f),
        _ => Shot(Pistol, 1, seed: 53).Add(Sequencer.Phrase(Instruments.Bell, 0.06f, "E7 B6 E6"), 0.5f)
            .Add(Sweep(Wave.Triangle, 300, 1900, 0.2f, 0.35f).Decay(), 0.7f),
    }).Master(-13.5f);

    static Signal Shot(Kind kind, float grandeur, int seed)
    {
        // Steps of the golden ratio never come close to each other, so guns of one kind and of nearly one level still differ.
        float character = seed * 0.618f % 1, tuning = 0.8f + 0.45f * character;
        float seconds = kind.Seconds * (1 + 0.45f * grandeur), energy = Math.Clamp(grandeur * 1.25f - 0.2f, 0, 1);
        var blast = Noise(seconds, seed).LowPass(kind.Brightness * tuning, 260, resonance: 1 + character).Decay().Drive(3);
        return Mix(seconds * (1.8f + 3 * kind.Echo))
            .Add(Noise(0.02f, seed + 100).BandPass(kind.Brightness * 0.6f, resonance: 0.8f).Decay(0.0003f), 0.9f)
            .Add(blast, 1 - 0.6f * energy)
            .Add(Thump(kind.Body * tuning * (1 - 0.3f * grandeur), seconds * 0.7f), 0.7f)
            .Add(Latch(1500 * tuning), 0.12f * (1 - energy), at: seconds / 5)
            .Add(Zap(character < 0.5f ? Wave.Saw : Wave.Square, kind.Zap * tuning, seconds * 1.3f), 0.9f * energy)
            .Add(Struck(kind.Zap * tuning / 2, seconds * 1.6f, 1.5f, 2.01f).Tremolo(24, 0.7f), 0.2f * energy * energy)
            .Drive(1.1f).Echo(0.19f, kind.Echo).Reverb(seconds * 1.6f, 0.14f + 0.12f * grandeur);
    }

    /// <summary>Two diving voices that beat against each other.</summary>
    static Signal Zap(Wave wave, float hertz, float seconds) => Sweep(wave, hertz, hertz / 9, seconds * 0.6f, seconds)
        .Add(Sweep(Wave.Sine, hertz * 1.51f, hertz / 6, seconds * 0.7f, seconds), 0.6f)
        .LowPass(hertz * 3, hertz / 2, resonance: 1.6f).Decay();
}
