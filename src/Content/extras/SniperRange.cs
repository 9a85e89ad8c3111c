/*
 * Assembles a range for trying out the sample guns. Build first creates the sniper, the gun
 * manager and behaviour, the cameras and the models, then passes those same instances to Controls,
 * which wires touches, cards and buttons to them. Crates, Board, Melon and Star make the targets,
 * each with a different Hittable mode. ScopeView changes the camera whenever the scope's picture
 * is shown or hidden.
 */
using FerroWind.Game.Extras;

namespace FerroWind.Content;

/// <summary>The sample sniper rig's scene: a shooting range in the canyon, with one target of each kind.</summary>
public static class SniperRange
{
    public const string SceneName = "SniperRange";

    const float EyeHeight = 1.7f, Distance = 13, SlideSeconds = 0.25f;

    internal static SceneObject[] Build()
    {
        var sniper = new Sniper { bulletSpeed = 40, bulletTime = 0.4f, smoothTime = 1.5f, viewRangeProportion = 0.004f };
        var guns = new GunsManager();
        var behaviour = new GunBehaviour
        {
            mainCamera = new Camera(),
            scopeCamera = new Camera(),
            runAudio = new SoundSource { Clip = SoundLibrary.Find("zuolun"), Loops = true },
            bullets = [SampleGuns.Bullet(fragments: 0), SampleGuns.Bullet(fragments: 0), SampleGuns.Bullet(fragments: 6)],
        };
        // Called once and kept, because the same instances go under the gun root and into the
        // cards' click handlers. A second call would build other models, and the cards would
        // switch guns that are not in the scene.
        var models = SampleGuns.Models();
        guns.Named("GunRoot").With(behaviour, new SoundSource { Clip = SoundLibrary.Find("SelecteGun") }).Holding(models);
        // The muzzle hangs on the sniper and not on a gun, so the handling clips do not sway it.
        // It lies at a height of 1.7 - 0.1 = 1.6.
        var muzzle = Area("Muzzle").At(0, -0.1f, 0.8f).Holding(behaviour.bullets);
        sniper.At(0, EyeHeight, 0).Holding(behaviour.mainCamera, behaviour.scopeCamera, behaviour.runAudio, guns, muzzle);
        // Single throws unless there is exactly one Canyon among the sceneries.
        return
        [
            Sceneries.All.OfType<Canyon>().Single().Surroundings(), sniper, Controls(sniper, guns, behaviour, models),
            Crates().At(-1.5f, 0, Distance), Board().At(0, 0, Distance), Melon().At(1.5f, 0, Distance),
            Star().At(0.8f, 0, Distance + 5),
        ];
    }

    static SceneObject Controls(Sniper sniper, GunsManager guns, GunBehaviour behaviour, SceneObject[] models)
    {
        var panel = Layer("TouchPanel").With(new HitArea());
        var touches = Game.SUIFW.EventTriggerListener.Get(panel);
        (touches.onDown, touches.onUp) = (sniper.OnTouchPanelDown, sniper.OnTouchPanelUp);

        // The scope's picture carries ScopeView, so showing or hiding the picture is enough to
        // swap cameras.
        behaviour.gunSightUIRoot = Layer("Sights").Holding(
            Picture("red_dot", 26), Picture("crosshair", 170),
            Picture("sniper_scope", 0).Stretched().With(new ScopeView { NakedEye = behaviour.mainCamera }).Hidden());

        // The delay and the closing clip share SlideSeconds, so that they stay equal when the
        // slide is retimed.
        var list = new GunListAction { gunListPanelAnim = new Animator { Controller = SlidingList }, delayTime = SlideSeconds };
        // Each card captures its own i, which picks the model built from the same entry of the gun
        // table.
        var cards = SampleGuns.Collection.allGuns.Select((gun, i) =>
            Pressable(Card(240, 190)).Named(gun.name).Holding(Picture(gun.icon, 210, 140)).Set(it => it.Clicked += () =>
            {
                guns.ChangeGun(models[i]);
                list.CloseGunList();
            }).Object);
        list.Named("GunList").Stretched().With(list.gunListPanelAnim).Hidden().Holding(Row(16, cards).At(Anchor.Bottom, 0, 330));

        // Later children lie over earlier ones, so the touch panel comes first; placed last, it
        // would cover the buttons and cards.
        return new Canvas().Holding(
            panel, behaviour.gunSightUIRoot, Label("SniperHint", Style.Heading, 960).At(Anchor.Top, 0, -160), list,
            Button("SniperGuns", Palette.Blue).At(Anchor.Bottom, -200, 120).Set(it => it.Clicked += list.OpenGunList),
            Button("SniperSwap", Palette.Orange).At(Anchor.Bottom, 200, 120).Set(it => it.Clicked += guns.ChangeGun));
    }

    /// <summary>
    /// Closing speeds up with the square of t: a quarter of the screen's width is covered at half
    /// time, all of it at the end. Open puts the list back at zero, undoing the offset that closing
    /// leaves.
    /// </summary>
    static AnimatorController SlidingList { get; } = new(
        new AnimationClip("Open", 1, (list, _) => list.AnchoredPosition = Vector2.Zero),
        new AnimationClip("CloseGunList", SlideSeconds, (list, t) =>
            list.AnchoredPosition = new Vector2(-Screen.Width * t * t, 0)));

    static SceneObject Crates()
    {
        // One mesh serves all three crates, stacked 0.61 apart, with the middle one shifted by
        // 0.1.
        var crate = Nature.Crate();
        return new SceneObject("Crates").Holding(Enumerable.Range(0, 3).Select(level => Target(crate, Hittable.Mode.Hit)
            .With(new RigidBody { IsKinematic = true, Mass = 0.08f }).At(level % 2 * 0.1f, level * 0.61f, 0)));
    }

    /// <summary>
    /// The bullseye is centred at eye height, and the board stands at x = 0 like the sniper, so it
    /// is straight ahead.
    /// </summary>
    static SceneObject Board() => Target(
        new MeshBuilder().Add(TargetModels.Stand(EyeHeight - 0.5f)).Put(TargetModels.Bullseye(), new(0, EyeHeight, 0)).Build(),
        Hittable.Mode.KnockDown).Named("Board");

    static SceneObject Star() => Target(
        new MeshBuilder().Add(TargetModels.Stand(2.4f)).Put(TargetModels.Star(), new(0, 2.8f, 0))
            .Build(), Hittable.Mode.KnockOut);

    /// <summary>
    /// Both looks are built up front: the whole melon, and a hidden pair of halves cut from the
    /// same mesh. Tag, collider and Hittable sit on their common parent and not on the stand.
    /// </summary>
    static SceneObject Melon()
    {
        var whole = TargetModels.Melon(sides: 20);
        var (right, left) = MeshCutter.Cut(whole, Vector3.Zero, Vector3.UnitX, Palette.Red.Mid);
        // The side is -1 or 1, so the halves part along x, at right angles to the cut, while both
        // start upwards at 2.
        SceneObject Half(Mesh half, float side) =>
            TargetContent.Outlined(half).With(new RigidBody { Velocity = new(side, 2, 0) });
        var halves = new SceneObject("Dead").Hidden().Holding(Half(left, -1), Half(right, 1));
        return TargetContent.Outlined(TargetModels.Stand(1)).Holding(new Hittable { mode = Hittable.Mode.Broke }
            .Named("Melon").Tagged(Tags.Target).With(new SphereCollider()).At(0, 1.48f, 0)
            .Holding(TargetContent.Outlined(whole).Named("Alive"), halves));
    }

    static SceneObject Target(Mesh mesh, Hittable.Mode mode) =>
        TargetContent.Outlined(mesh).Tagged(Tags.Target).With(new MeshCollider(), new Hittable { mode = mode });

    /// <summary>While the scope's overlay shows, the screen is seen through the scope's camera.</summary>
    sealed class ScopeView : Component
    {
        public Camera NakedEye = null!;

        protected override void OnEnable() => NakedEye.Enabled = false;

        // The first camera to run is the one that is seen, so the scope's must queue up again behind it.
        protected override void OnDisable()
        {
            // Must be read before the naked eye is enabled again, while the scope's camera is
            // still the one seen. It may be null, in which case only the naked eye is switched on.
            var scope = Camera.Main;
            NakedEye.Enabled = true;
            scope?.Enabled = false;
            scope?.Enabled = true;
        }
    }
}
