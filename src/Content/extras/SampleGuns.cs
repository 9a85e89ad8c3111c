/*
 * Supplies the sniper range with guns, their handling, shells and bullets, and the asset library
 * with the collection that describes the guns. One table, guns, feeds both Collection and Models,
 * so entry i of each is the same gun, and SniperRange relies on that to match cards to models. The
 * animation clips pose a gun's body through Hold, and their events reach the Gun component on that
 * same body through At.
 */
using FerroWind.Game.Extras;

namespace FerroWind.Content;

/// <summary>The sample sniper rig's guns, one for each kind of sight, and their bullets.</summary>
static class SampleGuns
{
    const float Length = 0.42f;

    static readonly Vector3 hip = new(0.15f, -0.26f, 0.75f), eye = new(0, -0.13f, 0.7f);

    static readonly (int Level, string Sight)[] guns =
        [(9, GunData.IronSight), (5, GunData.CrossSight), (6, GunData.DoubleScope), (3, GunData.ShotGun)];

    /// <summary>
    /// Clip time and event times both run from 0 to 1, whatever the seconds: Pull lasts 0.6
    /// seconds, so its event at 0.4 comes after 0.24. Cancel and Fire begin in the raised pose that
    /// GunSight ends on and sink to the hip, so changing one end pose means changing the others.
    /// </summary>
    static readonly AnimatorController handling = new(
        new AnimationClip("Idle", 3, (gun, t) => Hold(gun, 0, lift: 0.004f * MathF.Sin(t * MathF.Tau))),
        new AnimationClip("Run", 0.4f, (gun, t) => Hold(gun, 0, lift: 0.02f * MathF.Sin(t * MathF.Tau))),
        new AnimationClip("GunSight", 0.2f, (gun, t) => Hold(gun, t)) { Holds = true, Events = [At(1, gun => gun.Ready())] },
        new AnimationClip("Cancel", 0.15f, (gun, t) => Hold(gun, 1 - t)),
        new AnimationClip("Fire", 0.2f, (gun, t) => Hold(gun, 1 - t, tilt: new(-14 * MathF.Sin(t * MathF.PI), 0, 0))),
        new AnimationClip("Pull", 0.6f, (gun, t) => Hold(gun, 0, tilt: new(0, 0, 25 * MathF.Sin(t * MathF.PI))))
        {
            Events =
            [
                At(0.1f, gun => gun.PullPlug()), At(0.4f, gun => gun.ThrowShell()),
                At(0.5f, gun => gun.Unload()), At(0.9f, gun => gun.Load()),
            ],
        });

    static readonly Mesh slug = new MeshBuilder().Egg(Vector3.Zero, new(0.03f, 0.03f, 0.08f), Palette.Gold.Mid).Build();

    /// <summary>
    /// The Animator moves the child and not the shell itself, so the fall is relative to wherever
    /// the shell is put. The event at 1 removes it only when the fall is over.
    /// </summary>
    static readonly Template shell = new("Shell", () => new SceneObject().With(new ShootingDestroyObj(), new Animator
    {
        Controller = new(new AnimationClip("Fall", 0.6f, (it, t) => it.Children[0].Position = ShellAt(t))
        {
            Events = [(1, it => it.Require<ShootingDestroyObj>().DestroyObj())],
        }),
    }).Holding(new MeshRenderer { Mesh = slug }.Scaled(0.4f)));

    static readonly ParticleStyle blaze = new(Art.Get("muzzle_flash")) { Burst = 1, Life = 0.06f, Size = 0.4f };
    static readonly ParticleStyle smoke = new(Art.Get("puff")) { Rate = 200, Life = 0.25f, Size = 0.06f, LeftBehind = true };

    static readonly Template impact = new("Impact", () =>
        new ParticleEmitter { Style = new(Art.Get("sparkle")) { Burst = 12, Life = 0.4f, Speed = (1, 3), Size = 0.25f } });

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below guns.
    /// </summary>
    public static GunsCollection Collection { get; } =
        new([.. guns.Select(gun => new GunData(gun.Sight, Art.Gun(gun.Level), gun.Sight, SoundLibrary.Fire(gun.Level)))]);

    /// <summary>
    /// The shot's sound source comes first on a model, and the handling's on its body, so neither cuts the other off.
    /// </summary>
    public static SceneObject[] Models() => [.. guns.Select((gun, i) =>
    {
        var model = GunModel.Of(gun.Level);
        var sounds = new Gun
        {
            pullPlug = SoundLibrary.Find("SniperBolt"),
            unload = SoundLibrary.NormalShells[0],
            load = SoundLibrary.Find("ShotgunPump"),
            ready = SoundLibrary.Find("zuolun"),
            shell = shell,
        };
        // Kept from playing on enable, or switching to a gun would flash its muzzle without a
        // shot.
        var flash = new ParticleEmitter { Style = blaze, PlaysOnEnable = false };
        return new SoundSource().Named(gun.Sight).Set(it => it.SetActive(i == 0)).Holding(
            sounds.With(new SoundSource(), new Animator { Controller = handling }).Holding(
                TargetContent.Outlined(model.Mesh).Scaled(model.ScaleFor(Length)).Holding(flash.At(model.Muzzle)))).Object;
    })];

    /// <summary>
    /// The two scales multiply: a fragment is drawn at 0.01 * 70 = 0.7 of the slug's size, and its
    /// speed of 200 becomes 2 units a second in the scene.
    /// </summary>
    public static SceneObject Bullet(int fragments) => new Bullet { showTime = 0.7f, impactTemplate = impact }.Hidden().Holding(
        new MeshRenderer { Mesh = slug }.Named("Trail").With(new ParticleEmitter { Style = smoke }),
        // Fragments fly at 200 of their parent's units a second.
        new SceneObject("Fragments").Scaled(0.01f).Holding(
            Enumerable.Range(0, fragments)
                .Select(_ => new MeshRenderer { Mesh = slug }.With(new BulletExcape()).Scaled(70).Object)));

    /// <summary>
    /// Height starts at 1.5, peaks near 1.58 at t = 1/6 and ends at -0.5, while the shell drifts
    /// 0.5 sideways.
    /// </summary>
    static Vector3 ShellAt(float t) => new(0.2f + t * 0.5f, 1.5f + t - 3 * t * t, 0.9f);

    static (float, Action<SceneObject>) At(float progress, Action<Gun> call) => (progress, body => call(body.Require<Gun>()));

    /// <summary>
    /// Blends from the hip, yawed by -12 degrees, at 0 to the eye, looking straight, at 1; halfway
    /// the yaw is -6. The pose is set outright and not added to the last one, so clips leave no
    /// drift behind.
    /// </summary>
    static void Hold(SceneObject gun, float raised, float lift = 0, Vector3 tilt = default) =>
        (gun.LocalPosition, gun.LocalEuler) =
            (Vector3.Lerp(hip, eye, raised) + Vector3.UnitY * lift, tilt + new Vector3(0, 12 * (raised - 1), 0));
}
