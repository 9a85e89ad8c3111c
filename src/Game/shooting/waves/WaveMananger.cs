using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Knows the chunks of the running level, line by line. The arena has three lines, the other modes one.</summary>
public sealed class WaveMananger : Component
{
    static readonly PerRun<WaveMananger?> instance = new();

    readonly Dictionary<int, Wave_Instance> wave_Instances = [];

    public static WaveMananger Get() =>
        instance.Value = instance.Value.OrNone() ?? new SceneObject(nameof(WaveMananger)).Spawn().Add(new WaveMananger());

    public void AddWave(int id, LevelBasic chunk)
    {
        if (!wave_Instances.TryGetValue(chunk.LineInArena, out var line))
            wave_Instances[chunk.LineInArena] = line = new Wave_Instance();
        line.AddWave(id, chunk);
    }

    public void OpenWave(int line) => Line(line)?.OpenWave();

    public void ActiveWave(int line) => Line(line)?.ActiveWave();

    public void OnStopMove(int line) => GetCurentLevelBasic(line)?.Stop();

    public void OnRecoverMove(int line) => GetCurentLevelBasic(line)?.OnPau();

    public void OpenAllWave() => OnEveryLine(OpenWave);

    public void ActiveAllWave() => OnEveryLine(ActiveWave);

    public void StopAllWave() => OnEveryLine(OnStopMove);

    public void OnRecoverMoveAll() => OnEveryLine(OnRecoverMove);

    /// <summary>Freezes the open wave, which has been passed, and in a normal level reports it.</summary>
    public void FinishWave(int line)
    {
        OnStopMove(line);
        if (GameManager.Instance.LevelType == eLevelType.Normal)
            Analytics.Shoot_SmallPassLevel(OpenWaveNumber(line));
    }

    /// <summary>Shows the line's next wave, which has one more built ahead.</summary>
    public void NextWave(int line)
    {
        OpenWave(line);
        ActiveWave(line);
    }

    public void SetCurrentTarget(BossTarget? target, int line) => Line(line)?.CurrentTarget = target;

    public BossTarget? GetCurrentTarget(int line) => Line(line)?.CurrentTarget.OrNone();

    public LevelBasic? GetCurentLevelBasic(int line) => Line(line)?.ThisLevelBasic.OrNone();

    public List<LevelBasic> GetAllActiveLevelBasic() => [.. wave_Instances.Keys.Select(GetCurentLevelBasic).OfType<LevelBasic>()];

    /// <summary>The number of the wave that opens next; 0 for an unknown line.</summary>
    public int GetCurrentIndex(int line) => Line(line)?.M_CurrentIndex ?? 0;

    public int OpenWaveNumber(int line) => GetCurrentIndex(line) - 1;

    /// <summary>Only a normal level has a last wave.</summary>
    public bool IsLastWave(int line) =>
        GameManager.Instance is { LevelType: eLevelType.Normal, M_WaveLevelData: { } level }
        && OpenWaveNumber(line) == level.waveDatas.Count;

    public bool IsEnd(int line) => Line(line)?.IsEnd() ?? false;

    public void Clear() => wave_Instances.Clear();

    protected override void OnCreate() => Object.KeepAcrossScenes();

    Wave_Instance? Line(int line) => wave_Instances.GetValueOrDefault(line);

    void OnEveryLine(Action<int> act) => wave_Instances.Keys.ToList().ForEach(act);
}
