/*
 * Builds one rally wave per call from the running count in GameManager, whatever line is asked
 * for. The count decides both the kind of barrier and the speed, and goes up only once the wave
 * has been handed to InstanceWave.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Builds waves without end: easy ones, then hard ones, ever faster, and two of diamonds in every twenty.</summary>
public sealed class WaveLoader_Rally(LoadWave host) : TrackLoader(host)
{
    const int WavesPerRound = 20;

    public static float GetRallySpeed(int wave)
    {
        // Whole-number division makes the speed rise in steps: with an interval of 10, wave 25 has
        // had 2 rises. An interval of 0 means no rises and avoids dividing by zero.
        int rises = Config.RallySpeedRiseInterval == 0 ? 0 : wave / Config.RallySpeedRiseInterval;
        return MathF.Min(1 + Config.RallySpeedRiseRate * rises, Config.MaxRallySpeed);
    }

    public override void InstanceWaveInLevel(int line)
    {
        int wave = GameManager.Instance.RallyWave;
        var (barrier, target) = ConfigBarrier(wave);
        // Without a barrier name the count stays put, so the next call tries the same number
        // again.
        if (barrier == "")
            return;
        InstanceWave(new() { wave = wave, BarrierName = barrier, TargteName = target, MaxHP = 1, speed = GetRallySpeed(wave) });
        GameManager.Instance.RallyWave++;
    }

    static (string Barrier, string Target) ConfigBarrier(int wave)
    {
        // Diamonds are tested first, so waves 19, 20, 39 and 40 carry them even after the hard
        // waves have begun.
        var kind = wave % WavesPerRound is 0 or WavesPerRound - 1 ? eBarrierTpInRally.Diamond
            : wave >= Config.EasyRallyCount ? eBarrierTpInRally.Hard
            : eBarrierTpInRally.Easy;
        string target = kind == eBarrierTpInRally.Diamond ? "" : Config.DefaultTargetName;
        return (ResourceMananger.Instance.GetRallyBarrierName(kind), target);
    }
}
