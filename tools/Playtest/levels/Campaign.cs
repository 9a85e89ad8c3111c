using System.Text.Json;
using System.Text.Json.Nodes;
using static FerroWind.Game.Class;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Tools;

/// <summary>Makes the level table. The seed is fixed, so the table changes only when this recipe or the barriers do.</summary>
public sealed class Campaign
{
    public const int LevelCount = 300;

    const int Seed = 20, LevelsPerBoss = 5, LevelsPerScenery = 5, LevelsPerDiamondWave = 3, FewestWaves = 3, MostWaves = 8;

    /// <summary>The guide explains the fever only this early.</summary>
    const int FirstBossLevel = 2;

    /// <summary>Half the waves draw from this many of the newest barriers, so that a new one is practised.</summary>
    const int RecentBarriers = 8;

    const float FirstSpeed = 0.9f, LastSpeed = 1.5f, OneHitShare = 0.3f;

    /// <summary>Their pieces come and go, so a boss's fall would leave some standing.</summary>
    static readonly string[] neverBeforeABoss = ["Conveyor", "Hopper"];

    readonly SeededDice dice = new(Seed);
    readonly List<string> known = [];
    readonly Queue<string> unknown = new(InOrderOfIntroduction().Select(barrier => barrier.Name));
    string[] lastLevelsBarriers = [];
    int bosses, diamondWaves;

    public static List<ListLevelData> Generate() => [.. Enumerable.Range(1, LevelCount).Select(new Campaign().Level)];

    /// <summary>The table's file, a level on each line.</summary>
    public static string AsJson()
    {
        var options = new JsonSerializerOptions { IncludeFields = true };
        var lines = Generate().Select(level => JsonSerializer.Serialize(level, options));
        return $"{{\"listLevelDatas\":[\n{string.Join(",\n", lines)}\n]}}\n";
    }

    internal static JsonObject Write(Arguments arguments)
    {
        string path = arguments.Positional(0) ?? "src/Content/tables/AssetsBundle/LevelInfo.json";
        File.WriteAllText(path, AsJson());
        return new JsonObject { ["levels"] = LevelCount, ["file"] = path };
    }

    static IEnumerable<Template> InOrderOfIntroduction() =>
    [
        .. BarrierContent.First, .. BarrierContent.Second,
        .. new[] { BarrierContent.Shaped, BarrierContent.Blocks }
            .SelectMany(kind => kind.Select((barrier, i) => (barrier, Place: (float)i / kind.Count)))
            .OrderBy(entry => entry.Place).Select(entry => entry.barrier),
        .. BarrierContent.Hard,
    ];

    /// <summary>At first every level brings a new barrier; later every second, then every fourth.</summary>
    static bool BringsABarrier(int level) => level % (level <= 16 ? 1 : level <= 52 ? 2 : 4) == 0;

    ListLevelData Level(int level)
    {
        string? newcomer = BringsABarrier(level) && unknown.TryDequeue(out string? next) ? next : null;
        bool hasBoss = level == FirstBossLevel || level % LevelsPerBoss == 0;
        int count = WaveCount(level), diamondWave = level % LevelsPerDiamondWave == 0 ? dice.Range(3, count) : 0;

        var waves = new List<waveData>();
        for (int wave = 1; wave <= count; wave++)
        {
            bool isBoss = hasBoss && wave == count;
            // The very first shot cannot go wrong. A new barrier comes second, at a gentler pace.
            var row = (level, wave) == (1, 1) ? Target("", FirstSpeed, isOneHit: true)
                : wave == 2 && newcomer is not null ? Target(Learn(newcomer), Speed(level, -1), isOneHit: level == 1)
                : wave == diamondWave ? Diamonds()
                : isBoss ? Boss(Draw(waves, except: neverBeforeABoss), Speed(level, -1))
                : Target(Draw(waves, except: []), Speed(level, dice.Range(-1, 2)), wave < count && dice.Chance(OneHitShare));
            row.wave = wave;
            waves.Add(row);
        }
        lastLevelsBarriers = [.. waves.Select(row => row.BarrierName)];
        return new ListLevelData
        {
            Level = level,
            waveDatas = waves,
            sceneIndex = (level - 1) / LevelsPerScenery % Sceneries.All.Count + 1,
        };
    }

    int WaveCount(int level)
    {
        int least = FewestWaves + (level < 3 ? 0 : level < 40 ? 1 : 2), most = Math.Min(MostWaves, least + (level + 10) / 20);
        return dice.Range(least, most + 1);
    }

    /// <summary>In tenths. It rises fastest early on, where the player learns fastest.</summary>
    static float Speed(int level, int tenthsMore) => MathF.Round(
        Math.Max(FirstSpeed, float.Lerp(FirstSpeed, LastSpeed, MathF.Sqrt((float)level / LevelCount)) + tenthsMore / 10f), 1);

    string Learn(string barrier)
    {
        known.Add(barrier);
        return barrier;
    }

    /// <summary>A known barrier: if there is one, one that neither this level nor the last has had.</summary>
    string Draw(List<waveData> soFar, string[] except)
    {
        var allowed = known.Except(except).ToList();
        var unused = allowed.Except(soFar.Select(row => row.BarrierName)).ToList();
        var fresh = unused.Except(lastLevelsBarriers).ToList();
        var choice = fresh.Count > 0 ? fresh : unused.Count > 0 ? unused : allowed;
        return dice.Pick([.. unknown.Count > 0 && dice.Chance(0.5f) ? choice.TakeLast(RecentBarriers) : choice]);
    }

    static waveData Target(string barrier, float speed, bool isOneHit) => new()
    {
        WaveType = WaveType.Targte,
        TargteName = TargetContent.Targets[0].Name,
        BarrierName = barrier,
        MaxHP = isOneHit ? 1 : 0,
        speed = speed,
    };

    waveData Boss(string barrier, float speed) => new()
    {
        WaveType = WaveType.Boss,
        isBoss = true,
        BarrierName = barrier,
        speed = speed,
        BossTargetName = TargetContent.Bosses[bosses++ % TargetContent.Bosses.Count].Name,
    };

    waveData Diamonds() => new()
    {
        WaveType = WaveType.Diamond,
        speed = 1,
        BarrierName = BarrierContent.Diamonds[diamondWaves++ % BarrierContent.Diamonds.Count].Name,
    };
}
