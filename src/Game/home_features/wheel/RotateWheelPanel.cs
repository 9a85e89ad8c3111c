/*
 * Runs the wheel from the press to the prize. A spin enters through Rotate, from the diamond
 * button or from the RotateAdCallBack event, and is paid for and drawn at once; waitToRotate then
 * only plays the turn, and GetReward hands out the result. While isRotate is set, no second spin
 * starts, the panel refuses to close, and the drawn prize counts as pending for the save. A
 * separate window of hours, kept in Save and counted down in OnFrame, limits the video spins.
 */
namespace FerroWind.Game;

/// <summary>The lucky wheel: three spins for videos in every eight hours, and any number for diamonds.</summary>
public sealed class RotateWheelPanel : FeaturePanel, IHoldsPendingGain
{
    public const int DiamondPrice = 5;

    const int VideoSpins = 3, WindowHours = 8, SpinFrames = 199;
    const float LandingRange = 56, RunUpDegrees = 1440, FourHours = 14400;

    /// <summary>For each prize, the least turn that leaves its sector under the pointer.</summary>
    static readonly float[] minEuler = [-27.6f, 31.6f, 91.6f, 151.6f, 211.6f, 271.6f];

    public Button btn_Get = null!, btn_Free = null!, btn_FreeGray = null!, btn_CloseReward = null!, btn_GeteReward = null!;
    public SceneObject Wheel = null!, RewardPanel = null!;
    public Text textReward = null!, lastTimes = null!, lastTime = null!;

    // In prize order.
    public List<Text> text_Wheel = [];
    public List<Image> rewardIconList = [];

    /// <summary>
    /// True while the window's countdown runs; OnFrame does nothing otherwise.
    /// </summary>
    bool siBeginCalculateTime;
    /// <summary>
    /// The whole second last written to lastTime, so that the text changes once a second and not in
    /// each frame; -1 forces the next write.
    /// </summary>
    int shownSeconds;

    /// <summary>
    /// The index of the drawn prize. It must mean the same row in minEuler, Prizes, rewardIconList
    /// and the switch in Prize.
    /// </summary>
    public int whtchReward { get; private set; }
    public bool isRotate { get; private set; }

    protected override bool WaitsOnWhenClosed => true;

    static List<LuckyWheelData> Prizes => Tables.Sheet<LuckyWheelPool>().luckyWheelDatas;

    /// <summary>
    /// Worked out anew at each read, so the coin prizes follow the income of that moment. The last
    /// one is 14400 * 6 = 86400 seconds of income, a full day.
    /// </summary>
    Bundle Prize => whtchReward switch
    {
        0 => new(SpeedSeconds: 150),
        1 => new(Coins: Economy.FreshRevenue() * FourHours),
        2 => new(Guns: 4),
        3 => new(Diamonds: 20),
        4 => new(BoostSeconds: 60),
        _ => new(Coins: Economy.FreshRevenue() * FourHours * 6),
    };

    public override void OnEnter()
    {
        base.OnEnter();
        // This may refill the spin count, which IsOnOffer reads, so it comes before the video
        // offer is presented.
        RefreshWindow();
        Video!.Present();
        Help.SetBtnState(true, btn_Free, btn_FreeGray);
        Economy.BolingbolingParticle.SetActive(RewardPanel.ActiveSelf);
    }

    public override void Close()
    {
        // Closing waits for the spin to end, since the reward is shown on this panel.
        if (isRotate)
            return;
        Economy.BolingbolingParticle.SetActive(false);
        base.Close();
    }

    public void AddPendingGain(SaveDataCom copy)
    {
        // Between the draw and GetReward the prize is paid for but not yet granted, so it is added
        // to the copy.
        if (isRotate)
            Prize.AddTo(copy);
    }

    protected override void SetUp()
    {
        this.CreditWhenDestroyed();
        Offer(new VideoOffer(this, AdReason.Wheel, btn_Free, btn_FreeGray, "转盘", "转盘")
        {
            IsOnOffer = () => Save.CurDayLastRotateWheelTimes > 0,
            GoesAhead = TryVideoSpin,
        });
        ComEventCenter.Listen<bool>(this, ComEventTypeEnum.RotateAdCallBack, Rotate);
        btn_Get.OnPress(() => Rotate(IsAd: false));
        btn_CloseReward.OnPress(CloseRewardPanel);
        btn_GeteReward.OnPress(CloseRewardPanel);
        foreach (var (label, row) in text_Wheel.Zip(Prizes))
            label.Value = Translate(row.prize);
    }

    protected override void OnFrame()
    {
        if (!siBeginCalculateTime)
            return;
        TimeSpan left = TimeSpan.FromHours(WindowHours) - (Clock.Now - Save.LastRotateWheelTime);
        // When the time is up, RefreshWindow refills the spins and stops this countdown.
        if (left < TimeSpan.Zero)
            RefreshWindow();
        else if (shownSeconds != (int)left.TotalSeconds)
            (shownSeconds, lastTime.Value) = ((int)left.TotalSeconds, Countdown(left));
    }

    // The hours run on past a day: with the device's clock set back, the spins can be more than a day away.
    static string Countdown(TimeSpan left) => Invariant($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");

    /// <summary>
    /// The window ends on a new day, or on the same day once the hour number is eight higher.
    /// Minutes are not compared: a window begun at 9:50 counts as over from 17:00.
    /// </summary>
    static bool HaveOverLimitTime() => Days.IsNewDaySince(Save.LastRotateWheelTime)
        || Clock.Now.Date == Save.LastRotateWheelTime.Date && Clock.Now.Hour - Save.LastRotateWheelTime.Hour >= WindowHours;

    void RefreshWindow()
    {
        siBeginCalculateTime = !HaveOverLimitTime();
        // The refill leaves LastRotateWheelTime alone; the next first video spin sets it.
        if (!siBeginCalculateTime)
            Save.CurDayLastRotateWheelTimes = VideoSpins;
        (lastTime.Value, shownSeconds) = ("08:00:00", -1);
        ReFreshUIText();
    }

    void ReFreshUIText()
    {
        lastTimes.Value = Invariant($"[{Save.CurDayLastRotateWheelTimes}/{VideoSpins}]");
        btn_Free.IsGreyed = Save.CurDayLastRotateWheelTimes <= 0;
    }

    bool TryVideoSpin()
    {
        // A refusal during a spin keeps the video from going ahead and leaves it out of the
        // analytics.
        if (!isRotate)
            Analytics.TryPlayAd_Wheel();
        return !isRotate;
    }

    void Rotate(bool IsAd)
    {
        // The diamond check applies to paid spins alone; a video spin has been earned already.
        if (isRotate || !IsAd && !Gains.CanPayDiamonds(DiamondPrice))
            return;
        if (IsAd)
        {
            UseVideoSpin();
        }
        else
        {
            Economy.AddDiamond(-DiamondPrice);
            Analytics.Combo_DiamondForRotateWheel();
        }
        int getRan = Dice.Range(1, 101), totalAdd = 0;
        // The probabilities are summed row by row until they reach the roll: with 10 and 30 in
        // front, a roll of 25 passes 10 but not 40 and draws row 1. If the sum never reaches the
        // roll, the previous prize stays.
        if (Prizes.FindIndex(row => (totalAdd += row.probability) >= getRan) is >= 0 and var drawn)
            whtchReward = drawn;
        // The random part keeps the stop inside the sector: prize 1 starts at 31.6 and ends by
        // 87.6, short of the 91.6 where prize 2 begins.
        float target = minEuler[whtchReward] + Dice.Range(0, LandingRange);
        Log.Error(Invariant($"{whtchReward}   {target}"));
        PlaySound(AudioType.Rotate);
        // The run-up is four full turns, so it adds movement without changing where the wheel
        // stops.
        StartRoutine(waitToRotate(RunUpDegrees + target));
    }

    // The first video spin starts the eight hours.
    void UseVideoSpin()
    {
        siBeginCalculateTime = true;
        Save.CurDayLastRotateWheelTimes = Math.Max(0, Save.CurDayLastRotateWheelTimes - 1);
        // Just the spin that takes the count from 3 to 2 stamps the time; later ones must not push
        // the window back. A clock that is behind the stored time leaves it as it is.
        if (Save.CurDayLastRotateWheelTimes == VideoSpins - 1 && Clock.Now > Save.LastRotateWheelTime)
            Save.LastRotateWheelTime = Clock.Now;
        ReFreshUIText();
    }

    IEnumerator<Wait> waitToRotate(float degrees)
    {
        isRotate = true;
        for (int frame = 1; frame <= SpinFrames; frame++)
        {
            // The angle comes from the frame number and is not added up, so frame 199 of 199 gives
            // exactly the full turn.
            Wheel.Turned(0, 0, degrees * Ease.OutQuad.At((float)frame / SpinFrames));
            yield return Wait.Frame;
        }
        GetReward();
    }

    void GetReward()
    {
        // Cleared before the grant, so that the prize is not both pending and paid.
        isRotate = false;
        Prize.Grant();
        PlaySound(AudioType.Medal);
        textReward.Value = Translate(Prizes[whtchReward].prize);
        foreach (var (i, icon) in rewardIconList.Index())
            icon.SetActive(i == whtchReward);
        PlaySound(AudioType.Click);
        // A closing tween may still be running, and its end would hide the panel that is opening
        // here.
        RewardPanel.KillTweens();
        RewardPanel.Scaled(0).SetActive(true);
        // The panel can be closed during this tween, as the spin is over; the particles then stay
        // off.
        RewardPanel.TweenScale(1, 0.1f).Then(() => Economy.BolingbolingParticle.SetActive(IsOpen));
    }

    void CloseRewardPanel()
    {
        PlaySound(AudioType.Click);
        Economy.BolingbolingParticle.SetActive(false);
        RewardPanel.KillTweens();
        RewardPanel.TweenScale(0, 0.1f).Then(() => RewardPanel.SetActive(false));
    }
}
