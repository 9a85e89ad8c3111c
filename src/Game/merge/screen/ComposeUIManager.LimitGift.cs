namespace FerroWind.Game;

// The limit-time gift: an hour's coins or four guns, for a video. The screen holds it, but nothing brings it on show.
public sealed partial class ComposeUIManager
{
    const int LimitGiftSeconds = 3600, LimitGiftGuns = 4;

    public Button btn_GiftLimitTime = null!;
    public bool isLimitGiftCoins = true;

    void InitLimitGift()
    {
        btn_GiftLimitTime.Hidden().Clicked += ClickLimitTimeGift;
        ComEventCenter.Listen(this, ComEventTypeEnum.WatchADToGetLimitGift, GiveLimitGift);
    }

    void ClickLimitTimeGift()
    {
        Analytics.TryPlayAd_AdRight(isLimitGiftCoins ? Currency.Coins : "枪");
        AdManager.ShowVideoFor(AdReason.LimitGift);
    }

    void GiveLimitGift()
    {
        if (isLimitGiftCoins)
        {
            Gains.Announce(0, LimitGiftSeconds * Economy.TotalMoney);
            Save.CurDayLastLimitCoinTimes--;
        }
        else
        {
            Save.NeedSendGunNum += LimitGiftGuns;
            Economy.Add4Guns(BoxKind.Bought);
        }
        btn_GiftLimitTime.SetActive(false);
    }
}
