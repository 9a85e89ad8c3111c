/*
 * Works out a won level's coins, shows them part by part, and pays them plain or multiplied.
 * OPenPnael sets coins, which the texts, AddPendingGain and Take read, so it must run before them.
 * Both buttons and the video's reward end in Take, which pays, closes the panel and goes home. In
 * the arena Tally.Diamond is replaced by the prize for a record, so that the same field serves
 * there too. AddUnshownReward covers a save made before the panel opens, and works out its amounts
 * afresh.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>The end of a won level: it shows the reward, offers to multiply it, and takes the player home.</summary>
public sealed class LevelUpGiveCoinPanel : LevelEndPanel, IHoldsPendingGain
{
    const float GrowSeconds = 0.3f, FirstRevealSeconds = 0.5f, RevealSeconds = 0.2f;

    /// <summary>The body's heights in a normal level and elsewhere, and its places with and without a native ad.</summary>
    public float NormalHeight, TallHeight, YAboveAd, YAlone;

    public SceneObject BG = null!, OtherLevelReward = null!, ArenaReward = null!, Eff_CoinCount = null!;
    public Button btn_Get = null!, btn_Double = null!, btn_Gray = null!;
    public Text reward = null!, adRate = null!;
    public Text coinCount = null!, diamondCount = null!;
    public Text raseCoin_Gun = null!, raseCoin_Level = null!, BossCoin = null!, doubleCount = null!;
    public Text gunLvName = null!, coinCount_Arena = null!, raseCoin_Gun_Arena = null!;
    public Text raseCoin_Score = null!, newRecordText = null!;
    public Image ArenaGun = null!, AdImage = null!;
    public Sprite Free = null!, Ad = null!;
    public InitNativeAd NativeAd = null!;

    VideoOffer video = null!;
    LevelReward coins;

    /// <summary>A player who has started a video here is spared the interstitial.</summary>
    bool _isRewardPlayed;

    static float VideoRate => Config.LevelPassReward_AdRate;
    static int ArenaDiamonds => Manager.isArenaNewBest ? Config.ArenaNewScoreDiamond : 0;
    /// <summary>
    /// A 0-based gun. With a best level of 10 and a score of 250 it is 10 - (6 - 2) - 1 = 5, if
    /// there are that many guns.
    /// </summary>
    static int ArenaPrize => LevelReward.ArenaGun(Tally.ArenaScore, Save.MaxGunLevel);

    public override void OPenPnael()
    {
        base.OPenPnael();
        _isRewardPlayed = false;
        PlaySound(AudioType.EndingCheer);
        BG.Scaled(0).TweenScale(1, GrowSeconds);
        video.Present();
        bool isArena = Mode == eLevelType.Arena;
        ArenaReward.SetActive(isArena);
        OtherLevelReward.SetActive(!isArena);
        coins = isArena ? LevelReward.OfArena() : LevelReward.OfLevel();
        // Coins for hits are left out here, though Take pays them. Outside the arena, a base of
        // 1000 with gun 5 and level 10 gives 1000 * 1.1 * 1.2 = 1320, which is the base plus the
        // bonuses of 100 and 220 that RevealAmounts lists.
        reward.Value = Translate("CanGet", Money.GetString(coins.Promised));
        adRate.Value = Translate("CanGet", Money.GetString(coins.Promised * VideoRate));
        if (isArena)
            ShowArenaPrizes();
        else
            RevealAmounts();
    }

    public void AddPendingGain(SaveDataCom copy)
    {
        // Take closes the panel after paying, so a later save does not count the reward a second
        // time.
        if (IsOpen)
            AddPlainReward(copy, coins, Tally.Diamond);
    }

    /// <summary>What taking the plain reward will credit, for a save made between the winning shot and the panel.</summary>
    public static void AddUnshownReward(SaveDataCom copy)
    {
        if (Mode != eLevelType.Arena)
        {
            AddPlainReward(copy, LevelReward.OfLevel(), Tally.Diamond);
            return;
        }
        // Tally.Diamond does not hold the record prize until ShowArenaPrizes has run, so the prize
        // is passed directly.
        AddPlainReward(copy, LevelReward.OfArena(), ArenaDiamonds);
        (copy.ExtraGuns ??= []).Add(ArenaPrize);
    }

    /// <summary>
    /// Writes to the copy alone, at the plain rate. Only a normal level moves shootingLevel and
    /// only an arena adds to ArenaLevel; a rally changes neither.
    /// </summary>
    static void AddPlainReward(SaveDataCom copy, LevelReward coins, int diamonds)
    {
        copy.CoinsNum += coins.Total;
        copy.DiamondNum += diamonds;
        copy.shootingLevel = Mode == eLevelType.Normal ? CampaignCount.After(copy.shootingLevel) : copy.shootingLevel;
        copy.ArenaLevel += Mode == eLevelType.Arena ? 1 : 0;
    }

    protected override void OnCreate()
    {
        string reason = Mode switch { eLevelType.Arena => "竞技关卡通关", eLevelType.Normal => "普通关卡通关", _ => "" };
        video = new VideoOffer(this, AdReason.LevelReward, btn_Double, btn_Gray, reason, Invariant($"{reason}{VideoRate}倍钻石奖励"))
        {
            ReasonId = Mode == eLevelType.Normal ? Manager.NextLevel : 0,
            OnShown = () => _isRewardPlayed = true,
        };
    }

    protected override void OnStart()
    {
        bool isNormal = Mode == eLevelType.Normal, isFree = isNormal && Manager.NextLevel < Config.FreeDoubleRewardLevel;
        OnReward(ComEventTypeEnum.WatchADToGetDoubleCoin, CallBack);
        btn_Get.Clicked += ClickGet;
        // A free doubling pays at once. Otherwise the button only asks for a video, and the
        // payment comes through the listener above, if the panel is still open.
        btn_Double.Clicked += isFree ? CallBack : video.Press;
        AdImage.Sprite = isFree ? Free : Ad;
        BG.Sized(BG.Size.X, isNormal ? NormalHeight : TallHeight);
        if (!isNormal)
            return;
        bool hasAd = AdManager.Instance.AdPlayer.ShowNativeAd(NativeAd);
        BG.At(0, hasAd ? YAboveAd : YAlone);
        Log.Info("原生Show结算" + hasAd);
    }

    void ShowArenaPrizes()
    {
        int prize = Manager.RewardGunInArena = ArenaPrize;
        // This text stays if the gun table has no entry at the prize's index, and the picture is
        // then left alone too.
        gunLvName.Value = "x 1";
        if (Tables.Guns.ElementAtOrDefault(prize) is { } gun)
        {
            ArenaGun.Sprite = gun.Picture;
            gunLvName.Value = Translate("gunLvName", prize + 1, gun.Title);
        }
        // Take pays from this field and AddPendingGain copies it, so it must hold the arena's
        // prize before either runs.
        Tally.Diamond = ArenaDiamonds;
        newRecordText.Value = Translate(Manager.isArenaNewBest ? "newRecord" : "rewards");
        raseCoin_Score.Value = Invariant($"{Tally.Diamond}");
        (coinCount_Arena.Value, raseCoin_Gun_Arena.Value) = (Money.GetString(coins.Base), Money.GetString(coins.GunBonus));
    }

    // The buttons come last, so that a player who is still firing does not press one unseen.
    void RevealAmounts()
    {
        coinCount.Value = Money.GetString(coins.Base);
        var reveal = Tween.Sequence(this).Wait(FirstRevealSeconds).Call(() =>
        {
            coinCount.Color = Color.Black;
            Eff_CoinCount.SetActive(true);
        });
        (Text Label, double Amount)[] lines =
        [
            (raseCoin_Gun, coins.GunBonus), (raseCoin_Level, coins.LevelBonus), (diamondCount, Tally.Diamond),
            (BossCoin, coins.BossCoin), (doubleCount, coins.DoubleCoin),
        ];
        // Each line adds its own wait, so the fifth appears 0.5 + 5 * 0.2 = 1.5 s after the start,
        // and the buttons follow.
        foreach (var (label, amount) in lines)
        {
            label.Hidden().Value = Money.GetString(amount);
            reveal.Wait(RevealSeconds).Call(() => label.SetActive(true));
        }
        foreach (var button in new[] { btn_Get.Hidden(), btn_Double.Hidden() })
            reveal.Then(() =>
            {
                button.SetActive(true);
                button.Scaled(0).TweenScale(1, RevealSeconds);
            });
    }

    void ClickGet() => Take(rate: 1);

    void CallBack() => Take(VideoRate);

    void Take(float rate)
    {
        Manager.GetGoldInLevel(coins.Total * rate);
        // The cast drops the fraction: 3 diamonds at a rate of 1.5 pay 4.
        Manager.GetDiamondInLevet((int)(Tally.Diamond * rate));
        Tally.Diamond = 0;
        PlaySound(AudioType.Click);
        ClosePanel();
        BackToHomeScene();
    }

    void BackToHomeScene()
    {
        // Reads the level and the tally live, so it comes before LevelOverRewards and the clearing
        // of the waves.
        ReportEnd("success");
        ComAudio.Instance.ChangeBgm(AudioType.GameBgm, loop: true);
        // WaitOneMinutes shows the ad itself, so it must stay the second operand: put first, it
        // would run even after a video.
        if (!_isRewardPlayed && WaitOneMinutes())
            Analytics.Shoot_SuccessNextLevelAd();
        Manager.LevelOverRewards(PassToReward.One, isnextwave: true);
        LeaveFor(Constant.HomeScene);
    }
}
