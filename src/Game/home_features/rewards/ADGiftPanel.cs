using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>A ladder of gifts, one for each video, that starts again every day.</summary>
public sealed class ADGiftPanel : FeaturePanel
{
    const string Logged = "每日广告任务";

    public SceneObject _Grid = null!;
    public Sprite _SpriteGold = null!, _SpriteDiamond = null!, _SpriteClaimed = null!, _SpriteLocked = null!;

    readonly List<VideoOffer> offers = [];
    int _AdIndex;

    /// <summary>The day whose ladder is on show.</summary>
    DateTime shownDay;

    static List<Class.DailyAdGift> Ladder => GameManager.Instance.DailyAdGift;

    public override void OnEnter()
    {
        base.OnEnter();
        ShowToday();
    }

    public override void OnExit()
    {
        base.OnExit();
        offers.ForEach(offer => offer.StopWaiting());
    }

    protected override void SetUp() => ComEventCenter.Listen(this, ComEventTypeEnum.DailyAdGift, DailyGiftReward);

    // Midnight may pass while the panel is open: the ladder starts again before the player's eyes.
    protected override void OnFrame()
    {
        if (Clock.Now.Date != shownDay)
            ShowToday();
    }

    static Bundle ContentOf(Class.DailyAdGift gift) => Help.ToEnemy<eDailyAdRewardType>(gift.RewardType) switch
    {
        eDailyAdRewardType.Gun => new(Guns: gift.RewardNum),
        eDailyAdRewardType.Gold => new(Coins: Economy.GetTimeMoney(gift.RewardNum * 60)),
        _ => new(Diamonds: gift.RewardNum),
    };

    /// <summary>Brings the ladder to the present day, which the last save may not have done yet, and shows it.</summary>
    void ShowToday()
    {
        GameManager.Instance.ResetInNewDay();
        InitGrid();
        ComposeUIManager.Current?.SetDailyAd();
    }

    void InitGrid()
    {
        shownDay = Clock.Now.Date;
        Help.FillGrid(_Grid, Ladder.Count, (row, _, position, _, _) => InitAdItem(row.Require<ADGiftRow>(), position));
    }

    void InitAdItem(ADGiftRow row, int position)
    {
        if (position == offers.Count)
            offers.Add(Wire(row.Named(position.ToString(CultureInfo.InvariantCulture)), position));
        var gift = Ladder[position];
        (row.RewardImage.Sprite, row.RewardCount.Value) = ContentOf(gift) switch
        {
            { Guns: > 0 } =>
                (Economy.gunPropertyDatas[ComposeGameController.AirDropOdds.randomLevel1 - 1].Picture,
                    Invariant($"x{gift.RewardNum}")),
            { Diamonds: > 0 } => (_SpriteDiamond, Invariant($"x{gift.RewardNum}")),
            var content => (_SpriteGold, "x" + Money.GetString(content.Coins)),
        };

        bool isCurrent = gift.index == Save.AdGiftIndex;
        row.Index.Value = gift.index.ToString(CultureInfo.InvariantCulture);
        (row.StateText.Icon, row.StateText.Value) =
            gift.index < Save.AdGiftIndex ? (_SpriteClaimed, Translate("RECEIVED")) : (_SpriteLocked, Translate("locked"));
        // Only the current step may wait for a video: a wait left on a step that has since been claimed or locked, as at
        // midnight, would bring its button back when it ended, or play a video from it.
        var offer = offers[position];
        if (!isCurrent)
            offer.StopWaiting();
        row.RedPoint.ActiveSelf = isCurrent;
        row.ADBtn.Object.ActiveSelf = isCurrent && !offer.IsWaiting;
        row.AdButtonGrey.SetActive(isCurrent && offer.IsWaiting);
        row.ADGray.SetActive(!isCurrent);
        if (isCurrent)
            Analytics.gt_ad_button_show(Invariant($"{Logged}{gift.index}"), Invariant($"{Logged}{gift.index}"));
    }

    VideoOffer Wire(ADGiftRow row, int position)
    {
        var offer = new VideoOffer(this, AdReason.DailyGift, row.ADBtn, row.AdButtonGrey, Invariant($"{Logged}{position}"),
            Invariant($"{Logged}{position}"))
        {
            OnPress = () => Analytics.TryPlayAd_DailyGift(_AdIndex = position),
            OnShown = () => Analytics.DailyGift(position),
        };
        row.ADBtn.Clicked += offer.Press;
        return offer;
    }

    // A video that was begun on yesterday's ladder pays today's current step: only that one is ever paid.
    void DailyGiftReward()
    {
        GameManager.Instance.ResetInNewDay();
        if (Ladder.Find(step => step.index == Save.AdGiftIndex) is not { } gift)
        {
            ShowToday();
            return;
        }
        Save.AdGiftIndex = gift.index + 1;
        var content = ContentOf(gift);
        if (content.Diamonds > 0)
            Analytics.gt_get_coins(Currency.Diamonds, "每日广告", content.Diamonds, Save.DiamondNum);
        if (content.Coins > 0)
            Analytics.gt_get_coins(Currency.Coins, "每日广告", content.Coins, Save.CoinsNum);
        content.Grant();
        ShowToday();
    }
}
