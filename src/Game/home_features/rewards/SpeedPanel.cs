/*
 * Sells a fixed stretch of speed-up through two buttons that end in the same grant, AdCallback.
 * The diamond button charges first and calls it directly, while the video reaches it through its
 * event. OnFrame follows the saved time, so neither path has to redraw the panel.
 */
namespace FerroWind.Game;

/// <summary>Doubles the pace of the income for a while, for diamonds or a video.</summary>
public sealed class SpeedPanel : FeaturePanel
{
    public const int DiamondPrice = 3, SecondsBought = 150;

    const float FullBarSeconds = 1800;

    public Button btn_Diamond = null!, btn_Ad = null!, btn_AdGray = null!;
    public Slider Slider_Time = null!;
    public Text text_ShowTime = null!;

    /// <summary>
    /// The saved time that was drawn last. No time of zero or more equals -1, so the first frame
    /// draws.
    /// </summary>
    float shownSeconds = -1;

    // The panel closes at the press, and the video follows whenever one has loaded.
    protected override bool WaitsOnWhenClosed => true;

    protected override AudioType CloseSound => AudioType.Medal;

    public override void OnEnter()
    {
        base.OnEnter();
        Video!.Present();
    }

    protected override void SetUp()
    {
        var video = new VideoOffer(this, AdReason.SpeedUp, btn_Ad, btn_AdGray, "金币加速", "金币加速")
        {
            OnPress = Analytics.TryPlayAd_AddSpeed,
            OnShown = Close,
            OnWaiting = Close,
        };
        Offer(video, ComEventTypeEnum.SpeedAdCallBack, AdCallback);
        btn_Diamond.OnPress(Diamond);
    }

    protected override void OnFrame()
    {
        if (shownSeconds == Save.LastSpeedTime)
            return;
        shownSeconds = Save.LastSpeedTime;
        text_ShowTime.Value = Save.IsSpeedTimeInfinite ? Translate("Infinite") : Money.Countdown(shownSeconds);
        // The bar is full at 1800 seconds; one purchase of 150 fills about a twelfth of it.
        Slider_Time.Value = Save.IsSpeedTimeInfinite ? 1 : shownSeconds / FullBarSeconds;
    }

    static void AdCallback() => new Bundle(SpeedSeconds: SecondsBought).Grant();

    void Diamond()
    {
        // Leaves before anything is charged, reported or granted, and the panel stays open.
        if (!Gains.CanPayDiamonds(DiamondPrice))
            return;
        Gains.SpendDiamonds(DiamondPrice, "金币加速");
        Analytics.Combo_DiamondForSpeed();
        PlaySound(AudioType.Medal);
        AdCallback();
        Close();
    }
}
