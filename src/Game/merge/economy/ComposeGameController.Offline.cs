/*
 * Turns the time since Save.LastQuitGameTime into free guns and coins. ComputeOfflineTime runs
 * from OnStart or when focus returns, restarts FillBoxToEmpty, and adds the result of
 * OfflineIncome to offlineMoney. OpenOfflinePanel then waits for a moment when the amount can be
 * shown.
 */
namespace FerroWind.Game;

// What the board earns while the player is away.
public sealed partial class ComposeGameController
{
    /// <summary>The longest absence that is paid, before any VIP bonus.</summary>
    public const int OfflineMinutes = 150;

    const int ShortestAbsenceMinutes = 3, SecondsPerHour = 3600;

    /// <summary>
    /// A quit time at or before this stamp counts as no earlier visit and pays nothing.
    /// </summary>
    static readonly DateTime newPlayersStamp = new(2019, 1, 1);

    /// <summary>Earned and not yet taken.</summary>
    public double offlineMoney;

    bool waitToOpen;

    public static int OfflineMinutesAt(int vipLevel) => OfflineMinutes + Config.VIP_Offline * vipLevel;

    public void ComputeOfflineTime()
    {
        DateTime left = Save.LastQuitGameTime, now = Clock.Now;
        Log.Error("上次给收益时间===" + left.ToString("T", CultureInfo.InvariantCulture));
        Log.Error("当前时间===" + now.ToString("T", CultureInfo.InvariantCulture));
        GameManager.Instance.HasCountedTimeAway = true;
        TimeSpan away = now - left;
        if (left <= newPlayersStamp || away.TotalMinutes < ShortestAbsenceMinutes || !Save.HaveComputeEnterGame)
            return;

        // Moving the stamp forward keeps the next call from paying for the same absence again.
        Save.LastQuitGameTime = now;
        // Five minutes away gives 4 guns. The VIP-dependent cap below limits only the income, not
        // this count.
        RestartRoutine(nameof(FillBoxToEmpty), FillBoxToEmpty(away.TotalMinutes switch { >= 10 => 6, >= 4 => 4, _ => 0 }));
        offlineMoney += OfflineIncome((int)Math.Min(away.TotalSeconds, OfflineMinutesAt(Save.VIPLevel) * 60.0));
        Log.Error("离线收益为：" + offlineMoney.ToString(CultureInfo.InvariantCulture));
        if (offlineMoney != 0 && !waitToOpen)
            StartRoutine(OpenOfflinePanel());
    }

    protected override void OnFocus(bool hasFocus)
    {
        Log.Info(hasFocus ? "返回到游戏 刷新用户数据" : "离开游戏 激活推送");
        if (hasFocus)
            ComputeOfflineTime();
    }

    /// <summary>Each band of the table pays its own share; every band before the last counts as a whole hour.</summary>
    float OfflineIncome(float seconds)
    {
        var bands = Tables.Sheet<OfflineIncomePool>().offlineIncomeDatas;
        int last = Math.Max(0, bands.FindIndex(band => band.minTime <= seconds && seconds < band.maxTime));
        float revenue = (float)FreshRevenue(), amount = 0;
        // With bands starting at 0 and 3600, 5400 seconds pay 3600 at the first band's percentage
        // and 1800 at the second's.
        for (int i = 0; i <= last; i++)
            amount += revenue * (i < last ? SecondsPerHour : seconds - bands[i].minTime) * bands[i].multiple / 100;
        return amount;
    }

    IEnumerator<Wait> OpenOfflinePanel()
    {
        var panels = PanelManager.Instance;
        // While this is set, further absences only add to offlineMoney instead of starting a
        // second wait.
        waitToOpen = true;
        yield return Wait.Until(() => !GameManager.Instance.OpenOtherPanel || panels.IsOpen(ComPanelType.OfflinePanel));
        waitToOpen = false;
        // An open panel is refreshed, not pushed again; otherwise the amount is rechecked, since
        // it may have changed during the wait.
        if (panels.IsOpen(ComPanelType.OfflinePanel))
            ((OfflinePanel)panels.GetPanel(ComPanelType.OfflinePanel)).ShowAmount();
        else if (offlineMoney != 0)
            panels.PushPanel(ComPanelType.OfflinePanel);
    }
}
