using FerroWind.Game.PlayerSpace;
using FerroWind.Game.SUIFW;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>The player of a level: sets the level going, and decides whether a touch may fire.</summary>
public sealed partial class Player : Component
{
    const float ReadySeconds = 0.1f;

    static readonly PerRun<Player> instance = new();

    public Template bulletPrefab = null!, fireSplashPrefab = null!, hitCirclePrefab = null!, hitSplashPrefab = null!;
    public Template bulletHitPrefab = null!, bulletHitPrefab_Low = null!;

    /// <summary>Where the level's screens go.</summary>
    public SceneObject uiCanvas = null!;

    /// <summary>The confetti of a win.</summary>
    public SceneObject particleObjs = null!;

    public Graphic _TouchImage = null!;
    public PlayerCameraController cameraController = null!;

    /// <summary>The display stores itself here when it starts.</summary>
    public ShootingUI ShootUI = null!;

    bool _isPressDown, hasCeasedFire;

    public delegate void PlayerBehaviour();

    public static Player _instance => instance.Value;

    /// <summary>The input gate. It closes with an accepted press, and whatever ends that shot opens it again.</summary>
    public bool handleInput { get; private set; } = true;

    public bool CanFire => !isDie && !hasCeasedFire;

    /// <summary>True closes the gate; false opens it, unless the player is running.</summary>
    public void HandleInput(bool onOrOff) => handleInput = _isRunning || onOrOff;

    public void OnTouchDown()
    {
        if (handleInput)
            return;
        handleInput = true;
        _isPressDown = !isUsingSuperGun;
        if (isUsingSuperGun)
            SkillFire();
        else
            GunUsing.InShootState();
    }

    public void OnTouchUp()
    {
        if (!_isPressDown || !handleInput)
            return;
        _isPressDown = false;
        GunUsing.OutShootState();
    }

    /// <summary>No shot counts from now on, not even from a trigger that is already held.</summary>
    public void CeaseFire()
    {
        hasCeasedFire = true;
        GunUsing.OutShootState();
        handleInput = true;
    }

    public void WinLevel()
    {
        EventCenter.Broadcast(EventTypeEnum.GameOver, true);
        particleObjs.SetActive(true);
    }

    /// <summary>False hides the display and keeps touches from the fight, for as long as the gun picker is open.</summary>
    public void IsBehindSelectPabel(bool isCan)
    {
        var display = ShootUI.GetOrAdd<CanvasGroup>();
        _TouchImage.TakesPointer = display.TakesPointer = isCan;
        display.Alpha = isCan ? 1 : 0;
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart()
    {
        var touches = EventTriggerListener.Get(_TouchImage);
        (touches.onDown, touches.onUp) = (_ => OnTouchDown(), _ => OnTouchUp());
        particleObjs.SetActive(false);
        Save.LastEnterTime = Clock.Now;
        WaveMananger.Get().OpenAllWave();
        ConfigureGun(Save.SelectGun - 1);
        UIManager._instance.CleanPanel();
        UIManager._instance.OpenPanel(PanelType.MainUI);

        // The arena's gate waits for its start button, and its end is final: there is no revival.
        if (GameManager.Instance.LevelType == eLevelType.Arena)
            EventCenter.Listen<bool>(this, EventTypeEnum.GameOver, _ => CeaseFire());
        else
            this.After(ReadySeconds, () => HandleInput(false));
    }

    // The level may be left in the middle of a slow motion.
    protected override void OnDestroy() => Clock.TimeScale = 1;
}
