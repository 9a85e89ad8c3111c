namespace FerroWind.Game;

// The aim and the scope, and what a hit looks like at once.
public sealed partial class ShootingUI
{
    const float BulletTimeSeconds = 1, FireMarkSeconds = 0.3f;
    const float TargetSwell = 1.1f, BarrierSwell = 1.2f, SwellSeconds = 0.05f, ShrinkSeconds = 0.1f;
    const float HitFlash = 0.6f, HitFlashSeconds = 0.09f;

    /// <summary>A barrier that was hit moves this much slower, until so long after its pulse.</summary>
    const float StunnedSpeed = 0.3f, StunSeconds = 0.5f;

    static readonly Color woundedBoss = new(0.8f, 0.8f, 0.8f);

    public SceneObject _ImageAim = null!, _ImageScope = null!;
    public Image _ScopeAmount = null!, _ImageFire = null!, ImageWhiteScreen = null!, ImageRedScreen = null!;

    readonly Dictionary<SceneObject, (Vector3 RestScale, Tween Pulse)> _BarrierScaleQueue = [];

    public void ShowAim(bool val) => _ImageAim.SetActive(val && !isBlocked && Player.GunUsing is not SniperGuns);

    public void ShowScope(bool val) => _ImageScope.SetActive(val);

    /// <summary>Shows how much of the sniper's bullet time is left.</summary>
    public void ScopeCountDown(bool isOn)
    {
        BulletTimeOver();
        if (!isOn)
            return;
        _ScopeAmount.SetActive(true);
        _ScopeAmount.TweenFill(0, BulletTimeSeconds).InRealTime().Then(BulletTimeOver);
    }

    public void BarrierScale(SceneObject barrier)
    {
        if (_BarrierScaleQueue.Remove(barrier, out var running))
        {
            running.Pulse.Kill();
            barrier.LocalScale = running.RestScale;
        }
        var mover = barrier.GetInParents<TweenStateBasic>();
        mover?.ScaleTween(StunnedSpeed);
        var pulse = Pulse(barrier, barrier.LocalScale, BarrierSwell).Wait(StunSeconds).Then(() =>
        {
            _BarrierScaleQueue.Remove(barrier);
            mover?.ScaleTween(1);
        });
        _BarrierScaleQueue[barrier] = (barrier.LocalScale, pulse);
        if (barrier.GetInChildren<MeshRenderer>() is { } renderer)
        {
            renderer.Material.Flash = HitFlash;
            DealyChangeColor_Barrier(HitFlashSeconds, renderer.Material);
        }
    }

    void BulletTimeOver()
    {
        _ScopeAmount.KillTweens();
        _ScopeAmount.SetActive(false);
        _ScopeAmount.FillAmount = 1;
    }

    void ShowFireAim()
    {
        _ImageFire.KillTweens();
        _ImageFire.Color = Color.White;
        _ImageFire.TweenAlpha(0, FireMarkSeconds);
    }

    // Each target has a pulse of its own: in the arena the next hit is often on another, and must not leave this one swollen.
    void TargetScale(BossTarget target)
    {
        var renderer = target.RenderObj;
        renderer.KillTweens();
        Pulse(renderer, target.originalScale, TargetSwell).InRealTime();
        renderer.Material.Flash = HitFlash;
        if (target.isBoss)
            renderer.Material.Color = Color.White;
        DealyChangeColor(HitFlashSeconds, renderer.Material, target.isBoss);
    }

    // Every hit ends its own flash, so that a later hit never cuts an earlier one short. A boss stays greyer from its first hit.
    void DealyChangeColor(float delay, Material material, bool isBoss) => this.After(delay, () =>
    {
        material.Flash = 0;
        if (isBoss)
            material.Color = woundedBoss;
    });

    void DealyChangeColor_Barrier(float delay, Material material) => this.After(delay, () => material.Flash = 0);

    static Sequence Pulse(IInScene item, Vector3 rest, float swell) => Tween.Sequence(item)
        .Append(item.TweenScale(rest * swell, SwellSeconds).Eased(Ease.Linear))
        .Append(item.TweenScale(rest, ShrinkSeconds).Eased(Ease.Linear));

    void RedScreen() => FlashScreen(ImageRedScreen, new Color(1, 0, 0, 0.5f), hold: 0.1f, fadeOut: 0.1f);

    void WhiteScreen() => FlashScreen(ImageWhiteScreen, Color.White, hold: 0.2f, fadeOut: 0.4f);

    static void FlashScreen(Image screen, Color color, float hold, float fadeOut, float fadeIn = 0.1f) => Tween.Sequence(screen)
        .Append(screen.TweenColor(color, fadeIn))
        .Wait(hold)
        .Append(screen.TweenColor(color.WithAlpha(0), fadeOut));
}
