using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>What the panels of a won and of a lost level share: the report, the ad between levels, and the way out.</summary>
public abstract class LevelEndPanel : UIbBasicHelp
{
    protected static GameManager Manager => GameManager.Instance;
    protected static WaveDataAwared Tally => Manager.WaveDataAwared;
    protected static eLevelType Mode => Manager.LevelType;

    /// <summary>What the analytics know the level by.</summary>
    protected static int LevelId =>
        Mode switch { eLevelType.Normal => Manager.NextLevel, eLevelType.Rally => Tally.RallyDistance, _ => 0 };

    /// <summary>Every choice closes the panel, so a closed one has had its answer.</summary>
    protected bool IsOpen => Object.ActiveSelf;

    /// <summary>Listens for a video's reward. One that comes after the player has chosen something else pays nothing.</summary>
    protected void OnReward(ComEventTypeEnum code, Action pay) => ComEventCenter.Listen(this, code, () =>
    {
        if (IsOpen)
            pay();
    });

    protected static void ReportEnd(string result)
    {
        int score = Mode switch
        {
            eLevelType.Normal => Tally.Score,
            eLevelType.Rally => Tally.RallyDistance,
            eLevelType.Arena => Tally.ArenaScore,
            _ => 0,
        };
        int duration = (int)(Clock.GameTime - Player._instance.ShootUI.EnterTime);
        Analytics.gt_end_play(Manager.GetLevetType(), LevelId, result, score, duration, Manager.KillNum, "no");
    }

    /// <summary>Shows an interstitial, unless the player is a beginner or has only just seen one. Says whether it did.</summary>
    protected static bool WaitOneMinutes()
    {
        DateTime now = Clock.Now, last = Save.LastWatchAdTime;
        bool isDue = now.Second - last.Second > 1
            || now.Minute > last.Minute || now.Hour > last.Hour || now.Day > last.Day || now.Year > last.Year;
        if (!isDue || Manager.NextLevel < Config.ShowAdLevel || !Save.HaveComputeEnterGame)
            return false;
        AdManager.Instance.AdPlayer.ShowInterstitial();
        Save.LastWatchAdTime = now;
        return true;
    }

    protected static void LeaveFor(string scene)
    {
        GameManager.GoTo(scene);
        WaveMananger.Get().Clear();
    }
}
