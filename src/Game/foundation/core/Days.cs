namespace FerroWind.Game;

/// <summary>The calendar tests behind everything daily and weekly. A clock that was set back starts no new day or week.</summary>
public static class Days
{
    public static bool IsNewDaySince(DateTime stamp) => Clock.Now.Date > stamp.Date;

    /// <summary>Weeks begin on Sunday.</summary>
    public static bool IsNewWeekSince(DateTime stamp) =>
        IsNewDaySince(stamp) && ((Clock.Now.Date - stamp.Date).Days > 6 || Clock.Now.DayOfWeek < stamp.DayOfWeek);
}
