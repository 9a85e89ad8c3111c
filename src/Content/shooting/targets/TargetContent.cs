/*
 * Defines the templates for everything that can be shot to pieces and registers targets, bosses
 * and the bomb with the asset library. All of them go through Breakable, which builds a root with
 * an outlined body and then calls a finish delegate for what differs, such as tags, colliders and
 * extra children. Meshes are held in Lazy values, so setting up the templates builds no models.
 */
namespace FerroWind.Content;

/// <summary>The templates of the targets, the bosses, and the arena's ring and bomb.</summary>
public static class TargetContent
{
    const float OutlineWidth = 6, StandGap = 0.48f, FlipSeconds = 0.15f;
    const int BossCuts = 5;

    /// <summary>
    /// Models are centred on the point to be hit, so bodies are raised by this height while roots
    /// stay on the ground.
    /// </summary>
    static readonly float height = LineOfFire.HeightAt(0);
    /// <summary>
    /// One mesh serves all the targets' stands; it is sized to end StandGap below the target's
    /// centre.
    /// </summary>
    static readonly Lazy<Mesh> stand = new(() => TargetModels.Stand(height - StandGap));

    /// <summary>
    /// These discs serve as collider shapes, so their colour is never seen. Index 0 is the rim,
    /// which ArenaRing tags "1".
    /// </summary>
    static readonly Lazy<Mesh[]> scoringRings = new(() => [.. Enumerable.Range(0, TargetModels.ArenaRings)
        .Select(ring => TargetModels.RingDisc(TargetModels.ArenaRadius, ring, TargetModels.ArenaRings, Color.White))]);

    public static IReadOnlyList<Template> Targets { get; } =
    [
        Target("bazi", TargetModels.Bullseye, inside: Palette.Wood.Light),
        Target("bazi1", () => TargetModels.Melon(sides: 20), inside: Palette.Red.Mid),
        Target("bazi2", TargetModels.Star, inside: Palette.Gold.Light),
        Target("bazi3", TargetModels.Duck, inside: Palette.Cream.Mid),
        Target("bazi4", TargetModels.Present, inside: Palette.Gold.Mid),
    ];

    public static IReadOnlyList<Template> Bosses { get; } =
    [
        Boss("Boss_1", BossModels.Robot),
        Boss("Boss_2", BossModels.Cyclops),
        Boss("Boss_3", BossModels.Pumpkin),
        Boss("Boss_4", BossModels.Octopus),
        Boss("Boss_5", BossModels.Yeti),
        Boss("Boss_6", BossModels.Saucer),
        Boss("Boss_7", BossModels.Dragon),
    ];

    /// <summary>Its colliders are tagged with their scores, from "1" at the rim to "5".</summary>
    public static Template ArenaRing { get; } =
        Breakable("ArenaRing", TargetModels.ArenaRing, Palette.Wood.Light, (root, _) => Sliding(root).Holding(
            scoringRings.Value.Select((disc, ring) => new MeshCollider { Mesh = disc }.Tagged(Invariant($"{ring + 1}")).Object)));

    /// <summary>
    /// The finish delegate runs after the body has its default effect, so this assignment replaces
    /// the target burst with an explosion.
    /// </summary>
    public static Template Bomb { get; } = Breakable("BombTarget", TargetModels.Bomb, Palette.Orange.Mid, (root, body) =>
    {
        Sliding(root);
        body.With(new MeshCollider()).Require<BreakEffect>().Effect = ShotEffects.Explosion;
    });

    public static void Register(AssetLibrary library)
    {
        library.AddTemplates(Resource.Targets, Targets);
        library.AddTemplates(Resource.Bosses, Bosses);
        library.AddTemplates("LevelPrefeb/BombTarget", Bomb);
    }

    static Template Target(string name, Func<Mesh> model, Color inside) => Breakable(name, model, inside, (root, body) =>
    {
        body.Tagged(Tags.Target).With(new MeshCollider()).At(0, height, 0);
        root.Holding(Outlined(stand.Value).Named("Stand"));
    });

    static Template Boss(string name, Func<Mesh> model) => Breakable(name, model, inside: null, (root, body) =>
    {
        body.Tagged(Tags.Boss).With(new MeshCollider(), new Sway { Degrees = new(0, 5, 2) }).At(0, height, 0);
        body.Material.Spotlit = true;
        // Overrides the default set in Breakable, which marks the body as a target.
        body.Require<Shatterable>().Set(it => (it.IsTarget, it.Cuts) = (false, BossCuts));
        // The light stays at the root because its beam starts at the ground, while the aura is
        // raised to the body's centre. Both start hidden and carry names from BossTarget so that
        // they can be found.
        root.Holding(
            BossLights.Spotlight().Named(BossTarget.SpotlightName).Hidden(),
            BossLights.Aura().Named(BossTarget.GlowName).At(0, height, 0).Hidden());
    });

    /// <summary>The body is the first child, because the rules take the first renderer that they find.</summary>
    static Template Breakable(string name, Func<Mesh> model, Color? inside, Action<SceneObject, MeshRenderer> finish)
    {
        // Created outside the factory, so the model is built on the factory's first run and shared
        // by later ones.
        var mesh = new Lazy<Mesh>(model);
        return new Template(name, () =>
        {
            var body = Outlined(mesh.Value).Named("Body")
                .With(new Shatterable { IsTarget = true, Inside = inside }, new BreakEffect { Effect = ShotEffects.TargetBurst });
            var root = new SceneObject(name).With(new BreakableItem()).Holding(body);
            // Must come after the body is attached: children added by the delegate then follow it,
            // and the body stays first.
            finish(root, body);
            return root;
        });
    }

    /// <summary>Flips up from lying on its back, and then sets off along its line.</summary>
    static SceneObject Sliding(SceneObject root) =>
        root.With(new RotateAangle { StartAngle = new(90, 0, 0), Time = FlipSeconds });

    internal static MeshRenderer Outlined(Mesh mesh) =>
        new() { Mesh = mesh, Material = { OutlineWidth = OutlineWidth, CastsShadow = true } };
}
