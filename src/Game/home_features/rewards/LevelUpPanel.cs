/*
 * Keeps one undecided offer in Pending, from SetData until Decide. Close declines it, while the
 * diamond button and the video's callback accept it. All three end in Decide, which sends one of
 * the two guns to the offer's cell.
 */
namespace FerroWind.Game;

/// <summary>Offers a better gun in place of the one that was just bought, for diamonds or a video.</summary>
public sealed class LevelUpPanel : FeaturePanel, IHoldsPendingGain
{
    public const int DiamondPrice = 3;

    public Button btn_Get = null!, btn_Free = null!, btn_FreeGray = null!;
    public Text text_LeftLv = null!, text_LeftName = null!, text_RightLv = null!, text_RightName = null!;
    public Image LeftImage = null!, RightImage = null!;

    /// <summary>None once the player has decided.</summary>
    public LevelUpOffer? Pending { get; private set; }

    public void SetData(LevelUpOffer offer)
    {
        Pending = offer;
        Log.Info(Invariant($"{Save.PlayerLevel}"));
        Economy.gunPropertyDatas[offer.LeftId].Show(text_LeftLv, text_LeftName, LeftImage);
        Economy.gunPropertyDatas[offer.RightId].Show(text_RightLv, text_RightName, RightImage);
        Help.SetBtnState(true, btn_Free, btn_FreeGray);
    }

    /// <summary>Keeps the bought gun.</summary>
    public override void Close()
    {
        PlaySound(AudioType.Click);
        Decide(upgraded: false);
    }

    public void AddPendingGain(SaveDataCom copy)
    {
        // An open offer counts as declined: the copy gets the bought gun in its cell. After a
        // decision Pending is null and nothing is written.
        if (Pending is { } offer)
            copy.SpaceUseList![offer.occuedSpace.Index] = offer.LeftId;
    }

    protected override void SetUp()
    {
        this.CreditWhenDestroyed();
        Offer(new VideoOffer(this, AdReason.GunLevelUp, btn_Free, btn_FreeGray, "主界面", "免费升级一把枪")
        {
            OnPress = () => Analytics.TryPlayAd_GunUp(Invariant($"{Pending?.RightId}")),
        }, ComEventTypeEnum.FreeUpdateAdCallBack, () => Decide(upgraded: true));
        Video!.Present();
        btn_Get.OnPress(ClickGet);
    }

    void ClickGet()
    {
        if (!Gains.CanPayDiamonds(DiamondPrice))
            return;
        Gains.SpendDiamonds(DiamondPrice, "升级枪");
        PlaySound(AudioType.Click);
        Decide(upgraded: true);
    }

    void Decide(bool upgraded)
    {
        CloseSelf();
        if (Pending is not { } offer)
            return;
        // Cleared before the gun is handed out, so a second decision on the same offer gives no
        // second gun.
        Pending = null;
        // Only a store purchase that was not upgraded is broadcast as a box; an upgrade, or a gun
        // that was not bought in the store, is created in the cell directly.
        if (offer.isStoreBuy && !upgraded)
            ComEventCenter.Broadcast(ComEventTypeEnum.AddItemWithBox, offer.LeftId, offer.occuedSpace, BoxKind.Bought);
        else
            Economy.bowsManager.CreatAndInitializeDraggableBow(upgraded ? offer.RightId : offer.LeftId, offer.occuedSpace);
    }
}
