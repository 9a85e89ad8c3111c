using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Builds waves without end: easy ones, then hard ones, ever faster, and two of diamonds in every twenty.</summary>
public sealed class WaveLoader_Rally(LoadWave host) : TrackLoader(host)
{
    const int WavesPerRound = 20;

    public static float GetRallySpeed(int wave)
    {
        int rises = Config.RallySpeedRiseInterval == 0 ? 0 : wave / Config.RallySpeedRiseInterval;
        return MathF.Min(1 + Config.RallySpeedRiseRate * rises, Config.MaxRallySpeed);
    }

    public override void InstanceWaveInLevel(int line)
    {
        int wave = GameManager.Instance.RallyWave;
        var kind = wave % WavesPerRound is 0 or WavesPerRound - 1 ? eBarrierTpInRally.Diamond
            : wave >= Config.EasyRallyCount ? eBarrierTpInRally.Hard
            : eBarrierTpInRally.Easy;
        string barrier = ResourceMananger.Instance.GetRallyBarrierName(kind);
        if (barrier == "")
            return;
        InstanceWave(new Class.waveData
        {
            wave = wave,
            BarrierName = barrier,
            TargteName = kind == eBarrierTpInRally.Diamond ? "" : Config.DefaultTargetName,
            MaxHP = 1,
            speed = GetRallySpeed(wave),
        });
        GameManager.Instance.RallyWave++;
    }
}
