/*
 * Shows the current amount on entry and passes it to Gains when the video's event arrives, with
 * the count kept in Save between visits.
 */
namespace FerroWind.Game;

/// <summary>Diamonds for a video, one fewer each time.</summary>
public sealed class NoDiamondTipsPanel : FeaturePanel
{
    const int FirstAmount = 10;

    public Button addDiamondBtn = null!;
    public Text diamondCount = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        if (HaveOverLimitTime())
            Save.CurDayGetDianmondCount = FirstAmount;
        diamondCount.Value = "+" + Save.CurDayGetDianmondCount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void SetUp()
    {
        addDiamondBtn.Clicked += GetDiamondClick;
        ComEventCenter.Listen(this, ComEventTypeEnum.WatchADToGetDiamond, WatchADToGetDiamond);
    }

    static void GetDiamondClick() => AdManager.ShowVideoFor(AdReason.Diamonds);

    static bool HaveOverLimitTime()
    {
        var (now, last) = (Clock.Now, Save.LastClickGetDiamondTime);
        // From the 10th to the 11th the amount stays as it is; from the 10th to the 12th, or into
        // another month or year, it goes back to 10.
        return Days.IsNewDaySince(last) && (now.Day - last.Day > 1 || now.Month != last.Month || now.Year != last.Year);
    }

    void WatchADToGetDiamond()
    {
        Close();
        // Announced before the count drops, so the player gets the amount on show: 10, then 9, and
        // so on down to 0.
        Gains.Announce(Save.CurDayGetDianmondCount, 0);
        Save.CurDayGetDianmondCount = Math.Max(0, Save.CurDayGetDianmondCount - 1);
    }
}
