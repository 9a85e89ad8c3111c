using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>The gun in the player's hands. Its kind decides when a touch fires it; the shot itself is the same for all.</summary>
public abstract partial class GunsBasic
{
    public const string FirePointName = "FirePoint", FireTrigger = "Fire";

    protected readonly Player player;
    protected readonly SceneObject _GunInstance;

    readonly SceneObject firePoint, _FireSplash;
    readonly PlayerGunsSound playerGunsSound;
    readonly SoundClip fireClip;
    readonly eGunType curGunType;
    double LastShootTime = double.NegativeInfinity;

    protected GunsBasic(Player holder, GunPropertyData data, GunItem item)
    {
        var balance = GameManager.Instance.WaveTargetInfo;
        float slowness = 1 - int.Parse(data.speed, CultureInfo.InvariantCulture) / 100f;
        hurtValue = MathF.Max(0, float.Parse(data.power, CultureInfo.InvariantCulture) * balance.atkRate);
        ShootInvernal = MathF.Max(balance.fastInternal, balance.lowInternal * slowness * slowness);
        (player, curGunType, fireClip) = (holder, data.Kind, item.fireClip);

        _GunInstance = player.TakeInHand(item.gunModel);
        firePoint = _GunInstance.Child(FirePointName)!;
        playerGunsSound = player.gunLocation.Require<PlayerGunsSound>();
        ModelAnimator = _GunInstance.GetInChildren<Animator>()!;
        ModelAnimator.Controller = item.animationController;
        _FireSplash = player.fireSplashPrefab.Spawn(firePoint);
        (_HitCircle, _HitSplash) = MakeBarrierEffects();
    }

    public Animator ModelAnimator { get; }

    /// <summary>The damage of one hit.</summary>
    public float hurtValue { get; }

    /// <summary>The least time between two shots, in real seconds: slow motion does not slow the guns.</summary>
    public float ShootInvernal { get; }

    public bool IsReady => Clock.RealTime >= LastShootTime + ShootInvernal;

    protected virtual IReadOnlyList<string> fireNames { get; } = [FireTrigger];

    /// <summary>The touch has come down.</summary>
    public abstract void InShootState();

    /// <summary>The touch has lifted, or the shot has been cut short.</summary>
    public virtual void OutShootState() { }

    public virtual void OnPlayerMove() { }

    public void SetGunVolume(float value) => playerGunsSound.gunsSound.Volume = playerGunsSound.bulletSound.Volume = value;

    public void PlaySound()
    {
        if (!Save.MuteEffect)
        {
            playerGunsSound.gunsSound.Clip = fireClip;
            playerGunsSound.gunsSound.Play();
            Log.Error("播放开枪声音");
            player.WaitSomeTime(DropShell);
        }
        if (Save.VibrateState)
            player.ShowVibrator();
    }

    public void PlayAnimator() => ModelAnimator.SetTrigger(Dice.Cosmetic.Pick(fireNames));

    public void PlayParticle() => ParticleEmitter.PlayAll(_FireSplash);

    /// <summary>Sends the visible bullet to where the last shot ended.</summary>
    public void InstanceBullet() =>
        player.bulletPrefab.Spawn(firePoint.Position, Quaternion.Identity).GetOrAdd<BulletWithHurt>().MoveToEnd(bulletEndPos);

    /// <summary>All that is seen and heard of a shot at the gun's end.</summary>
    public void ShowShot()
    {
        PlaySound();
        PlayAnimator();
        PlayParticle();
        InstanceBullet();
    }

    protected void Shoot()
    {
        LastShootTime = Clock.RealTime;
        if (!player.CanFire)
            return;
        RaysHint();
        ShowShot();
    }

    /// <summary>A shot has hit a target or gone wide. For most kinds that is the end of the touch's cycle.</summary>
    protected virtual void DamageToken() => player.HandleInput(false);

    void DropShell()
    {
        var sounds = GameManager.Instance.gunItemsCollection;
        var shells = curGunType == eGunType.Shot ? sounds.shotGunBulletAudios : sounds.normalBulletAudios;
        if (shells.Count == 0 || Save.MuteEffect)
            return;
        playerGunsSound.bulletSound.Clip = Dice.Cosmetic.Pick(shells);
        playerGunsSound.bulletSound.Play();
    }
}
