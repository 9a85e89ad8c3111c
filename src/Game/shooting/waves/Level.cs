namespace FerroWind.Game;

/// <summary>A chunk that, in a normal level, moves the progress bar on when it is left.</summary>
public sealed class Level : LevelBasicHelp
{
    public override void OnExit()
    {
        if (GameManager.Instance.LevelType == GamEnum.eLevelType.Normal)
            EventCenter.Broadcast(EventTypeEnum.CloseWave);
    }
}
