using System.Text.Json.Nodes;

namespace FerroWind.Tools;

/// <summary>How a barrier treats the line of fire, found by letting it run and casting a ray in every frame.</summary>
/// <param name="BlockedShare">Of the whole time.</param>
/// <param name="LongestWait">Seconds from one opening that is long enough to the next.</param>
/// <param name="ShortestOpening">Seconds between two blocks. A mere blink of an opening lures the player into a barrier.</param>
public sealed record Fairness(double BlockedShare, double LongestWait, double ShortestOpening, int MostDiamonds)
{
    /// <summary>A shorter opening is luck, not a chance.</summary>
    public const double OpeningSeconds = 0.25;

    const double TrialSeconds = 24, FirstUseSeconds = 2.3;
    const float Reach = 50;

    /// <param name="reused">The barrier has stood in an earlier, faster wave, and was frozen there in mid-motion.</param>
    public static Fairness Of(Template barrier, float speed, bool reused = false)
    {
        var setup = new RunSetup(new AssetLibrary(), new Services()) { Seed = 1, OnException = error => throw error };
        using var run = new Runtime(setup).Enter();
        var set = barrier.Draft().Hidden().Spawn().Require<LevelBarrierRenderCollection>();
        if (reused)
        {
            Show(set, 2 * speed);
            for (int frame = 0; frame < FirstUseSeconds * Clock.FramesPerSecond; frame++)
                run.Frame(Playtest.FrameSeconds);
            set.GetAllInChildren<TweenStateBasic>().ForEach(mover => mover.StopTween());
            set.SetActive(false);
        }
        Show(set, speed);
        return Watch(run);
    }

    internal static JsonObject Report(Arguments arguments)
    {
        float speed = arguments.Number("percent", 100) / 100f;
        return new JsonObject(BarrierContent.Obstacles.Concat(BarrierContent.Diamonds)
            .Select(barrier => KeyValuePair.Create(barrier.Name, (JsonNode?)Of(barrier, speed).ToString())));
    }

    public override string ToString() =>
        Invariant($"blocked {BlockedShare:P0}, longest wait {LongestWait:F2} s, ")
        + Invariant($"shortest opening {ShortestOpening:F2} s, {MostDiamonds} diamonds");

    static void Show(LevelBarrierRenderCollection set, float speed)
    {
        set.Rewind(speed);
        set.SetActive(true);
    }

    static Fairness Watch(Runtime run)
    {
        const int Frames = (int)(TrialSeconds * Clock.FramesPerSecond);
        var hits = new List<RayHit>();
        int blocked = 0, diamonds = 0;
        double open = 0, waited = 0, longestWait = 0, shortestOpening = TrialSeconds;
        for (int frame = 0; frame < Frames; frame++)
        {
            run.Frame(Playtest.FrameSeconds);
            Rays.CastAll(LineOfFire.InChunk, Reach, hits);
            bool isBlocked = hits.Exists(hit => hit.Object.Tag == Tags.Barrier);
            if (isBlocked && blocked > 0 && open > 0)
                shortestOpening = Math.Min(shortestOpening, open);
            blocked += isBlocked ? 1 : 0;
            diamonds = isBlocked ? diamonds : Math.Max(diamonds, hits.Count(hit => hit.Object.Tag == Tags.Diamond));
            open = isBlocked ? 0 : open + Playtest.FrameSeconds;
            waited = open >= OpeningSeconds ? 0 : waited + Playtest.FrameSeconds;
            longestWait = Math.Max(longestWait, waited);
        }
        return new Fairness((double)blocked / Frames, longestWait, shortestOpening, diamonds);
    }
}
