/*
 * Decides which parts of the display each mode shows, and runs the starts of the rally and the
 * arena. The arena goes through a chain: StartArena starts the routine CountDown_Start, which
 * hands over to CountDown_InGame, which ends in EndArena. The seconds live in that loop, while the
 * sixtieths of the running second are kept on the GameManager.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// What each mode shows, how the rally and the arena begin, and the arena's clock.
public sealed partial class ShootingUI
{
    const float StartTickSeconds = 0.5f, TickRestScale = 0.9f, TickSwell = 1.3f, TickSwellSeconds = 0.2f;

    /// <summary>The clock shows seconds and sixtieths, and ticks aloud through its last seconds.</summary>
    const int Sixtieths = 60, AudibleSeconds = 10;

    public SceneObject _RallyTip = null!, _ArenaTip = null!, _CoutDownParent = null!;
    public Button _btnStartRally = null!, _btnStartArena = null!;
    public Text StartCountDown = null!, ArenaCountDownText = null!, _textTotalArenaTime = null!;

    void SetScoreText()
    {
        scoreText.SetActive(Mode != eLevelType.Normal);
        title_Normal.SetActive(Mode == eLevelType.Normal);
        title_Rally.SetActive(Mode is eLevelType.Rally or eLevelType.Arena);
        _DiamondParent.SetActive(Mode is eLevelType.Normal or eLevelType.Rally);
        _RallyTip.SetActive(Mode == eLevelType.Rally);
        _ArenaTip.SetActive(Mode == eLevelType.Arena);
        // A super gun wins one wave of a level, which means nothing in the other modes.
        selectSuperGuns.SetActive(Mode == eLevelType.Normal);
        if (Mode != eLevelType.Arena)
            return;
        // A record from an earlier run must not carry over, because the won arena's panel pays
        // diamonds by this flag.
        Manager.isArenaNewBest = false;
        ShowClock(Config.ArenaTime, 0);
        _textTotalArenaTime.Value = Invariant($"{Config.ArenaTime}");
    }

    void StartRally()
    {
        Player.HandleInput(false);
        _RallyTip.SetActive(false);
    }

    void StartArena()
    {
        _ArenaTip.SetActive(false);
        _CoutDownParent.SetActive(true);
        StartRoutine(CountDown_Start());
    }

    IEnumerator<Wait> CountDown_Start()
    {
        StartCountDown.SetActive(true);
        for (int ticks = Config.StartCountDownTime; ticks > 0; ticks--)
        {
            PlaySound(AudioType.countdown);
            StartCountDown.Value = Invariant($"{ticks}");
            // Two passes of 0.2 s swell the digit and shrink it back in 0.4 s, inside the 0.5 s
            // tick.
            StartCountDown.Scaled(TickRestScale).TweenScale(TickSwell, TickSwellSeconds).Looped(2, LoopKind.Yoyo);
            yield return Wait.Seconds(StartTickSeconds);
        }
        PlaySound(AudioType.countdown_over);
        StartCountDown.SetActive(false);
        Player.HandleInput(false);
        StartRoutine(CountDown_InGame());
    }

    IEnumerator<Wait> CountDown_InGame()
    {
        for (int seconds = Config.ArenaTime - 1; seconds >= 0; seconds--)
        {
            ShowClock(seconds, Manager.LeftSecond_Arena = Sixtieths);
            // The getter lowers the count as it is read, so a second starts from 59, and the
            // setter only writes the text.
            var second = Tween.To(this, () => --Manager.LeftSecond_Arena, left => ShowClock(seconds, left), 0, 1);
            // The lambdas share the one loop variable, so the tween must end before it changes, or
            // it would draw the wrong second.
            yield return Wait.Until(() => !second.IsActive);
            // Sounds come at the end of a second: 10 is silent, 9 to 1 tick, and 0 plays the
            // closing sound.
            if (seconds < AudibleSeconds)
                PlaySound(seconds > 0 ? AudioType.countdown : AudioType.countdown_over);
        }
        EndArena();
    }

    void EndArena()
    {
        ArenaCountDownText.Value = "0";
        // The player ceases fire on hearing this.
        EventCenter.Broadcast(EventTypeEnum.GameOver, Manager.isArenaPassed());
        WaveMananger.Get().StopAllWave();
        Player.particleObjs.SetActive(true);
    }

    /// <summary>
    /// Rounds the sixtieths and does not pad them: 12 and 34.6 give "12:35", 12 and 5 give "12:5".
    /// </summary>
    void ShowClock(int seconds, float sixtieths) => ArenaCountDownText.Value = Invariant($"{seconds}:{sixtieths:0}");
}
