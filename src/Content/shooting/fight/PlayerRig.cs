/*
 * Assembles the player's object tree for a level. Build makes the camera controller and the gun's
 * sounds first, because Player refers to them, then fills in Player and hangs everything beneath
 * it. Eye and gun are siblings under the bobbing head, so the bob carries both while the camera
 * clips turn the eye alone.
 */
using FerroWind.Game.PlayerSpace;
using static FerroWind.Content.Kit;

namespace FerroWind.Content;

/// <summary>The player in a level: an eye on the line of fire, a hand for the gun, and a canvas for the screens.</summary>
static class PlayerRig
{
    const float ShotShakeDegrees = 0.8f, QuakeDegrees = 2.4f;

    /// <summary>
    /// Both shakes end where they began. The roll makes 20 full swings as t goes from 0 to 1; the
    /// quake's envelope is 0 at both ends and reaches its full 2.4 degrees at t = 0.5.
    /// </summary>
    static readonly AnimatorController cameraMoves = new(
        // A shot only rolls the view, which leaves the line of fire where it is.
        new AnimationClip("Shake", 1, (eye, t) => eye.Turned(0, 0, ShotShakeDegrees * MathF.Sin(t * 40 * MathF.PI)))
        {
            DrivenBy = PlayerCameraController.ShakeProgress,
        },
        new AnimationClip(PlayerCameraController.SkillShake, 1.1f, (eye, t) =>
            eye.LocalEuler = Vector3.Sin(new Vector3(71, 53, 37) * t) * QuakeDegrees * MathF.Sin(t * MathF.PI)));

    public static SceneObject Build()
    {
        var eye = new PlayerCameraController { Camera = new Camera(), animator = new Animator { Controller = cameraMoves } };
        var voices = new PlayerGunsSound { gunsSound = new SoundSource(), bulletSound = new SoundSource() };
        var player = new Player
        {
            cameraController = eye.With(eye.Camera, eye.animator),
            gunLocation = voices.With(voices.gunsSound, voices.bulletSound, new GunMount { Eye = eye.Camera })
                .Named("GunLocation"),
            _TouchImage = new HitArea().Named("Touch").Stretched(),
            particleObjs = Confetti(),
            uiCanvas = Layer("Screens"),
            bulletPrefab = ShotEffects.Tracer,
            fireSplashPrefab = ShotEffects.MuzzleFlash,
            hitCirclePrefab = ShotEffects.BarrierRing,
            hitSplashPrefab = ShotEffects.BarrierSparks,
            bulletHitPrefab = ShotEffects.Hit,
            bulletHitPrefab_Low = ShotEffects.PlainHit,
        };
        // Head must stay a direct child of the player: RunBob reads its parent's z to place itself
        // within a stride.
        return player.Holding(
            new RunBob().Named("Head").At(0, LineOfFire.EyeHeight, 0).Turned(LineOfFire.PitchDegrees, 0, 0)
                .Holding(eye, player.gunLocation),
            new Canvas { Order = CanvasOrder.Screen }.Holding(player._TouchImage, player.uiCanvas, player.particleObjs));
    }
}
