using FerroWind.Game.PlayerSpace;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Anything that is there to be shot: a target, a boss, an arena ring or a bomb. Its death moves the level on.</summary>
public sealed partial class BossTarget : Component
{
    const float SlowMotionScale = 0.1f, SlowMotionView = 30, SlowMotionSeconds = 1;

    static readonly AudioType[] _DieAudio = [AudioType.target_broken1, AudioType.target_broken2, AudioType.target_broken3];

    public LevelBasic ParentLevelBasic = null!;
    public bool isBoss, isBomb;
    public float maxBlood, Blood;

    /// <summary>Seconds from a bomb's showing to its vanishing.</summary>
    public float DestroyTime;

    Routine? _AutoDestroy;

    /// <summary>A target of a normal level has begun to die.</summary>
    public bool isDie { get; private set; }

    public MeshRenderer RenderObj
    {
        get;
        set
        {
            // A reused target may come back in the middle of a hit's pulse, so its scale is taken only once.
            if (field != value)
                originalScale = value.Object.LocalScale;
            field = value;
        }
    } = null!;

    public Vector3 originalScale { get; private set; }

    static Player Player => Player._instance;
    static WaveMananger Waves => WaveMananger.Get();
    int Line => ParentLevelBasic.LineInArena;

    /// <param name="hp">1 for a target that any hit breaks. Any other number gives the health of the player's level.</param>
    public void Init(bool isboss, int hp)
    {
        (isDie, Object.LocalScale) = (false, Vector3.One);
        if (hp == 1)
        {
            maxBlood = Blood = 1;
            return;
        }
        isBoss = isboss;
        maxBlood = Blood = HealthAt(GameManager.Instance.NextLevel)
            * (!isBoss ? 1 : Config.BossHpRate == 0 ? DefaultBossHpRate : Config.BossHpRate);
    }

    /// <returns>The share of its health that is left.</returns>
    public float LostBlood(float lostValue)
    {
        if (isBoss)
            GameManager.Instance.HitBossTime++;
        if (isDie)
        {
            if (isBoss)
                EventCenter.Broadcast(EventTypeEnum.BossCombo);
            return 0;
        }
        Blood -= lostValue;
        if (Blood > 0)
            return Blood / maxBlood;
        Die();
        return 0;
    }

    protected override void OnEnable() => _AutoDestroy = isBomb ? this.After(DestroyTime, AutoDestroy) : null;

    /// <summary>Twice the level at first, tapering to the level itself from level 50 on.</summary>
    static int HealthAt(int level) => level * Math.Max(50, 100 - level) / 50;

    void Die()
    {
        GameManager.Instance.KillNum++;
        Waves.FinishWave(Line);
        switch (GameManager.Instance.LevelType)
        {
            case eLevelType.Normal: NormalTargetDie(); break;
            case eLevelType.Rally: RallyTargetDie(); break;
            case eLevelType.Arena: ArenaTargetDie(); break;
        }
    }

    void NormalTargetDie()
    {
        isDie = true;
        if (isBoss)
        {
            EnterFeverTime();
            return;
        }
        if (!GameManager.Instance.isLowEffect && Player.GunUsing.isShootDouble)
            StartRoutine(SlowDown(SlowMotionSeconds));
        Shatter();
        PlaySound(Dice.Cosmetic.Pick(_DieAudio));
        Player.StartRunning();
        MoveOn();
    }

    void RallyTargetDie()
    {
        Player.StartRunning();
        Shatter();
        MoveOn();
    }

    void ArenaTargetDie()
    {
        _AutoDestroy?.Stop();
        if (isBomb)
            EventCenter.Broadcast(EventTypeEnum.ArenaBomb);
        Shatter();
        Waves.NextWave(Line);
    }

    /// <summary>A bomb that nobody shot vanishes without harm.</summary>
    void AutoDestroy()
    {
        Waves.OnStopMove(Line);
        ParentLevelBasic.Target.SetActive(false);
        Waves.NextWave(Line);
    }

    void Shatter() => this.Require<BreakableItem>().Break();

    /// <summary>Wins the level, or sends the player on to the next wave.</summary>
    void MoveOn()
    {
        bool isLast = Waves.IsLastWave(Line);
        if (!isLast)
            Waves.NextWave(Line);
        EventCenter.Broadcast(EventTypeEnum.LevelAweradShowReset);
        if (isLast)
            Player.WinLevel();
        else
            Player.DelayRun();
    }

    /// <summary>The reward for a close shave: a moment of slow motion, close up.</summary>
    static IEnumerator<Wait> SlowDown(float t)
    {
        const float ZoomIn = 0.7f, Linger = 0.3f, ZoomOut = 0.1f;
        var (eye, gun) = (Player.cameraController, Player.GunUsing.ModelAnimator);
        (Clock.TimeScale, gun.InRealTime) = (SlowMotionScale, false);
        Tween.Sequence(eye.Camera)
            .Append(eye.TweenView(SlowMotionView, ZoomIn))
            .Wait(Linger)
            .Append(eye.TweenView(PlayerCameraController.NormalView, ZoomOut))
            .InRealTime();
        yield return Wait.RealSeconds(t);
        (Clock.TimeScale, gun.InRealTime) = (1, true);
    }
}
