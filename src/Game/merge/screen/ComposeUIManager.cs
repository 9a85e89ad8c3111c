/*
 * Draws the main screen's counters from the save and redraws them on events. OnStart subscribes,
 * wires the buttons, draws everything once and finally lets ShowPopPanel run; from then on each
 * ComEventCenter event calls the method for the part that changed. Most methods only read the
 * save, but FreshRevenue also stores the coin rate in Economy.TotalMoney, which the limit-time
 * gift multiplies, and OpenRewardPanel adds to the amounts that RewardPanel flies in and credits.
 */
using static FerroWind.Game.ComEventTypeEnum;

namespace FerroWind.Game;

/// <summary>
/// The main screen. This part keeps its counters up to date; the others handle its buttons, buying, pop-ups and red points.
/// </summary>
public sealed partial class ComposeUIManager : Component
{
    const float GaugeAngle = -160, GaugeTremble = 10;

    public Text text_Gold = null!, text_GoldSecond = null!, text_Diamond = null!, text_Level = null!, text_NowLevel = null!;
    public Text text_GunName = null!, text_GunIncrease = null!, text_Income = null!, text_Speed = null!, text_SpeedButton = null!;
    public Text text_DailyGiftNum = null!;
    public Slider LevelSlider = null!;
    public Image HeadIcon = null!;
    public SceneObject CoinIcon = null!, Pointer = null!, btnSpeedParticle = null!, RotateWheel_Gray = null!;

    /// <summary>
    /// Searched for on each read and null when no such screen is found, so callers must allow for
    /// its absence.
    /// </summary>
    public static ComposeUIManager? Current => Scenes.Find<ComposeUIManager>();

    /// <summary>The percentage that a gun adds to a level's coins.</summary>
    public static int GunIncrease(int gunLevel) =>
        (int)(((2f * GameManager.Instance.NextLevel - 2) / 100 + 1) * (2 * gunLevel));

    public void SetHeadIcon() => HeadIcon.Sprite = ResourceMananger.Instance.GetHeadIcon(Save.HeadIcon);

    public void SetDailyAd()
    {
        // AdGiftIndex counts from 1: with 5 gifts, index 1 leaves 5, index 5 leaves 1, and index 6
        // leaves 0, which hides the label's parent.
        int left = GameManager.Instance.DailyAdGift.Count - Save.AdGiftIndex + 1;
        text_DailyGiftNum.Object.Parent!.SetActive(left >= 1);
        text_DailyGiftNum.Value = left.ToString(CultureInfo.InvariantCulture);
    }

    public void Refresh()
    {
        SetRallyBtnText();
        SetArenaBtnText();
        SetDailyAd();
    }

    /// <summary>
    /// The amounts join a pool of announced rewards, not the player's balance. Adding instead of
    /// assigning keeps earlier rewards that are still in flight; RewardPanel works out the new
    /// share and credits it on landing.
    /// </summary>
    public void OpenRewardPanel(int diamond, double coin)
    {
        Economy.DiamondCount += diamond;
        Economy.CoinCount += coin;
        PanelManager.Instance.PushPanel(ComPanelType.RewardPanel);
    }

    protected override void OnStart()
    {
        // Listening comes first so that events raised by the calls below are heard. The experience
        // slider, the player level and the wheel's lock have no draw of their own here; they
        // change only through FreshExp.
        Subscribe();
        GameManager.Instance.isCanClick = true;
        InitBtnEvent();

        FreshDiamond();
        text_Gold.Value = Money.GetString(Save.CoinsNum);
        text_NowLevel.Value = Translate("LevelNumber", GameManager.Instance.NextLevel);
        Economy.GetMaxExp();
        FreshIncome();
        FreshSpeedy();
        FreshSpeedTime();
        FreshRevenue();
        FreshBuyItem();
        SetGunIncrease(Save.SelectGun);
        SetHeadIcon();
        Refresh();
        CheckAllRedPoint();
        ShowPopPanel();
    }

    /// <summary>
    /// Values written with ComEventTypeEnum in front share their name with a method of this class,
    /// which would hide the statically imported value. The type arguments give the parameters that
    /// the event carries, as in float and bool for FreshExp.
    /// </summary>
    void Subscribe()
    {
        ComEventCenter.Listen(this, ComEventTypeEnum.FreshDiamond, FreshDiamond);
        ComEventCenter.Listen(this, FreshMainUI, Refresh);
        ComEventCenter.Listen(this, ComEventTypeEnum.FreshCoins, FreshCoins);
        ComEventCenter.Listen<float, bool>(this, FreshExp, FreshExpSlider);
        ComEventCenter.Listen(this, ComEventTypeEnum.FreshIncome, FreshIncome);
        ComEventCenter.Listen(this, FreshSpeed, FreshSpeedy);
        ComEventCenter.Listen(this, OpenAirDrop, AirdropMove);
        ComEventCenter.Listen(this, ComEventTypeEnum.FreshSpeedTime, FreshSpeedTime);
        ComEventCenter.Listen(this, ComEventTypeEnum.FreshRevenue, FreshRevenue);
        ComEventCenter.Listen(this, FreshBuyGun, FreshBuyItem);
        ComEventCenter.Listen<bool>(this, ChangeBuyButtonSprite, ChangeBuySprite);
        ComEventCenter.Listen<int, double>(this, addRewardParPanel, OpenRewardPanel);
        ComEventCenter.Listen(this, setRedPoint, CheckAllRedPoint);
        ComEventCenter.Listen(this, BuyStorePopItem, OpenStorePopSmall);
        ComEventCenter.Listen(this, WatchAdGetRallyTimes, AddRallyTimes);
        ComEventCenter.Listen(this, WatchAdGetArenaTimes, AddArenaTimes);
        ComEventCenter.Listen<int>(this, Set3DItem, SetGunIncrease);
        ComEventCenter.Listen<bool>(this, ComEventTypeEnum.CoinShake, CoinShake);
    }

    void FreshDiamond() => text_Diamond.Value = Save.DiamondNum.ToString(CultureInfo.InvariantCulture);

    void FreshCoins()
    {
        text_Gold.Value = Money.GetString(Save.CoinsNum);
        // Coins can arrive faster than a pulse ends, so the running one is stopped first. Both
        // targets are absolute, which brings the text back to scale 1 wherever the new pulse
        // began.
        text_Gold.KillTweens();
        text_Gold.TweenScale(1.2f, 0.1f).Then(() => text_Gold.TweenScale(1, 0.08f).Eased(Ease.Linear));
    }

    /// <summary>
    /// Coins per second are the board's profit times the income factor. A profit of 200 with income
    /// 1 and a card percentage of 50 gives 200 * 1.5 = 300. This has to run again whenever one of
    /// the three changes, since TotalMoney is a stored result.
    /// </summary>
    void FreshRevenue()
    {
        Economy.TotalMoney = Economy.BoardProfit * (Save.income + CardLine.Income.Percent * 0.01f);
        text_GoldSecond.Value = Money.GetString(Economy.TotalMoney) + "/s";
    }

    /// <summary>
    /// The same factor as in FreshRevenue, shown as a percentage: income 1 and a card percentage of
    /// 50 read 150%.
    /// </summary>
    void FreshIncome() => text_Income.Value = Invariant($"{Save.income * 100 + CardLine.Income.Percent:f0}%");

    void FreshSpeedy()
    {
        Pointer.KillTweens();
        // The needle is put back to its resting angle before it trembles; starting from wherever
        // the old tween stopped would shift it a little with each refresh.
        Pointer.Turned(0, 0, Save.speed > 1 ? GaugeAngle : 0);
        if (Save.speed > 1)
            Pointer.TweenSpin(new Vector3(0, 0, GaugeTremble), 0.1f).Looped(kind: LoopKind.Yoyo);
        text_Speed.Value = Invariant($"{Save.speed * 100:f0}%");
    }

    /// <summary>
    /// The slider moves on every gain, but the level text and the unlocks depend on PlayerLevel and
    /// are redrawn only when the event reports a new level.
    /// </summary>
    void FreshExpSlider(float value, bool levelUp)
    {
        LevelSlider.Value = value;
        if (!levelUp)
            return;
        text_Level.Value = Translate("PlayerLevelNumber", Save.PlayerLevel);
        UnlockRotate();
    }

    void UnlockRotate()
    {
        bool isOpen = Save.PlayerLevel >= ComposeGameController.FeatureLevel;
        btn_Gift.SetActive(isOpen);
        Help.SetBtnState(isOpen, btn_RotateWheel, RotateWheel_Gray);
    }

    /// <summary>
    /// Gun levels start at 1 and the property list at 0. For gun 5 with NextLevel 51, GunIncrease
    /// gives (100 / 100 + 1) * 10 = 20.
    /// </summary>
    void SetGunIncrease(int gunLevel)
    {
        text_GunName.Value = Economy.gunPropertyDatas[gunLevel - 1].Title;
        text_GunIncrease.Value = Translate("GunIncrease", GunIncrease(gunLevel));
    }

    void CoinShake(bool isShake)
    {
        // Resetting the scale as well as the tween means that a stop request leaves the icon at
        // its normal size, not halfway through a shake.
        CoinIcon.Scaled(1).KillTweens();
        if (isShake)
            CoinIcon.TweenScale(1.2f, 0.1f).Looped(kind: LoopKind.Yoyo);
    }

    /// <summary>
    /// Restarting by name replaces the countdown already running, so two of them never write to the
    /// same button.
    /// </summary>
    void FreshSpeedTime() => RestartRoutine(nameof(SetSpeedButtonShow), SetSpeedButtonShow());

    /// <summary>
    /// The countdown only displays LastSpeedTime and does not lower it. Infinite or used-up time is
    /// drawn once and ends the routine. The loop watches nothing but LastSpeedTime, so a change to
    /// IsSpeedTimeInfinite needs a FreshSpeedTime event to show.
    /// </summary>
    IEnumerator<Wait> SetSpeedButtonShow()
    {
        btnSpeedParticle.SetActive(Save.IsSpeedTimeInfinite || Save.LastSpeedTime > 0);
        text_SpeedButton.Value = Save.IsSpeedTimeInfinite ? Translate("Infinite") : "x2";
        if (Save.IsSpeedTimeInfinite || Save.LastSpeedTime <= 0)
            yield break;
        // Starting at 0 makes the first pass differ from any positive time, so the text is written
        // at once and after that only when the value changes.
        for (float shown = 0; Save.LastSpeedTime > 0;)
        {
            if (shown != Save.LastSpeedTime)
                text_SpeedButton.Value = Money.Countdown(shown = Save.LastSpeedTime);
            yield return Wait.Frame;
        }
        btnSpeedParticle.SetActive(false);
        text_SpeedButton.Value = "×2";
    }
}
