/*
 * Compares the clock with Save.LastOpenGameTime to refill tickets daily and clear scores weekly,
 * at start and before each stamped save.
 */
namespace FerroWind.Game;

// What a new day and a new week give back and take away.
public sealed partial class GameManager
{
    public void ResetInNewDay()
    {
        if (Days.IsNewDaySince(Save.LastOpenGameTime))
            (Save.RallyTimes, Save.ArenaTimes, Save.AdGiftIndex) = (Config.RallyMaxTickets, Config.ArenaMaxTickets, 1);
        // Has to run before the stamp moves below, because the week check reads the same stamp.
        ResetInNewWeek();
        if (Clock.Now > Save.LastOpenGameTime)
            Save.LastOpenGameTime = Clock.Now;
    }

    static void ResetInNewWeek()
    {
        if (!Days.IsNewWeekSince(Save.LastOpenGameTime))
            return;
        Log.Info(Clock.Now.DayOfWeek.ToString());
        Log.Info("跨周了！！！跨周了！！！跨周了！！！跨周了！！！跨周了！！！跨周了！！！");
        Save.shootingScore = Save.ArenaBestScore = Save.RallyBestScore = Save.TotalScore = 0;
    }
}
