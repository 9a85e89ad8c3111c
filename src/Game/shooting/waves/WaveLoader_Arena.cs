/*
 * Fills the arena's lines with chunks of one target each. InfoLoadWave lays the opening chunks and
 * DelayInstanceWave adds one later; both go through InstanceWaveInLevel, which picks ring or bomb,
 * sets its flight and registers the chunk with WaveMananger. Each line has its own record of the
 * last number given and the chunks in play. The numbers must rise by one from 1, because
 * Wave_Instance looks up the next chunk by number.
 */
namespace FerroWind.Game;

/// <summary>Builds the arena's three lines, on each of which one ring or bomb at a time flies from side to side.</summary>
public sealed class WaveLoader_Arena(LoadWave host) : WaveLoader(host)
{
    const string BombPath = "LevelPrefeb/BombTarget/BombTarget";
    const int Lines = 3, OpeningChunksPerLine = 2, MostChunksPerLine = 3;

    /// <summary>Two draws in ten give a bomb.</summary>
    const int Draws = 10, BombDraws = 2;

    /// <summary>
    /// Level 10 gives a speed of 1 + 10 * 0.05 = 1.5, so a flight drawn at 3 seconds takes 2.
    /// </summary>
    const float ShortestFlight = 1.9f, LongestFlight = 3, SpeedPerLevel = 0.05f;
    const float WaitBeforeFlight = 0.3f, BombLingers = 0.6f;

    readonly Template _target = Assets.Load<Template>(BombPath);
    readonly Wave_LevelBasicInfo[] _DicLineWaveIndex = [.. Enumerable.Range(0, Lines).Select(_ => new Wave_LevelBasicInfo())];

    public static float GetMoveSpeed() => 1 + Save.ArenaLevel * SpeedPerLevel;

    public override void InfoLoadWave()
    {
        for (int chunk = 0; chunk < Lines * OpeningChunksPerLine; chunk++)
            InstanceWaveInLevel(chunk % Lines);
    }

    public override void InstanceWaveInLevel(int line)
    {
        // Leaving before the line's number is raised keeps the numbering free of gaps.
        if (LW.TargetPrefab is not { } ring)
            return;
        var (start, end) = GetBasicPos(line);
        int draw = Dice.Range(0, Draws);
        Log.Info(Invariant($"{draw}"));
        bool isBomb = draw < BombDraws;
        var template = isBomb ? _target : ring;
        var chunk = NewChunk(start, Vector3.Zero, line);
        var target = AddTarget(chunk, template.Name, template, isBoss: false, maxHp: 1);
        target.isBomb = isBomb;
        if (target.Get<RotateAangle>() is { } flight)
        {
            (flight.waitTime, flight.isTargetMove, flight.TargetMoveTo) = (WaitBeforeFlight, true, end);
            flight.MoveTime = Dice.Range(ShortestFlight, LongestFlight) / GetMoveSpeed();
            target.DestroyTime = flight.MoveTime + BombLingers;
        }

        var info = _DicLineWaveIndex[line];
        // The number is raised before use, so a line's first chunk is 1, the one Wave_Instance
        // opens first.
        WaveMananger.Get().AddWave(++info.wave, chunk);
        info.levelBasics.Enqueue(chunk);
        // Checked after the new chunk has joined, so a line's fourth chunk retires its first and
        // three remain.
        if (info.levelBasics.Count > MostChunksPerLine)
            Retire(info.levelBasics.Dequeue());
    }

    public void DelayInstanceWave(int line) => LW.After(WaitBeforeFlight, () => InstanceWaveInLevel(line));

    /// <summary>A line's two ends, either way round.</summary>
    (SceneObject Start, SceneObject End) GetBasicPos(int line)
    {
        int side = Dice.Range(0, 2);
        return (LW.BornPos[2 * line + side], LW.BornPos[2 * line + 1 - side]);
    }

    /// <summary>The number of a line's newest chunk, and its chunks in play.</summary>
    sealed class Wave_LevelBasicInfo
    {
        public readonly Queue<LevelBasic> levelBasics = [];
        public int wave;
    }
}
