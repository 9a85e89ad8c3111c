/*
 * Serves several shortages with one window. InitTip ends the previous offer's wait, activates the
 * window, then fills in the picture and texts and builds a VideoOffer for the given type. OnStart
 * wires the video button once, and PlayAd reads the offer field at press time, so a press reaches
 * whichever offer was built last.
 */
namespace FerroWind.Game;

/// <summary>The small window that offers a video when the player lacks coins, diamonds or a ticket.</summary>
public sealed class TipsAd : Component
{
    public Text Title = null!, Reward = null!;
    public Image RewardImage = null!;
    public Button Adbtn = null!, GrayBtn = null!, closeBtn = null!;
    public Sprite Coin = null!, Diamond = null!, RallyTicket = null!, ArenaTicket = null!;

    VideoOffer? offer;

    public void InitTip(TipsType type)
    {
        // The old offer holds the same two buttons as the new one, so its wait ends before it is
        // replaced.
        offer?.StopWaiting();
        this.SetActive(true);
        // A type without an arm of its own, such as NoSpace, leaves the picture and texts as they
        // were and takes its reason from the GameManager.
        offer = type switch
        {
            TipsType.NoCoins => Fill(Coin, "Not enough coin", Translate("ADGetGold", Money.GetString(GameManager.OneHourGold)),
                Offer(AdReason.TipCoins, "Tip金币不足", "买枪金币不足送金币", Analytics.TryPlayAd_GetGold)),
            TipsType.NoDiamond => Fill(Diamond, "Not enough diamond", Translate("ADGetDiamond", Save.CurDayGetDianmondCount),
                Offer(AdReason.TipDiamonds, "Tip钻石不足", "买枪钻石不足送钻石", Analytics.TryPlayAd_GetDiamond)),
            TipsType.NotEnoughRallyTimes => Fill(RallyTicket, "NotEnoughTicket", Translate("ADGetRallyTicket"),
                Offer(AdReason.RallyTicket, "Tip无尽模式门票不足", "拉力关卡体力补满", Analytics.TryPlayAd_RallyTime)),
            TipsType.NotEnoughArenaTimes => Fill(ArenaTicket, "NotEnoughTicket", Translate("ADGetRArenaTicket"),
                Offer(AdReason.ArenaTicket, "Tip竞技模式门票不足", "竞技场体力补充1格", Analytics.TryPlayAd_ArenaTime)),
            _ => Offer(GameManager.Instance.WhitchAds, "", "", null),
        };
        offer.Present();
        // Replaces the reason given at construction, but only after Present has run with that one.
        if (type == TipsType.NotEnoughArenaTimes)
            offer.LoggedReason = "Tip竞技门票不足";
    }

    public void CloseTip() => this.SetActive(false);

    protected override void OnStart()
    {
        closeBtn.OnPress(CloseTip);
        Adbtn.OnPress(PlayAd);
    }

    void PlayAd() => offer?.Press();

    VideoOffer Offer(AdReason reason, string loggedReason, string position, Action? reportPress) =>
        new(this, reason, Adbtn, GrayBtn, loggedReason, position) { OnPress = reportPress, OnShown = CloseTip };

    VideoOffer Fill(Sprite picture, string titleKey, string reward, VideoOffer video)
    {
        (RewardImage.Sprite, Title.Value, Reward.Value) = (picture, Translate(titleKey), reward);
        return video;
    }
}
