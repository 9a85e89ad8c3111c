/*
 * Runs the end of a lost level in two stages. Outside the arena LoadData starts a three-second
 * countdown, during which ReviveAd can ask for a video. When the time runs out, or no video is
 * loaded, ShowBtnGrid brings on the other choices, which the arena shows at once. A revive lets
 * the same level go on, while the other ways out go through Settle, which hands over the rewards
 * and closes the panel before the scene changes. Video rewards return as events heard in OnStart,
 * and count only while the panel is open.
 */
using FerroWind.Game.SUIFW;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>The end of a lost level: a short offer of a revive for a video, then another try or the way home.</summary>
public sealed class TryAgainUI : LevelEndPanel
{
    /// <summary>
    /// Both pulse counts are even, so the last yoyo pass ends at the size the first one began with.
    /// </summary>
    const float OfferSeconds = 3, GrowSeconds = 0.4f, ButtonStagger = 0.1f, Swell = 1.1f, ButtonPulseSeconds = 0.1f;
    const int OfferPulses = 10, ButtonPulses = 4;

    public SceneObject CommonCon = null!, Grid_btn_BG = null!, Grid_btn = null!;
    public Button movieButton = null!, btn_Gray = null!, SKIP = null!, homeButton = null!;
    public Slider countDownSlider = null!;
    public Text ReviveText = null!, ArenaText = null!, TryAgaainnText = null!, CurrentScoreText = null!, MaxScoreText = null!;

    /// <summary>The choices of a level that is played for its diamonds. No level is, so they stay hidden.</summary>
    public SceneObject DiamondCon = null!;

    public Button DiamondReset = null!, DiamondAD = null!, DiamondNexLevl = null!;

    Tween? countdown;

    public override void OPenPnael()
    {
        base.OPenPnael();
        // The countdown runs the slider down from wherever it stands, so it has to be full before
        // LoadData starts it.
        countDownSlider.Value = countDownSlider.Max;
        LoadData();
        ReportOffer(Analytics.gt_ad_button_show);
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        // A countdown left running would call ShowBtnGrid on a closed panel.
        StopTween();
    }

    public override void EventAdd()
    {
        OnTap(movieButton, ReviveAd);
        OnTap(SKIP, Restart);
        OnTap(DiamondReset, () => ShowVideo(AdReason.DiamondRevive, "砖石重玩"));
        OnTap(DiamondAD, () => ShowVideo(AdReason.DoubleDiamonds, "钻石关卡 广告双倍"));
        OnTap(DiamondNexLevl, () => GoHome(PassToReward.One, isNextWave: true));

        // Assigns the handler instead of adding one, so a second EventAdd does not make one tap
        // act twice.
        static void OnTap(Button button, Action action) => EventTriggerListener.Get(button).onClick = _ => action();

        static void ShowVideo(AdReason reason, string logLine)
        {
            Log.Info(logLine);
            AdManager.ShowVideoFor(reason);
        }
    }

    /// <summary>Writes the outcome and the scores in place of the heading.</summary>
    public void UILoadInfo()
    {
        // M_WaveLevelData is read only after a victory, and must not be null then.
        TryAgaainnText.Value =
            Manager.IsVictory ? Translate("LEVEL{0}\nCLEARED", Manager.M_WaveLevelData!.Level) : Translate("TRY AGAIN");
        CurrentScoreText.Value = Invariant($"{Tally.Score}");
        MaxScoreText.Value = Translate("BEST") + Save.shootingScore.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The end of a wait for a video: makes the revive live again, and takes it if a video has loaded.</summary>
    public void WaitEnd()
    {
        Help.SetBtnState(true, movieButton, btn_Gray);
        // Without a video the button just stays live, whereas ReviveAd would show the network tip
        // and withdraw the offer.
        if (AdManager.HasVideo)
            ReviveAd();
    }

    protected override void OnStart()
    {
        EventAdd();
        homeButton.Clicked += ReturnHome;
        OnReward(ComEventTypeEnum.WatchADToRelifetCallBack, WatchADToRelife);
        OnReward(ComEventTypeEnum.WatchADToRelifeCallBack_Diamond, () => CutRestartScene(PassToReward.One, isNextWave: false));
        OnReward(ComEventTypeEnum.WatchADForDoubleDiamondRewardCallBack,
            () => CutRestartScene(PassToReward.Double, isNextWave: true));
    }

    void LoadData()
    {
        bool isArena = Mode == eLevelType.Arena;
        CommonCon.SetActive(true);
        DiamondCon.SetActive(false);
        SKIP.SetActive(Mode == eLevelType.Normal);
        ArenaText.SetActive(isArena);
        Grid_btn_BG.SetActive(isArena);
        movieButton.SetActive(!isArena);
        // A countdown from an earlier opening would cut the new offer short.
        StopTween();
        if (isArena)
        {
            ArenaText.Value = Translate("ArenaCanPass", Manager.ArenaPassMark);
            return;
        }
        // Ten pulses of 3 / 10 = 0.3 s last as long as the slider's 3 s. Scaled(1) clears a size
        // left by a pulse that was killed midway.
        countdown = Tween.Sequence(this)
            .Append(ReviveText.Scaled(1).TweenScale(Swell, OfferSeconds / OfferPulses).Looped(OfferPulses, LoopKind.Yoyo))
            .Join(countDownSlider.TweenValue(0, OfferSeconds))
            .Then(ShowBtnGrid);
    }

    void StopTween() => countdown?.Kill();

    /// <summary>Withdraws the revive and brings on the other choices.</summary>
    void ShowBtnGrid()
    {
        // ReviveAd comes here while the countdown is still running; left alone, it would bring the
        // grid on a second time.
        StopTween();
        movieButton.SetActive(false);
        Grid_btn_BG.SetActive(true);
        Grid_btn_BG.Scaled(0).TweenScale(1, GrowSeconds);
        // The third button (index 2) waits 0.2 s, is at full size after 0.6 s and stops pulsing
        // after 1.0 s.
        foreach (var (index, button) in Grid_btn.Children.Index())
            Tween.Sequence(button.Scaled(0))
                .Wait(index * ButtonStagger)
                .Append(button.TweenScale(1, GrowSeconds).Eased(Ease.InQuad))
                .Append(button.TweenScale(Swell, ButtonPulseSeconds).Looped(ButtonPulses, LoopKind.Yoyo));
    }

    // The offer is too short to wait for a video to load, as other video buttons do.
    void ReviveAd()
    {
        Manager.WhitchAds = AdReason.Revive;
        Log.Info("失败看广告继续玩");
        Analytics.TryPlayAd_Relive();
        // The click is reported even when no video is loaded, the showing only after one has been
        // asked for.
        ReportOffer(Analytics.gt_ad_button_click);
        if (!AdManager.HasVideo)
        {
            TipsManager.Instance.TipsString(TipsType.CheckNetwork);
            ShowBtnGrid();
            return;
        }
        AdManager.ShowVideoFor(AdReason.Revive);
        ReportOffer(Analytics.gt_ad_show);
    }

    /// <summary>
    /// Gives the reports of showing, clicking and playing the same arguments. The number is the
    /// level in a normal level and the rally's distance in any other mode.
    /// </summary>
    static void ReportOffer(Action<string, string, int, string> report) => report(
        $"{Mode}关卡", $"{Mode}关卡复活", Mode == eLevelType.Normal ? Manager.NextLevel : Tally.RallyDistance,
        Constant.Ad_Type_Reward);

    /// <summary>
    /// The level goes on where it stopped: there is no Settle and no LeaveFor, so no rewards are
    /// handed over and the scene stays.
    /// </summary>
    void WatchADToRelife()
    {
        Analytics.gt_revive(Manager.GetLevetType(), LevelId, "观看激励视频");
        Player._instance.SetHp(isInit: true);
        WaveMananger.Get().OnRecoverMoveAll();
        Player._instance.GunUsing.ClearEff();
        UIManager._instance.ClosePnael(PanelType);
    }

    void Restart()
    {
        Log.Info("失败SKIP 重玩");
        WaitOneMinutes();
        Analytics.Shoot_ReStartAd();
        CutRestartScene(PassToReward.Reset, isNextWave: false);
    }

    void CutRestartScene(PassToReward passToReward, bool isNextWave)
    {
        Settle(passToReward, isNextWave);
        // GteSceneIndx is asked after Settle, so it sees whatever LevelOverRewards has done with
        // isNextWave.
        LeaveFor(Constant.SimpleMain + Manager.GteSceneIndx().ToString(CultureInfo.InvariantCulture));
        PanelManager.Instance.ClearAll();
    }

    // A rally always ends in a loss, so it alone keeps its diamonds.
    void ReturnHome()
    {
        WaitOneMinutes();
        // Reads the tally live, so it comes before GoHome settles the level.
        ReportEnd("fail");
        ComAudio.Instance.ChangeBgm(AudioType.GameBgm, loop: true);
        GoHome(Mode == eLevelType.Rally ? PassToReward.One : PassToReward.Reset, isNextWave: false);
    }

    void GoHome(PassToReward passToReward, bool isNextWave)
    {
        Settle(passToReward, isNextWave);
        LeaveFor(Constant.HomeScene);
        UIManager._instance.ClsoeUsePanel();
    }

    void Settle(PassToReward passToReward, bool isNextWave)
    {
        Manager.LevelOverRewards(passToReward, isNextWave);
        // Closing also shuts out a video reward that comes late, because OnReward pays only while
        // the panel is open.
        UIManager._instance.ClosePnael(PanelType);
    }
}
