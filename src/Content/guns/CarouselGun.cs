namespace FerroWind.Content;

/// <summary>A gun in a picker, with its recoil, flash and report. The picker turns it side on and scales it up.</summary>
static class CarouselGun
{
    /// <summary>One screen unit, in the units of the model.</summary>
    const float Unit = 1 / GunCarousel.UsualModelScale;

    const float Length = 380 * Unit, Kickback = 26 * Unit, KickDegrees = 11;

    /// <summary>Turned a little towards the player, so that it looks solid.</summary>
    static readonly Quaternion towardsPlayer = Rotations.Euler(new Vector3(8, 18, 0));

    static readonly AnimatorController recoil = new(
        new AnimationClip("Idle", 1, static (_, _) => { }),
        new AnimationClip(GunsPlayAnimator.FireClip, 0.42f, static (gun, progress) =>
        {
            const float Peak = 0.12f;
            float kick = progress < Peak ? progress / Peak : 1 - Ease.OutBack.At((progress - Peak) / (1 - Peak));
            var body = gun.Children[0];
            (body.LocalPosition, body.LocalEuler) = (new Vector3(0, 0, -Kickback * kick), new Vector3(-KickDegrees * kick, 0, 0));
        }));

    static readonly ParticleStyle flash =
        new(Art.Get("muzzle_flash")) { Burst = 1, Life = 0.16f, Size = 110 * Unit, EndScale = 1.5f };

    static readonly ParticleStyle sparks = new(Art.Get("sparkle"))
    {
        Burst = 12,
        Life = (0.2f, 0.45f),
        Size = (12 * Unit, 26 * Unit),
        Speed = (250 * Unit, 700 * Unit),
        Direction = Vector3.UnitX,
        Spread = 30,
        Drag = 5,
        Colors = [Palette.Gold.Light, Palette.Orange.Light],
    };

    static readonly ParticleStyle smoke = new(Art.Get("puff"))
    {
        Burst = 4,
        Life = (0.4f, 0.7f),
        Size = (20 * Unit, 34 * Unit),
        Speed = (40 * Unit, 140 * Unit),
        Direction = Vector3.UnitX,
        Spread = 40,
        Drag = 3,
        EndScale = 2,
        FadeOut = 0.9f,
    };

    public static SceneObject Build(int level)
    {
        var gun = GunModel.Of(level);
        float scale = gun.ScaleFor(Length);
        // Particles on a canvas lie in their emitter's x-y plane, which must face the screen again.
        var shot = Area("Shot").At(Vector3.Transform(gun.Muzzle * scale, towardsPlayer)).Turned(0, -90, 0)
            .With(new ParticleEmitter { Style = smoke }, new ParticleEmitter { Style = sparks })
            .With(new ParticleEmitter { Style = flash });
        return new SceneObject()
            .With(new Animator { Controller = recoil }, new SoundSource { Clip = SoundLibrary.Fire(level) })
            .With(new GunsPlayAnimator { particles = shot.Hidden() }, new EvenSize())
            .Holding(Area("Body").Holding(Model(gun.Mesh, scale).Set(it => it.Object.LocalRotation = towardsPlayer), shot));
    }

    /// <summary>The pickers scale some guns up and some down, but the models are already sized to match.</summary>
    sealed class EvenSize : Component
    {
        protected override void OnStart() => Object.Children[0].Scaled(GunCarousel.UsualModelScale / Object.LocalScale.X);
    }
}
