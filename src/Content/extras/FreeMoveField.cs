/*
 * Builds a practice scene out of the fight's player rig and targets. Build joins the shared
 * fixtures, the lawn, the player and four booths, and it adds a FreeMovePlayer to the rig while
 * switching off the rig's own Player. Booth sets one target and its shutter on each side by a
 * quarter turn about the origin.
 */
using FerroWind.Game.Extras;

namespace FerroWind.Content;

/// <summary>The free-move scene: a lawn of squares one step wide, with a target in every direction.</summary>
static class FreeMoveField
{
    public const string SceneName = "FreeMove";

    /// <summary>
    /// Must stay odd. The lawn is then centred on a square, and the parity of i alternates down the
    /// columns as well as along the rows; with 20, each column would be of a single shade.
    /// </summary>
    const int Squares = 21;
    const float Step = 10;

    static readonly Mesh shutter = new MeshBuilder()
        .Block(Vector3.Zero, new(0.9f, 0.9f, 0.12f), Color.White, bevel: 0.03f)
        .Block(Vector3.Zero, new(0.74f, 0.74f, 0.16f), Palette.Violet.Mid, bevel: 0.015f)
        .Plate(Vector3.Zero, Polygons.Star(5, 0.26f, 0.12f), 0.22f, Palette.Gold.Mid)
        .Build();

    static readonly Func<SceneObject> lawn = Diorama.Recipe(field =>
    {
        var (pine, peak) =
            (Nature.Pine(Palette.Green.Dark, Color.Hex(0x2BB673)), Nature.Mountain(Color.Hex(0x6C7FE0), Color.White));
        // Square centres run from -100 to 100. The polygon is sized by its corner radius, so 10 /
        // √2 gives sides of 10 and neighbours meet without gaps.
        field.Ground
            .Times(Squares * Squares, (ground, i) => ground.Patch(
                new Vector3(i % Squares - Squares / 2, 0, i / Squares - Squares / 2) * Step,
                Polygons.Regular(4, Step / MathF.Sqrt(2), 45),
                Color.Hex(0x6CCB45).Shaded(i % 2 == 0 ? 1 : 0.92f)))
            .Times(24, (ground, i) =>
                ground.Put(peak, OnGround(Vectors.OnCircle(i * 15, 110)), field.Dice.Range(14f, 22f), yaw: i * 40));
        // On the corners of the squares, where no step leads. As props they would lose their backs, which are seen here.
        field.Ground.Times(64, (trees, i) =>
            trees.Put(pine, new Vector3(i % 8 - 3.5f, 0, i / 8 - 3.5f) * Step, field.Dice.Range(1f, 1.5f)));
    });

    public static SceneObject[] Build()
    {
        var player = PlayerRig.Build().With(new FreeMovePlayer());
        var hands = player.Require<Player>().Set(it => it.Enabled = false);
        hands.particleObjs.SetActive(false);
        hands.uiCanvas.Holding(Pill(820, 76).At(Anchor.Top, 70, -96).Holding(Label("FreeMoveKeys", Style.Light, 760)));
        var land = lawn().With(new Atmosphere { FogDensity = 0.4f });
        return [.. SceneFixtures.Build(), land, player, .. Enumerable.Range(0, 4).Select(Booth)];
    }

    /// <summary>A target behind a shutter that hops across it.</summary>
    static SceneObject Booth(int direction)
    {
        // Negative depth puts the shutter one unit nearer the origin than its target. It starts
        // 1.1 to the side, so the target is uncovered at first.
        const float ShutterDepth = -1, ShutterTravel = 1.1f;
        var hop = new MoveJump { Jumpheight = ShutterTravel, WaitTime = 1, stopTime = 1.5f };
        var wave = Area("Wave").At(0, 0, LineOfFire.WaveDistance).Holding(
            TargetContent.Targets[direction].Draft(),
            TargetContent.Outlined(shutter).Tagged(Tags.Barrier).With(new MeshCollider(), hop)
                .At(-ShutterTravel, LineOfFire.HeightAt(ShutterDepth), ShutterDepth));
        return new SceneObject("Booth").Turned(0, direction * 90, 0).Holding(wave);
    }

    static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);
}
