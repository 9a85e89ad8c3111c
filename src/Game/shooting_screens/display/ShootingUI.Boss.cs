/*
 * Runs two separate shows that share the super-gun block and the hit count. HideElementsForRunNext
 * blocks the super guns and, before the last wave, plays the banner; UnhideElementsForRunNext
 * lifts the block. InOutFeverTime(true) sets the count to zero, each AddBossCombo adds one, and
 * InOutFeverTime(false) shows the total. The count lives in _ComboTime, which ShowBossHits stores
 * as it draws it.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// A level's last wave: the banner before it, and the count of hits in a boss's fever. The fever slows the game, so most of this
// runs in real time.
public sealed partial class ShootingUI
{
    const float ComboSwell = 1.1f, ComboPopSeconds = 0.05f;
    const float TotalStartScale = 10, TotalSlamSeconds = 0.3f, ComboTiltDegrees = 11;
    const float BannerSweepSeconds = 0.5f, BannerDriftSeconds = 1;
    const float BannerDrift = Screen.Width / 10f, HalfScreen = Screen.Width / 2f;

    static readonly Color feverStart = new(0, 0.8f, 1), feverEnd = new(1, 0.6f, 0);

    public Text _TextBossCombo = null!, _TextTotalCombo = null!, bossText = null!;
    public SceneObject _TrTotalCombo = null!, FeverGuide = null!, bossBg = null!;

    /// <summary>
    /// BossComingAnim puts both elements back here each time, so these must be filled in before the
    /// first banner.
    /// </summary>
    Vector2 bossTextStartPos, bossImageBGStartPos;
    Tween? _BossComboScale, banner;
    int _ComboTime;

    void HideElementsForRunNext()
    {
        canClickSkill = false;
        // The index is that of the wave to open next: in a level of 5 waves, 5 means that wave 4
        // is open and the last is coming. The level data must be loaded by then.
        if (Mode == eLevelType.Normal && WaveMananger.Get().GetCurrentIndex(MainLine) == Manager.M_WaveLevelData!.waveDatas.Count)
            BossComingAnim();
    }

    void UnhideElementsForRunNext() => canClickSkill = true;

    /// <summary>The band comes from the right and its word from the left; they linger, then go on their ways.</summary>
    void BossComingAnim()
    {
        // A banner still running would go on moving the elements after they are put back.
        banner?.Kill();
        bossText.Value = Translate(Manager.isBossLevel ? "Boss" : "Rewards");
        (bossText.Object.AnchoredPosition, bossBg.AnchoredPosition) = (bossTextStartPos, bossImageBGStartPos);
        // On a screen 1000 wide, a band 400 wide sweeps 500 + 800 = 1300; from 900 it arrives at
        // -400, drifts to -500 and leaves for -1800.
        float sweep = HalfScreen + 2 * bossBg.Size.X, arrival = bossImageBGStartPos.X - sweep;
        // The word has no part in the middle step, so it stands still at HalfScreen while the band
        // drifts. The whole takes 2 seconds.
        banner = Tween.Sequence(this)
            .Append(Slide(bossBg, arrival, BannerSweepSeconds))
            .Join(Slide(bossText, HalfScreen, BannerSweepSeconds))
            .Append(Slide(bossBg, arrival - BannerDrift, BannerDriftSeconds))
            .Append(Slide(bossBg, arrival - BannerDrift - sweep, BannerSweepSeconds))
            .Join(Slide(bossText, HalfScreen + Screen.Width + 2 * bossText.Object.Size.X, BannerSweepSeconds))
            .InRealTime();

        // Y is read while the sequence is being built, so the elements must already be back at
        // their start.
        static Tween Slide(SceneObject element, float x, float seconds) =>
            element.TweenAnchoredPosition(element.AnchoredPosition with { X = x }, seconds);
    }

    void InOutFeverTime(bool isInFever)
    {
        _TrTotalCombo.SetActive(!isInFever);
        if (isInFever)
            StartCounting();
        else
            ShowTotal();
    }

    void StartCounting()
    {
        ShowTargetHp(false);
        ShowBossHits(0);
        (_TextBossCombo.Object.LocalRotation, _TextBossCombo.Color) = (Quaternion.Identity, feverStart);
        _TextBossCombo.TweenColor(feverEnd, Config.FeverTimeLength).InRealTime();
    }

    void AddBossCombo()
    {
        ShowBossHits(_ComboTime + 1);
        // Two yoyo loops swell the text to 1.1 and bring it back to 1, in 0.1 seconds altogether.
        _BossComboScale = _TextBossCombo.TweenScale(ComboSwell, ComboPopSeconds).Looped(2, LoopKind.Yoyo).InRealTime();
    }

    void ShowTotal()
    {
        // Drawing the same count again ends a pop still running and resets the scale before the
        // text tilts.
        ShowBossHits(_ComboTime);
        // Unlike the tweens of the fever itself, the tilt and the slam are not set to real time.
        _TextBossCombo.TweenLocalEuler(new Vector3(0, 0, ComboTiltDegrees), TotalSlamSeconds);
        _TextTotalCombo.Value = Invariant($"+{_ComboTime}");
        _TrTotalCombo.Scaled(TotalStartScale).TweenScale(1, TotalSlamSeconds);
    }

    void ShowBossHits(int count)
    {
        // The old pop must end before the scale is reset, or quick hits would leave two tweens
        // pulling at one text.
        _BossComboScale?.Kill();
        _TextBossCombo.Scaled(1).Value = Translate("combo", _ComboTime = count);
        _TextBossCombo.SetActive(true);
    }

    void ShowFeverGuide(bool isShow) => FeverGuide.SetActive(isShow);
}
