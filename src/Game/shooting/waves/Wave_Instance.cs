namespace FerroWind.Game;

/// <summary>One line of chunks. They are numbered from 1 without gaps, and opened in that order.</summary>
sealed class Wave_Instance
{
    readonly Dictionary<int, LevelBasic> WaveObjDic = [];

    public LevelBasic? ThisLevelBasic { get; private set; }
    public BossTarget? CurrentTarget { get; set; }

    /// <summary>The number of the chunk that opens next.</summary>
    public int M_CurrentIndex { get; private set; } = 1;

    public void AddWave(int id, LevelBasic chunk)
    {
        WaveObjDic.TryAdd(id, chunk);
        chunk.InitTweenStateBasic();
    }

    public void OpenWave()
    {
        ThisLevelBasic?.OnExit();
        ThisLevelBasic = WaveObjDic.GetValueOrDefault(M_CurrentIndex);
        ThisLevelBasic?.OnPrepare();
        if (M_CurrentIndex == 1)
            ThisLevelBasic?.OnActive();
        M_CurrentIndex++;
    }

    public void ActiveWave()
    {
        if (ThisLevelBasic is not { } chunk)
            return;
        chunk.OnActive();
        EventCenter.Broadcast(EventTypeEnum.GenerateNextTarget, chunk.LineInArena);
    }

    public bool IsEnd() => M_CurrentIndex == WaveObjDic.Count;
}
