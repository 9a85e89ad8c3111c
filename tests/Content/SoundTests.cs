/*
 * Checks the clips of SoundLibrary as plain waves: that they exist, how loud they are, how they
 * start and end, and whether they can be told apart. Wave turns a clip into floats and Level gives
 * its loudness, on which most limits rest. Names in Loops are tested as endless music and all
 * other clips as one-shots, so a new loop has to be added to that list.
 */
namespace FerroWind.Tests;

public class SoundTests
{
    const int Rate = SoundClip.SampleRate;

    static readonly string[] Loops = ["GameBgm", "FightBGM1", "FightBGM2", "FightBGM3"];

    static IEnumerable<SoundClip> OneShots => SoundLibrary.All.Where(clip => !Loops.Contains(clip.Name));

    public static TheoryData<string> LoopNames => [.. Loops];

    [Fact]
    public void EverySoundTheGameAsksForHasAClip()
    {
        const string Names = "Click Compose Drop Medal Rotate Sell StoreBuy BuyFail Box ComboSuccess EndingCheer FeverBGM " +
            "LevelUp ExpFly SelecteGun Error countdown double_kill triple_kill ultra_kill countdown_over zuolun " +
            "target_broken1 target_broken2 target_broken3 BarrierHit TargetHit DiamondPickUp Bomb SniperBolt ShotgunPump " +
            "CoinShower";
        Assert.All(Names.Split(' '), name => Assert.NotNull(SoundLibrary.Find(name)));
        Assert.Null(SoundLibrary.Find("NullBGM"));
    }

    [Fact]
    public void ClipsAreAudibleUnclippedAndCentred() => Assert.All(SoundLibrary.All, clip =>
    {
        Assert.True(Wave(clip).All(float.IsFinite), clip.Name);
        Assert.True(Wave(clip).Max(MathF.Abs) is > 0.1f and < 0.95f, $"{clip.Name} is too faint or too hot");
        Assert.True(MathF.Abs(Wave(clip).Average()) < 0.002f, $"{clip.Name} is off centre");
    });

    [Fact]
    public void OneShotsStartPromptlyAndDieAwayBeforeTheyEnd() => Assert.All(OneShots, clip =>
    {
        // A wave that begins away from zero jumps there from silence, which is heard as a click.
        Assert.True(MathF.Abs(Wave(clip)[0]) < 0.001f, $"{clip.Name} starts with a click");
        // The first twentieth of a second must already be audible, and the last tenth of the clip,
        // whatever its length, nearly silent.
        Assert.True(Level(Wave(clip)[..(Rate / 20)]) > 0.005, $"{clip.Name} starts late");
        Assert.True(Level(Wave(clip)[^(clip.Samples.Length / 10)..]) < 0.01, $"{clip.Name} is cut off");
    });

    [Theory, MemberData(nameof(LoopNames))]
    public void MusicLoopsSeamlesslyUnderTheEffects(string name)
    {
        float[] music = Wave(SoundLibrary.Find(name)!);
        Assert.True(music.Length >= 30 * Rate);
        // Half a second at a time, so neither a gap nor a loud passage can hide in the average of
        // the whole piece. The last chunk may be shorter and is left out.
        Assert.All(music.Chunk(Rate / 2).SkipLast(1), part => Assert.InRange(Level(part), 0.01, 0.1));

        // A click is a sharper bend in the wave than those around it.
        float[] seam = [.. music[^50..], .. music[..50]];
        // The second difference, which is 0 on a straight line: 0.1, 0.2, 0.3 gives 0, while 0.1,
        // 0.2, 0.5 gives 0.2. Entry k is centred on seam[k + 1].
        float[] bends = [.. Enumerable.Range(1, 98).Select(i => MathF.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]))];
        // Entries 48 and 49 are centred on the last and the first sample of the music, so only
        // they reach across the join. They may be at most twice the sharpest of the 48 bends
        // before and the 10 after.
        Assert.True(bends[48..50].Max() <= 2 * bends[..48].Concat(bends[50..60]).Max(), "The seam clicks");
    }

    [Fact]
    public void FeverMusicLastsAboutEightSeconds() =>
        Assert.InRange(SoundLibrary.Find("FeverBGM")!.Samples.Length, 7 * Rate, 9 * Rate);

    [Fact]
    public void SubmachineGunsAreShorterAndSofterThanTheShotgunsBeforeThem()
    {
        // Visits levels 9, 13 and so on up to 37, each a submachine gun with a shotgun one level
        // below it.
        for (int level = 9; level <= 40; level += 4)
        {
            float[] submachine = Wave(SoundLibrary.Fire(level)), shotgun = Wave(SoundLibrary.Fire(level - 1));
            Assert.True(submachine.Length < Rate / 3 && shotgun.Length > Rate / 2, $"Gun {level}");
            Assert.True(Level(submachine[..(Rate / 10)]) < 0.7 * Level(shotgun[..(Rate / 10)]), $"Gun {level}");
        }
    }

    [Fact]
    public void NoTwoClipsOpenAlike()
    {
        // Every clip must last at least a tenth of a second, or the slice throws.
        var openings = SoundLibrary.All.Select(clip => (clip.Name, Start: Wave(clip)[..(Rate / 10)])).ToArray();
        for (int i = 0; i < openings.Length; i++)
        {
            var (name, wave) = openings[i];
            // Comparing only with earlier clips takes each pair once and no clip with itself.
            foreach (var other in openings[..i].Where(other => !AreStreaks(name, other.Name)))
            {
                // Dividing by both levels takes loudness out: the same wave at double volume still
                // gives 1, and unrelated waves come near 0.
                double likeness = wave.Zip(other.Start, (a, b) => a * b).Average() / (Level(wave) * Level(other.Start));
                Assert.True(likeness < 0.9, $"{name} sounds like {other.Name}");
            }
        }

        // Each kill streak repeats the one before it and climbs further.
        static bool AreStreaks(string a, string b) =>
            a.EndsWith("_kill", StringComparison.Ordinal) && b.EndsWith("_kill", StringComparison.Ordinal);
    }

    /// <summary>
    /// Root mean square. Samples of 0.3 and -0.3 give 0.3, where a plain average would give 0.
    /// </summary>
    static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    static float[] Wave(SoundClip clip) => Array.ConvertAll(clip.Samples, sample => (float)sample);
}
