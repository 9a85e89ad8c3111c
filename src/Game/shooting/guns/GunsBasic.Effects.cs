namespace FerroWind.Game;

// The marks that a shot leaves where it lands.
public abstract partial class GunsBasic
{
    public const string BossEffect = "BOSS击中", DoubleEffect = "Double击中";
    const string HitEffect = "BulletEff";
    const float HitEffectSeconds = 1, BonusEffectSeconds = 1.5f;

    readonly SceneObject _HitCircle, _HitSplash;

    Template _BulletHitEff => Game.isLowEffect ? player.bulletHitPrefab_Low : player.bulletHitPrefab;

    /// <summary>Fills the pool, so that the first shots of a level need make nothing.</summary>
    public void PreLoadEffects()
    {
        ObjectPool.Instance.PreLoad(DoubleEffect, ResourceMananger.Instance.GetParticles(DoubleEffect), 2);
        ObjectPool.Instance.PreLoad(BossEffect, ResourceMananger.Instance.GetParticles(BossEffect), 5);
        ObjectPool.Instance.PreLoad(HitEffect, _BulletHitEff, 2);
    }

    /// <summary>Hides the marks of a barrier hit.</summary>
    public void ClearEff() => _HitCircle.ActiveSelf = _HitSplash.ActiveSelf = false;

    /// <summary>Removes what the gun has put in the scene, when another takes its place.</summary>
    public void Discard()
    {
        _HitCircle.Destroy();
        _HitSplash.Destroy();
    }

    internal static bool ShowBonusEffect(string name, Vector3 point)
    {
        var effect = ResourceMananger.Instance.GetParticles(name);
        if (effect is not null)
            ObjectPool.Instance.Show(name, effect, point, BonusEffectSeconds);
        return effect is not null;
    }

    (SceneObject Ring, SceneObject Splash) MakeBarrierEffects()
    {
        var ring = player.hitCirclePrefab.Draft().Hidden().Spawn();
        if (Scenes.Find<LoadWave>()?.barrierMaterial is { } paint)
        {
            ring.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Tint = paint.Color);
            Log.Info(Invariant($"{paint.Color}"));
        }
        return (ring, player.hitSplashPrefab.Draft().Hidden().Spawn());
    }

    internal void ShowHit(Vector3 point) => ObjectPool.Instance.Show(HitEffect, _BulletHitEff, point, HitEffectSeconds);

    void ShowBarrierHit(Vector3 point)
    {
        // Effects play when they are shown.
        ClearEff();
        _HitCircle.Position = _HitSplash.Position = point;
        _HitCircle.ActiveSelf = _HitSplash.ActiveSelf = true;
    }
}
