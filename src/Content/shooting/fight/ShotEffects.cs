/*
 * Builds the effects of a fight as templates and scene objects. Pop, Ring, Spray and Cloud make
 * basic particle styles, which the effects adjust by with expressions; Emitter or Primed turns a
 * style into an object, and Mark bundles several into one named template with an optional sound.
 * Styles passed to Mark are made once, when the class is initialised, and shared by its copies,
 * while the objects are made anew on each run of the recipe.
 */
namespace FerroWind.Content;

/// <summary>What a shot looks like, from the muzzle to the mark. Effects play when they are shown.</summary>
static class ShotEffects
{
    /// <summary>Marks stand a little before the surface that was hit, or half of each would be inside it.</summary>
    const float Proud = -0.3f;

    /// <summary>
    /// Both meshes start at the origin and are shared by the copies that use them. The streak is at
    /// its full radius from 0.28 to 1.12 of its 1.4 length and tapers to a point beyond.
    /// </summary>
    static readonly Mesh streak = Spindle(radius: 0.02f, length: 1.4f), beam = Spindle(radius: 0.09f, length: 7);

    /// <summary>
    /// These layers are primed, so showing the flash does not set it off; its emitters have to be
    /// told to play. The puffs are left behind, so the smoke does not follow a moving gun.
    /// </summary>
    public static Template MuzzleFlash { get; } = new("MuzzleFlash", () => new SceneObject().At(0, 0.02f, 0.07f).Holding(
        Primed(Pop("glow", 0.5f, 0.1f) with { Colors = [Palette.Orange.Mid.WithAlpha(0.5f)], Glows = true }),
        Primed(Pop("muzzle_flash", 0.32f, 0.08f) with { FadeOut = 0.2f }),
        Primed(new ParticleStyle(Art.Get("puff"))
        {
            Burst = 2,
            Life = (0.25f, 0.4f),
            Size = (0.04f, 0.07f),
            EndScale = 2,
            Speed = (0.15f, 0.35f),
            Spread = 40,
            Colors = [Color.White.WithAlpha(0.55f)],
            FadeOut = 0.8f,
            LeftBehind = true,
            InRealTime = true,
        })));

    public static Template Tracer { get; } = new("Tracer", () =>
        new MeshRenderer { Mesh = streak, Material = { Unlit = true, Color = Palette.Gold.Mid } }.With(new BulletWithHurt()));

    public static Template PlainHit { get; } = Mark("PlainHit", "TargetHit", Pop("muzzle_flash", 0.45f, 0.1f));

    /// <summary>
    /// The flash of PlainHit with five sparkles added, thrown at 5 to 7 where Spray's own speed is
    /// 2.5 to 5.
    /// </summary>
    public static Template Hit { get; } = Mark("Hit", "TargetHit",
        Pop("muzzle_flash", 0.45f, 0.1f), Spray("sparkle", 5, 0.2f, Color.White, Palette.Gold.Light) with { Speed = (5, 7) });

    public static Template BossHit { get; } = Mark(GunsBasic.BossEffect, null,
        Spray("star", 4, 0.24f, Color.White) with { Speed = (3, 5.5f), Life = (0.4f, 0.6f) });

    public static Template DoubleHit { get; } = Mark(GunsBasic.DoubleEffect, null,
        Ring(1.8f, 0.5f) with { Colors = [Palette.Gold.Mid] }, Spray("star", 9, 0.2f, Color.White) with { Life = (0.6f, 0.9f) });

    /// <summary>White, so that it can be tinted in the barriers' colour.</summary>
    public static Template BarrierRing { get; } = Mark("BarrierRing", null,
        Ring(2.2f, 0.45f) with { FadeIn = 0.2f }, Ring(1.2f, 0.35f));

    public static Template BarrierSparks { get; } = Mark("BarrierSparks", "BarrierHit",
        Pop("muzzle_flash", 0.6f, 0.12f) with { Colors = [Palette.Red.Light] },
        Spray("sparkle", 14, 0.2f, Palette.Orange.Light, Palette.Red.Mid));

    /// <summary>
    /// Built without Mark, so it is neither hidden nor moved forward by Proud. The coins fly up and
    /// lean about 14 degrees towards the player, as the direction falls 0.25 back for each 1 it
    /// rises.
    /// </summary>
    public static Template BossCoins { get; } = new(BossTarget.CoinsName, () => new DestroySelf().Sounding("CoinShower").Holding(
        Emitter(Ring(6, 0.6f) with { Colors = [Palette.Gold.Light] }),
        Emitter(new ParticleStyle(Art.Get("coin"))
        {
            Burst = 40,
            Rate = 70,
            Duration = 0.8f,
            Life = (1.2f, 1.6f),
            Size = (0.18f, 0.3f),
            Spin = (-360, 360),
            Direction = new Vector3(0, 1, -0.25f).Unit(),
            Spread = 42,
            Speed = (4, 8),
            Gravity = 11,
            FadeOut = 0.1f,
        })));

    /// <summary>A shock ring and confetti among the shards of a target.</summary>
    public static Template TargetBurst { get; } = Mark("TargetBurst", null,
        Ring(2.4f, 0.25f),
        Spray("confetti", 14, 0.12f, Palette.Gold.Mid, Color.White, Palette.Red.Mid)
            with
        { Life = (0.5f, 0.9f), Area = new Vector3(1.1f, 1.1f, 0) });

    public static Template Explosion { get; } = Mark("Explosion", "Bomb",
        Cloud(10, 0.9f, Palette.Slate.Mid, Palette.Slate.Light), Cloud(8, 0.7f, Palette.Orange.Mid, Palette.Gold.Mid),
        Pop("muzzle_flash", 2.4f, 0.18f));

    /// <summary>
    /// Without gravity the sparkles spread and slow down by drag instead of falling.
    /// </summary>
    public static Template PickUp { get; } = Mark("PickUp", "DiamondPickUp",
        Spray("sparkle", 10, 0.26f, Color.White, Palette.Neon.Mid) with { Gravity = 0, Life = (0.4f, 0.7f) });

    /// <summary>
    /// These three take their names from constants of GunsBasic and BossTarget, so a change of name
    /// belongs there. PlayerRig takes its effects straight from the properties.
    /// </summary>
    public static void Register(AssetLibrary library) => library.AddTemplates(Resource.Particles, BossHit, DoubleHit, BossCoins);

    /// <summary>A spent case, thrown out to the right.</summary>
    public static SceneObject Shell(Shades metal) => Emitter(new ParticleStyle(Art.Get("confetti"))
    {
        Burst = 1,
        Life = 0.5f,
        Size = 0.035f,
        Spin = (500, 900),
        Colors = [metal.Mid],
        FadeOut = 0,
        Direction = new Vector3(0.35f, 1, 0.2f).Unit(),
        Spread = 12,
        Speed = (0.9f, 1.2f),
        Gravity = 4.5f,
        LeftBehind = true,
        InRealTime = true,
    });

    /// <summary>A super gun's beam, from its muzzle along its barrel.</summary>
    public static SceneObject SuperBlast(Shades color) => new SceneObject("Blast").Holding(
        new Beam().Holding(
            new MeshRenderer { Mesh = beam, Material = { Unlit = true, Color = color.Mid.WithAlpha(0.6f) } },
            new MeshRenderer { Mesh = beam, Material = { Unlit = true } }
                .Set(core => core.Object.LocalScale = new Vector3(0.45f, 0.45f, 1))),
        Emitter(Pop("muzzle_flash", 0.5f, 0.2f)),
        Emitter(Ring(0.55f, 0.3f) with { Colors = [color.Light] }),
        Emitter(Spray("sparkle", 16, 0.08f, color.Light, Color.White) with { Speed = (0.6f, 1.8f), Gravity = 0 }));

    /// <summary>Makes an effect play a sound whenever it is shown.</summary>
    public static T Sounding<T>(this T effect, string sound) where T : IInScene
    {
        // The same source is attached to the effect and handed to ImpactScript, which needs it to
        // play the clip. The name must be one that SoundLibrary knows, since the result is not
        // checked.
        var source = new SoundSource();
        return effect.With(source, new ImpactScript { audioSource = source, impactSounds = [SoundLibrary.Find(sound)!] });
    }

    /// <summary>Hidden, so that filling the pool with it is neither seen nor heard.</summary>
    static Template Mark(string name, string? sound, params ParticleStyle[] layers) => new(name, () =>
    {
        // Each copy gets its own emitters, every one moved 0.3 towards the player by Proud.
        var mark = new SceneObject().Hidden().Holding(layers.Select(layer => Emitter(layer).At(0, 0, Proud)));
        return sound is null ? mark : mark.Sounding(sound);
    });

    static SceneObject Emitter(ParticleStyle style) => new ParticleEmitter { Style = style };

    /// <summary>
    /// Differs from Emitter in one thing: being enabled does not start it.
    /// </summary>
    static SceneObject Primed(ParticleStyle style) => new ParticleEmitter { Style = style, PlaysOnEnable = false };

    // Flashes run in real time: in slow motion they would hang over the target and hide it.
    static ParticleStyle Pop(string sprite, float size, float seconds) =>
        new(Art.Get(sprite)) { Burst = 1, Life = seconds, Size = size * 0.75f, EndScale = 1.35f, InRealTime = true };

    /// <summary>
    /// The size given is the final one: Ring(1.8f, 0.5f) starts at 1.8 / 5 = 0.36 and grows
    /// fivefold. Size and EndScale must change together to keep that true.
    /// </summary>
    static ParticleStyle Ring(float size, float seconds) =>
        Pop("ring", size, seconds) with { Size = size / 5, EndScale = 5, FadeOut = 0.6f };

    /// <summary>
    /// The size given is the largest a particle starts with: 0.2 yields 0.12 to 0.2, and each then
    /// shrinks to half.
    /// </summary>
    static ParticleStyle Spray(string sprite, int count, float size, params Color[] colors) => new(Art.Get(sprite))
    {
        Burst = count,
        Life = (0.25f, 0.45f),
        Size = (size * 0.6f, size),
        EndScale = 0.5f,
        Spin = (-400, 400),
        Colors = colors,
        Speed = (2.5f, 5),
        Drag = 3.5f,
        Gravity = 4,
        InRealTime = true,
    };

    /// <summary>
    /// Speed follows size, so a bigger cloud also spreads wider in the same time. A size of 0.9
    /// gives puffs of 0.45 to 0.9 that leave at 2.7 to 5.4.
    /// </summary>
    static ParticleStyle Cloud(int count, float size, params Color[] colors) => new(Art.Get("puff"))
    {
        Burst = count,
        Life = (0.25f, 0.45f),
        Size = (size * 0.5f, size),
        EndScale = 1.5f,
        Colors = colors,
        FadeOut = 0.7f,
        Speed = (3 * size, 6 * size),
        Drag = 5,
        InRealTime = true,
    };

    /// <summary>Pointed at both ends, from the origin along z.</summary>
    static Mesh Spindle(float radius, float length) => new MeshBuilder().At(0, 0, 0, new Vector3(90, 0, 0))
        .Lathe([new(0, 0), new(radius, length * 0.2f), new(radius, length * 0.8f), new(0, length)], Color.White, sides: 8)
        .Build();

    /// <summary>Points at the target whatever the recoil does, and thins away.</summary>
    sealed class Beam : Component
    {
        const float Seconds = 0.4f;

        /// <summary>
        /// The goal is (0, 0, 1), so the width shrinks to nothing while the length stays.
        /// </summary>
        protected override void OnStart() => this.TweenScale(Vector3.UnitZ, Seconds).Eased(Ease.InQuad).InRealTime();

        /// <summary>
        /// Aimed afresh each frame at the middle of the view, at the distance of a wave, because
        /// the beam hangs from the gun and would otherwise swing with its kick.
        /// </summary>
        protected override void OnFrame() => Object.LookAt(Camera.Main!.RayThrough(Vector2.Zero).At(LineOfFire.WaveDistance));
    }
}
