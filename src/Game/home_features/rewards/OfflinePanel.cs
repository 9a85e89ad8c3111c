/*
 * Pays out Economy.offlineMoney in one of three ways: closing gives it once, the video or the
 * diamonds give three times as much. All of them end in Pay, which also closes the panel.
 */
namespace FerroWind.Game;

/// <summary>Hands over what the board earned while the player was away: plain, or tripled for a video.</summary>
public sealed class OfflinePanel : FeaturePanel
{
    public const int DiamondPrice = 10;

    const int Tripled = 3;

    public Button btn_Get = null!, btn_Free = null!, greyBtn = null!;
    public Text text_TotalMoney = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        btn_Get.SetActive(false);
        ShowAmount();
        Video!.Present();
    }

    public void ShowAmount() => text_TotalMoney.Value = Money.GetString(Economy.offlineMoney);

    public override void Close() => Pay(1, "离线收益", AudioType.Click);

    protected override void SetUp()
    {
        var video = new VideoOffer(this, AdReason.Offline, btn_Free, greyBtn, "主界面", "离线金币翻倍")
        {
            OnPress = Analytics.TryPlayAd_Offline,
        };
        Offer(video, ComEventTypeEnum.OffLineCallBack, () => Pay(Tripled, "广告多倍离线", AudioType.Medal));
        btn_Get.OnPress(Get);
    }

    void Get()
    {
        if (!Gains.CanPayDiamonds(DiamondPrice))
            return;
        Gains.SpendDiamonds(DiamondPrice, "双倍领取离线");
        Pay(Tripled, "钻石多倍离线", AudioType.Click);
    }

    /// <summary>
    /// Reads the amount and empties offlineMoney in one assignment, right side first: 500 tripled
    /// gives 1500 and leaves 0, so a later call has nothing left to pay. It uses CloseSelf because
    /// Close itself calls Pay.
    /// </summary>
    void Pay(int times, string method, AudioType sound)
    {
        (double amount, Economy.offlineMoney) = (Economy.offlineMoney * times, 0);
        PlaySound(sound);
        CloseSelf();
        Gains.Coins(amount, method);
    }
}
