/*
 * Opens, wires and closes the fight display. OnCreate listens for pop-ups first, OPenPnael then
 * picks the music, may offer a trial gun and fills in the texts, and OnStart zeroes the level's
 * counters and subscribes the handlers through which events drive the display. The mode, the tally
 * and the counters live on the GameManager, where the end panels read them later.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>The display that lies over a level from its start to its end. This file is its life and its wiring.</summary>
public sealed partial class ShootingUI : UIbBasicHelp
{
    /// <summary>
    /// NextLevel 2 still gets the guide's listener and 3 does not, whatever the mode.
    /// </summary>
    const int LastLevelWithFeverGuide = 2;

    /// <summary>The line of waves that normal levels and the rally run along.</summary>
    const int MainLine = 0;

    /// <summary>A pop-up covers the fight.</summary>
    bool isBlocked;

    /// <summary>The game clock at the level's start, in whole seconds.</summary>
    public int EnterTime { get; private set; }

    static GameManager Manager => GameManager.Instance;
    static Player Player => Player._instance;
    static WaveDataAwared Tally => Manager.WaveDataAwared;
    static eLevelType Mode => Manager.LevelType;

    public override void OPenPnael()
    {
        base.OPenPnael();
        StartFightMusic();
        TrialGun.OfferIfDue();
        UIUpdate();
        SetScoreText();
        ShowScore();
        // ClosePanel takes these two off again. Opening twice without a close between would run
        // each handler twice.
        Player.StartRunningEvent += HideElementsForRunNext;
        Player.StopRunningEvent += UnhideElementsForRunNext;
        settingButton.IsOn = false;
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        Player.StartRunningEvent -= HideElementsForRunNext;
        Player.StopRunningEvent -= UnhideElementsForRunNext;
    }

    // The trial gun is offered while the display opens, which is before its start.
    protected override void OnCreate() => EventCenter.Listen<bool>(this, EventTypeEnum.WhenFightPopup, SampleShowed);

    protected override void OnStart()
    {
        // LevelReward.OfLevel turns the two hit counts into coins and ReportEnd sends KillNum, so
        // the last level's counts must not remain.
        Manager.HitBossTime = Manager.DoubleHitTime = Manager.KillNum = 0;
        Manager.isCanClick = true;
        // The fraction is dropped: a start at 12.7 is kept as 12, so an end at 50.5 is reported as
        // 38 seconds.
        EnterTime = (int)Clock.GameTime;
        (bossTextStartPos, bossImageBGStartPos) = (bossText.Object.AnchoredPosition, bossBg.AnchoredPosition);
        ListenToTheLevel();
        WireControls();
        ChangeGuide(isDead: false, isDouble: false);

        // LevelEndPanel.ReportEnd finds EnterTime through this reference.
        Player.ShootUI = this;
        InitHp();
        ShowTargetHp(true);
        Player.SetHp(isInit: true);
    }

    void ListenToTheLevel()
    {
        EventCenter.Listen(this, EventTypeEnum.LevelAweradShowReset, UIUpdate);
        EventCenter.Listen(this, EventTypeEnum.CloseWave, SmallWavePassed);
        EventCenter.Listen(this, EventTypeEnum.SkillGas, SkillGasToZero);
        EventCenter.Listen(this, EventTypeEnum.ScereReset, ShowScore);
        EventCenter.Listen(this, EventTypeEnum.Double, DoubleScore);
        EventCenter.Listen(this, EventTypeEnum.Threble, ThrebleScore);
        EventCenter.Listen<int>(this, EventTypeEnum.ComboKill, KillCombo);
        EventCenter.Listen<float, BossTarget?>(this, EventTypeEnum.HurtTarget, HurtTarget);
        // Lowers _EncourageCount. Without it the count would stay above 0 after the first praise,
        // and Encourage would return early from then on.
        EventCenter.Listen(this, EventTypeEnum.EncourageDestroy, EncourageDestroy);
        EventCenter.Listen<bool>(this, EventTypeEnum.FeverTime, InOutFeverTime);
        EventCenter.Listen(this, EventTypeEnum.BossCombo, AddBossCombo);
        EventCenter.Listen(this, EventTypeEnum.WhiteScreen, WhiteScreen);
        EventCenter.Listen(this, EventTypeEnum.ArenaBomb, Bomb);
        EventCenter.Listen(this, EventTypeEnum.RallyCombo, ShowCombo);
        EventCenter.Listen<bool, bool>(this, EventTypeEnum.ShootSmallLevel, ChangeGuide);
        if (Manager.NextLevel <= LastLevelWithFeverGuide)
            EventCenter.Listen<bool>(this, EventTypeEnum.FeverGuide, ShowFeverGuide);
    }

    /// <summary>
    /// Serves both ends of a pop-up: true sets isBlocked and takes away the target's health, the
    /// aim and the touch, and false gives them back.
    /// </summary>
    void SampleShowed(bool isShow)
    {
        isBlocked = isShow;
        ShowTargetHp(!isShow);
        ShowAim(!isShow);
        Player._TouchImage.TakesPointer = !isShow;
    }

    static void StartFightMusic()
    {
        // With the setting off, neither FightBGM nor the music that is playing changes.
        if (!Save.isPlayFightBgm)
            return;
        Manager.FightBGM = Dice.Pick([AudioType.FightBGM1, AudioType.FightBGM2, AudioType.FightBGM3]);
        ComAudio.Instance.ChangeBgm(Manager.FightBGM, loop: true);
    }
}
