using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// The gun in hand, and the super gun that can take its place for one shot.
public sealed partial class Player
{
    public const string SuperGunFolder = "SuperGuns";
    const float ShellFallSeconds = 1, SkillShotSeconds = 0.5f;
    const int VibrationMilliseconds = 10;

    /// <summary>Carries a <see cref="PlayerGunsSound"/>.</summary>
    public SceneObject gunLocation = null!;

    SuperGun? superGun;
    int gunRow;

    /// <summary>A skill shot has been fired.</summary>
    public event PlayerBehaviour? RealiseSkillEvent;

    public GunsBasic GunUsing { get; private set; } = null!;
    public bool isUsingSuperGun => superGun is not null;

    /// <summary>There is a wave to clear, and no super gun in hand yet.</summary>
    public bool CanTakeSuperGun =>
        CanFire && !isUsingSuperGun && !_isRunning && WaveMananger.Get().GetCurrentTarget(0) is not { isDie: true };

    /// <param name="gunID">The gun's level less 1.</param>
    public void ConfigureGun(int gunID)
    {
        var row = PropertyManager.Instance.GetGunProp(gunID);
        if (GameManager.Instance.gunItemsCollection.allGunItems.ElementAtOrDefault(row.ResourceIndex) is not { } item)
            return;
        GunsBasic gun = row.Kind switch
        {
            eGunType.Pistol => new PistolGuns(this, row, item),
            eGunType.Shot => new ShotGuns(this, row, item),
            eGunType.Sniper => new SniperGuns(this, row, item),
            _ => new SubmachineGuns(this, row, item),
        };
        if (GunUsing is null)
            gun.PreLoadEffects();
        else
            GunUsing.Discard();
        (GunUsing, gunRow, superGun) = (gun, gunID, null);

        if (ShootUI is null)
            this.After(Wait.Until(() => ShootUI is not null), () => ShootUI!.ShowAim(true));
        else
            ShootUI.ShowAim(!_isRunning);
    }

    /// <param name="index">From 0. Any other number leaves the gun in hand.</param>
    public void ChangeToSuperGuns(int index)
    {
        if (Assets.Find<Template>(Invariant($"{SuperGunFolder}/{index}")) is { } template)
            superGun = TakeInHand(template).Require<SuperGun>();
    }

    /// <summary>Replaces whatever model the player holds.</summary>
    public SceneObject TakeInHand(Template model)
    {
        foreach (var held in gunLocation.Children)
        {
            held.SetActive(false);
            held.Destroy();
        }
        return model.Spawn(gunLocation);
    }

    /// <summary>Each call replaces the last, so a burst of fire drops one shell, after its last shot.</summary>
    public void WaitSomeTime(Action FinishAction) => RestartRoutine(nameof(WaitSomeTime), ShellFall(FinishAction));

    public void ShowVibrator()
    {
        Log.Error("震动");
        Services.Get<IDevice>().Vibrate(VibrationMilliseconds);
    }

    static IEnumerator<Wait> ShellFall(Action land)
    {
        yield return Wait.Seconds(ShellFallSeconds);
        land();
    }

    /// <summary>Clears the open wave, whatever stands in the way, and then hands the player's own gun back.</summary>
    void SkillFire()
    {
        if (!CanFire || superGun is not { } fired)
            return;
        Log.Error("handleInput===" + handleInput);
        var waves = WaveMananger.Get();
        waves.StopAllWave();
        fired.Fire(gunLocation.Require<PlayerGunsSound>().gunsSound);
        RealiseSkillEvent?.Invoke();
        GunUsing.ClearWave();

        this.After(Wait.RealSeconds(SkillShotSeconds), () =>
        {
            if (superGun == fired)
                ConfigureGun(gunRow);
            HandleInput(false);
        });
    }
}
