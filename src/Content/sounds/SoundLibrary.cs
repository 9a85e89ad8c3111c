namespace FerroWind.Content;

/// <summary>
/// Every sound of the game. The table is also the mixing desk: its numbers are decibels over a sound's loudest moment.
/// The more often a sound is heard the quieter it is, and the looping music stays well under shots and rewards.
/// </summary>
public static class SoundLibrary
{
    const int ShellVariants = 3;

    static readonly SoundClip[] Named =
    [
        new("GameBgm", () => HomeMusic.Workshop().Loop(-23)),
        new("FightBGM1", () => FightMusic.Arcade().Loop(-22)),
        new("FightBGM2", () => FightMusic.Showdown().Loop(-22)),
        new("FightBGM3", () => FightMusic.Skyward().Loop(-22)),
        new("FeverBGM", () => FightMusic.Fever().Once(-18)),

        Effect("Click", InterfaceSounds.Click, -22),
        Effect("Error", InterfaceSounds.Error, -19),
        Effect("BuyFail", InterfaceSounds.BuyFail, -17),
        Effect("StoreBuy", InterfaceSounds.StoreBuy, -18),
        Effect("Sell", InterfaceSounds.Sell, -18),
        Effect("Compose", InterfaceSounds.Compose, -16),
        Effect("ComboSuccess", InterfaceSounds.ComboSuccess, -15),
        Effect("Box", InterfaceSounds.Box, -17),
        Effect("ExpFly", InterfaceSounds.ExpFly, -21),
        Effect("SelecteGun", InterfaceSounds.SelectGun, -18),
        Effect("zuolun", InterfaceSounds.Cylinder, -23),
        Effect("Rotate", InterfaceSounds.Wheel, -19),

        Effect("Medal", RewardSounds.Medal, -14),
        Effect("LevelUp", RewardSounds.LevelUp, -13),
        Effect("EndingCheer", RewardSounds.EndingCheer, -13),
        Effect("Drop", RewardSounds.Drop, -16),
        Effect("CoinShower", RewardSounds.CoinShower, -17),
        Effect("DiamondPickUp", RewardSounds.DiamondPickUp, -17),

        Effect("countdown", FightSounds.Countdown, -15),
        Effect("countdown_over", FightSounds.CountdownOver, -13),
        Effect("double_kill", FightSounds.DoubleKill, -14),
        Effect("triple_kill", FightSounds.TripleKill, -13),
        Effect("ultra_kill", FightSounds.UltraKill, -12),
        Effect("target_broken1", FightSounds.WoodBreaks, -14),
        Effect("target_broken2", FightSounds.ClayBreaks, -14),
        Effect("target_broken3", FightSounds.GlassBreaks, -14),
        Effect("TargetHit", FightSounds.TargetHit, -19),
        Effect("BarrierHit", FightSounds.BarrierHit, -14),
        Effect("Bomb", FightSounds.Bomb, -10),
        Effect("SniperBolt", GunHandlingSounds.SniperBolt, -22),
        Effect("ShotgunPump", GunHandlingSounds.ShotgunPump, -20),
    ];

    static readonly Dictionary<string, SoundClip> ByName = Named.ToDictionary(clip => clip.Name);

    static readonly SoundClip[] Gunshots = Series("Fire", Constant.GunCount, i => GunshotSounds.Fire(i + 1));

    static readonly SoundClip[] SuperShots = Series("SuperShot", GunshotSounds.SuperGunCount, GunshotSounds.SuperShot);

    public static IReadOnlyList<SoundClip> NormalShells { get; } =
        Series("NormalShell", ShellVariants, i => GunHandlingSounds.BrassShell(i).Master(-25));

    public static IReadOnlyList<SoundClip> ShotgunShells { get; } =
        Series("ShotgunShell", ShellVariants, i => GunHandlingSounds.PlasticShell(i).Master(-24));

    public static IReadOnlyList<SoundClip> All { get; } =
        [.. Named, .. Gunshots, .. SuperShots, .. NormalShells, .. ShotgunShells];

    /// <summary>The effect or music of that name; none for an unknown name, or for "NullBGM", which stands for silence.</summary>
    public static SoundClip? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>The shot of the gun of a level from 1 to 40.</summary>
    public static SoundClip Fire(int gunLevel) => Gunshots[gunLevel - 1];

    /// <summary>The shot of a super gun, from 0 to 2.</summary>
    public static SoundClip SuperShot(int index) => SuperShots[index];

    static SoundClip Effect(string name, Func<Signal> recipe, float decibels) => new(name, () => recipe().Master(decibels));

    static SoundClip[] Series(string name, int count, Func<int, float[]> synthesise) =>
        [.. Enumerable.Range(0, count).Select(i => new SoundClip(Invariant($"{name}{i + 1}"), () => synthesise(i)))];
}
