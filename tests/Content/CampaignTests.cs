/*
 * Checks the generated levels and the barriers that they use. The levels and the table of barriers
 * by name are built once and shared by the tests. Tests of a single barrier run once for each
 * name, look its template up and let Fairness measure it. SpeedsOf gathers the speeds to measure
 * at, from the level rows and from the steps of a rally.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

public sealed class CampaignTests
{
    const double LongestFairWait = 4, LeastBlockedShare = 0.2;

    static readonly List<Class.ListLevelData> levels = Campaign.Generate();
    static readonly Dictionary<string, Template> barriers =
        BarrierContent.Obstacles.Concat(BarrierContent.Diamonds).ToDictionary(barrier => barrier.Name);

    public static TheoryData<string> BarrierNames => [.. barriers.Keys];

    [Fact]
    public void TheShippedTableIsTheGeneratorsOwn() => Assert.True(
        Campaign.AsJson() == GameContent.Library.Find<string>("AssetsBundle/LevelInfo"), "Run ./playtest levels.");

    [Fact]
    public void LevelsCanBeFinishedAndBringEveryBarrierInOneAtATime()
    {
        // Shared by all levels, which are visited in order. The empty name counts as met from the
        // start, so a row without a barrier is never a new one.
        HashSet<string> met = [""];
        Assert.All(levels, level =>
        {
            var waves = level.waveDatas;
            Assert.InRange(waves.Count, 3, 8);
            Assert.Equal(Enumerable.Range(1, waves.Count), waves.Select(row => row.wave));
            // A level ends with its last target's fall, and a boss's fever ends the level.
            Assert.NotEqual(WaveType.Diamond, waves[^1].WaveType);
            Assert.DoesNotContain(waves[..^1], row => row.isBoss);
            // Add is true only the first time a name comes up. It runs before the type is looked
            // at, so a diamond barrier is recorded as met but does not use up the level's one new
            // barrier.
            Assert.InRange(waves.Count(row => met.Add(row.BarrierName) && row.WaveType != WaveType.Diamond), 0, 1);
        });
        Assert.Empty(barriers.Keys.Except(met));
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
            Assert.NotEqual(pair.First.waveDatas.Select(row => row.BarrierName),
                pair.Second.waveDatas.Select(row => row.BarrierName)));
    }

    [Theory]
    [MemberData(nameof(BarrierNames))]
    public void ABarrierIsFairAtEverySpeedAndAsGoodAsNewWhenReused(string name)
    {
        var barrier = barriers[name];
        // Diamond barriers are judged by how many diamonds they offer, the others by how much they
        // block; the limit on waiting holds for both.
        Assert.All(SpeedsOf(barrier), speed =>
        {
            var fairness = Fairness.Of(barrier, speed);
            Assert.InRange(fairness.LongestWait, 0, LongestFairWait);
            if (BarrierContent.Diamonds.Contains(barrier))
                Assert.InRange(fairness.MostDiamonds, 2, 10);
            else
                Assert.InRange(fairness.BlockedShare, LeastBlockedShare, 1);

            var reused = Fairness.Of(barrier, speed, reused: true);
            Assert.Equal(fairness.BlockedShare, reused.BlockedShare, tolerance: 0.04);
            // The floor drops to the fresh barrier's own share where that is under 0.2, as a
            // diamond barrier's may be: a fresh 0.1 gives a floor of 0.1, a fresh 0.5 one of 0.2.
            Assert.InRange(reused.BlockedShare, Math.Min(LeastBlockedShare, fairness.BlockedShare), 1);
            Assert.InRange(reused.LongestWait, 0, LongestFairWait);
        });
    }

    [Theory]
    [MemberData(nameof(BarrierNames))]
    public void PostsAndFramesThatStopNoShotKeepOffTheLineOfFire(string name)
    {
        // A hoop's thin rim may cross the line.
        const double RimShare = 0.05;
        // A copy in which whatever is drawn also stops shots. If its blocked share is more than
        // 0.05 away from the real barrier's, some visible part without a collider stands in the
        // line of fire.
        var solid = new Template(name, () => barriers[name].Draft().Set(barrier => barrier
            .GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(part => part.Object.With(new MeshCollider()))));
        Assert.Equal(Fairness.Of(barriers[name], 1).BlockedShare, Fairness.Of(solid, 1).BlockedShare, RimShare);
    }

    [Fact]
    public void TheBarriersUseEveryKindOfMoverThatMovesAnything()
    {
        var mover = typeof(TweenStateBasic);
        var kinds = mover.Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(mover) && !type.IsAbstract && type.Namespace == mover.Namespace);
        var used = BarrierContent.Obstacles
            .SelectMany(barrier => barrier.Draft().GetAllInChildren<TweenStateBasic>(includeInactive: true));
        // JumpMove is the one kind expected to go unused. Another concrete mover in this namespace
        // fails here until an obstacle uses it.
        Assert.Equal([typeof(JumpMove)], kinds.Except(used.Select(it => it.GetType())));
    }

    static float[] SpeedsOf(Template barrier)
    {
        using var bench = new Workbench(library =>
            library.Add("Config/Config", GameContent.Library.Find<string>("Config/Config")!));
        var tuning = Tables.Tuning;
        bool isInRally = !BarrierContent.First.Concat(BarrierContent.Second).Contains(barrier);
        // Rounded before the cast, which would otherwise cut a quotient such as 4.9999 down to 4.
        // A top speed of 1.5 with a rise of 0.1 would give 5 + 1 = 6 speeds, from 1 to 1.5.
        int rallySteps = isInRally ? (int)MathF.Round((tuning.MaxRallySpeed - 1) / tuning.RallySpeedRiseRate) + 1 : 0;
        return
        [
            .. levels.SelectMany(level => level.waveDatas).Where(row => row.BarrierName == barrier.Name).Select(row => row.speed)
                .Union(Enumerable.Range(0, rallySteps).Select(step => MathF.Round(1 + step * tuning.RallySpeedRiseRate, 2))),
        ];
    }
}
