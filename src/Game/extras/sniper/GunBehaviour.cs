namespace FerroWind.Game.Extras;

/// <summary>Works whichever gun the sample rig holds: its sights, its zoom, its shot and its bolt.</summary>
public sealed class GunBehaviour : Component
{
    const float OpenView = 60, ZoomSeconds = 0.5f, Arrived = 0.1f;

    /// <summary>Holds the overlays of the iron sight, the cross and the scope, in that order.</summary>
    public SceneObject gunSightUIRoot = null!;

    /// <summary>For open sights, for the scope and for the shotgun.</summary>
    public SceneObject[] bullets = [];

    public float ironSightMultiplyPower = 1.5f, crossSightMultiplyPower = 1, doubleScopeMultiplyPower = 2, runSpeed = 2;
    public Camera mainCamera = null!, scopeCamera = null!;
    public SoundSource runAudio = null!;

    /// <summary>The gun has come up to the eye.</summary>
    public bool isZoomed;

    SceneObject? usedBullet, aimerUI;
    Animator gunAnimator = null!;
    Camera affectedCam = null!;
    float finalFieldOfView;
    List<ParticleEmitter> fireParticle = [];
    SoundSource fireAudio = null!;

    /// <summary>The field of view, in degrees, that magnifies so many times.</summary>
    public static float CamerField(float power) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(OpenView / 2)) / power));

    public void SetGunBehaviour(SceneObject gun, GunData data)
    {
        gunAnimator = gun.GetInChildren<Animator>()!;
        fireParticle = gun.GetAllInChildren<ParticleEmitter>();
        fireAudio = gun.GetInChildren<SoundSource>()!.Set(it => it.Clip = data.fireSound);
        var aimers = gunSightUIRoot.Children;
        (affectedCam, finalFieldOfView, aimerUI, usedBullet) = data.gunSightMode switch
        {
            GunData.IronSight => (mainCamera, CamerField(ironSightMultiplyPower), aimers[0], bullets[0]),
            GunData.CrossSight => (mainCamera, CamerField(crossSightMultiplyPower), aimers[1], bullets[0]),
            GunData.DoubleScope => (scopeCamera, CamerField(doubleScopeMultiplyPower) / 2, aimers[2], bullets[1]),
            GunData.ShotGun => (mainCamera, CamerField(crossSightMultiplyPower), aimers[1], bullets[2]),
            _ => (mainCamera, CamerField(ironSightMultiplyPower), aimerUI, usedBullet),
        };
    }

    public SceneObject GetBullet() => usedBullet!;

    public IEnumerator<Wait> Aim()
    {
        gunAnimator.SetTrigger("GunSight");
        yield return Wait.Until(() => isZoomed);
        float speed = (affectedCam.FieldOfView - finalFieldOfView) / ZoomSeconds;
        while (affectedCam.FieldOfView > finalFieldOfView)
        {
            affectedCam.FieldOfView -= speed * Clock.Delta;
            yield return Wait.Frame;
        }
        affectedCam.FieldOfView = finalFieldOfView;
        aimerUI?.SetActive(true);
        isZoomed = false;
    }

    public void CancelAim() => LowerSights("Cancel");

    public void Fire()
    {
        LowerSights("Fire");
        fireParticle.ForEach(effect => effect.Play());
        fireAudio.Play();
    }

    public void Pull() => gunAnimator.SetTrigger("Pull");

    /// <summary>Carries the whole rig, at whose origin this object must sit, to a place.</summary>
    public IEnumerator<Wait> RunNext(Vector3 target)
    {
        gunAnimator.SetBool("Run", true);
        runAudio.Play();
        while (Vector3.Distance(Object.Position, target) > Arrived)
        {
            Object.Parent!.Position = Object.Position.Towards(target, runSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        Object.Parent!.Position = target;
        gunAnimator.SetBool("Run", false);
        runAudio.Stop();
    }

    protected override void OnStart()
    {
        foreach (var aimer in gunSightUIRoot.Children)
            aimer.SetActive(false);
    }

    void LowerSights(string trigger)
    {
        gunAnimator.SetTrigger(trigger);
        affectedCam.FieldOfView = OpenView;
        aimerUI?.SetActive(false);
    }
}
