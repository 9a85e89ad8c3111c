namespace FerroWind.Game;

/// <summary>Builds the waves of the saved level, in the level table's order.</summary>
public sealed class WaveLoader_Normal(LoadWave host) : TrackLoader(host)
{
    /// <summary>All the ordinary targets of a level are alike, and drawn anew each time it is played.</summary>
    readonly string _TargetName =
        Config.DefaultTargetName + Dice.Range(0, Config.DeafultTargetCount).ToString("#", CultureInfo.InvariantCulture);

    Queue<Class.waveData> waveDatasInNormal = [];

    public override void InfoLoadWave()
    {
        var game = GameManager.Instance;
        waveDatasInNormal = new(game.GetlistLevelData(game.NextLevel)?.waveDatas ?? []);
        game.isBossLevel = waveDatasInNormal.LastOrDefault()?.isBoss ?? false;
        base.InfoLoadWave();
    }

    public override void InstanceWaveInLevel(int line)
    {
        if (waveDatasInNormal.TryDequeue(out var row))
            InstanceWave(row with { TargteName = row.TargteName == "" ? "" : _TargetName });
    }
}
