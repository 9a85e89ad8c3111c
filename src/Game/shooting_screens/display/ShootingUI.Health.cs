using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// The target's health bar and the player's hearts.
public sealed partial class ShootingUI
{
    /// <summary>The share of its gap that the trailing bar closes each frame, and the gap at which it has caught up.</summary>
    const float _lerpValue = 0.1f, CaughtUpGap = 0.025f;

    const float DrainSeconds = 1, BlinkAlpha = 0.05f;
    const int BlinkHalves = 10;

    public SceneObject _TargetHpBG = null!;
    public Slider _TopHp = null!, _MidHp = null!;

    /// <summary>Each child is a grey heart that holds its red fill.</summary>
    public SceneObject _PlayerHpGrid = null!;

    /// <summary>The player's health as a bar, for <see cref="LoseHpTween"/>.</summary>
    public Image _PlayerHp = null!, _PlayerHpRed = null!;

    /// <summary>The player flashes one of these when hurt.</summary>
    public List<Image> PlayerBloodImage = [];

    readonly List<Tween> seqList = [];
    Tween? _PlayerHpSeq;

    public void InitHp()
    {
        StopRoutines(nameof(MidHpSlide));
        _TopHp.SetActive(true);
        _MidHp.SetActive(true);
        _TopHp.Value = _MidHp.Value = 1;
    }

    public void ShowTargetHp(bool val) => _TargetHpBG.SetActive(val && !isBlocked && Mode == eLevelType.Normal
        && WaveMananger.Get().GetCurentLevelBasic(MainLine)?.ShootTarget.Exists() == true);

    public void SetPlayerHp(int value, bool isInit)
    {
        bool hasHearts = Mode == eLevelType.Normal && Player._MaxPlayerHp > 1;
        _PlayerHpGrid.SetActive(hasHearts);
        if (!hasHearts)
            return;
        if (isInit)
        {
            seqList.ForEach(loss => loss.Kill());
            seqList.Clear();
            Help.FillGrid(_PlayerHpGrid, value, InitPlayerHp);
        }
        else if (_PlayerHpGrid.Children.ElementAtOrDefault(value) is { } lost)
            LoseOneHp(RedOf(lost), lost.Require<Image>());
    }

    public void LoseHpTween(float value)
    {
        _PlayerHpSeq?.Kill();
        Fill(_PlayerHp, _PlayerHpRed, value == 0 ? 0 : _PlayerHp.FillAmount);
        if (value != 0)
            _PlayerHpSeq = Drain(_PlayerHp, _PlayerHpRed, value);
    }

    void HurtTarget(float damage, BossTarget? target)
    {
        if (!target.Exists())
            return;
        _TopHp.Value = target.LostBlood(damage);
        if (_TopHp.Value <= 0)
            _TopHp.SetActive(false);
        RestartRoutine(nameof(MidHpSlide), MidHpSlide());
        ShowFireAim();
        if (!target.isBomb)
            ShowHud(damage);
        TargetScale(target);
    }

    IEnumerator<Wait> MidHpSlide()
    {
        while (_MidHp.Value > _TopHp.Value + CaughtUpGap)
        {
            _MidHp.Value = float.Lerp(_MidHp.Value, _TopHp.Value, _lerpValue);
            yield return Wait.Frame;
        }
        _MidHp.Value = _TopHp.Value;
        _MidHp.SetActive(false);
    }

    static Image RedOf(SceneObject heart) => heart.Children[0].Require<Image>();

    static void InitPlayerHp(SceneObject heart, int total, int index, bool isNew, object? data) =>
        Fill(RedOf(heart), heart.Require<Image>(), 1);

    // Kept until the next start of the hearts, which stops whatever is still draining.
    void LoseOneHp(Image red, Image gray) => seqList.Add(Drain(red, gray, 0));

    static void Fill(Image fill, Image ground, float amount) => (fill.Alpha, ground.Alpha, fill.FillAmount) = (1, 1, amount);

    Sequence Drain(Image fill, Image ground, float amount) =>
        Tween.Sequence(this).Append(Blink(fill)).Join(Blink(ground)).Join(fill.TweenFill(amount, DrainSeconds));

    static Tween Blink(Image image) =>
        image.TweenAlpha(BlinkAlpha, DrainSeconds / BlinkHalves).Looped(BlinkHalves, LoopKind.Yoyo);
}
