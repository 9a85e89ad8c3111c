/*
 * Builds barriers that turn about a hub and block the line of fire whenever a blade, car or paddle
 * passes it. Most wheels are made by Wheel or Fan, set in motion, and then handed to OnPost, which
 * puts the hub Drop below the line. Seen from such a hub the line is at 90 degrees, so blade
 * widths and turning times decide how long it is shut. Prizes must be added before the motion so
 * that they go round with the wheel. The other barriers choose their own hub and reach.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Palette;
using static FerroWind.Content.Rig;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

/// <summary>Barriers that go round.</summary>
static class Wheels
{
    /// <summary>A wheel's hub is this far under the line of fire.</summary>
    const float Drop = 0.56f;

    /// <summary>
    /// Inner edge of the rim. It has to exceed Drop, so that the line passes through the blades and
    /// not the rim.
    /// </summary>
    const float Radius = 1.02f;

    /// <summary>
    /// The blade shuts the line for 110 / 360 of a turn, about 1.2 of the 3.8 seconds.
    /// </summary>
    public static SceneObject LazyWheel() => OnPost(Wheel(blades: 1, degrees: 110).Spinning(3.8f));

    public static SceneObject BowTie() => OnPost(Wheel(blades: 2, degrees: 84).Spinning(4.4f, turns: 1));

    /// <summary>
    /// The blades are centred on 0, 120 and 240 degrees, so 60 is the middle of a gap. Only one of
    /// the three gaps has the hoop.
    /// </summary>
    public static SceneObject Trefoil() => OnPost(Wheel(blades: 3, degrees: 48).Holding(InGap(Hoop(), 60)).Spinning(4.4f));

    /// <summary>
    /// The single blade leaves 96 degrees open around 180, which passes the line in about 0.8
    /// seconds.
    /// </summary>
    public static SceneObject Keyhole() => OnPost(Wheel(blades: 1, degrees: 264).Holding(InGap(Diamond(), 180)).Spinning(2.9f));

    /// <summary>
    /// Turning the wheel by 150 brings the middle of a gap to 90 degrees, on the line, at each
    /// rest. A step of 120 moves on by exactly one blade, so the look repeats.
    /// </summary>
    public static SceneObject Ratchet() =>
        OnPost(Wheel(blades: 3, degrees: 84).Turned(0, 0, 150).Ticking(-120, 1.5f, rest: 0.25f));

    /// <summary>
    /// At 0, the starting angle, the hoop is on the line; at 180 it is the empty gap, and at 90 and
    /// 270 a blade.
    /// </summary>
    public static SceneObject Safe() => OnPost(Wheel(blades: 2, degrees: 120).Holding(InGap(Hoop(), 90))
        .Turning(RotateType.Z, new(180, 1.1f, 0.5f), new(90, 0.5f, 0.4f), new(270, 1.3f, 0.3f), new(0, 1.5f, 0.6f)));

    /// <summary>
    /// Without the lead of 24 degrees both blades would cross the line together and shut it for 60
    /// degrees of every 180. With it they shut it for 84.
    /// </summary>
    public static SceneObject TwinWheels() => OnPost(Group(
        Wheel(blades: 2, degrees: 60).Spinning(4.6f),
        Fan(blades: 2, degrees: 60, Radius - 0.14f).Turned(0, 0, 24).Spinning(4.6f, turns: 1).At(0, 0, -0.2f)));

    public static SceneObject Roulette()
    {
        // The rotor plays its programme only once, so the programme outlasts anybody's patience.
        const int Rounds = 200;
        // The phases last 1.3 + 2.6 + 1 + 2.6 = 7.5 seconds, so 200 rounds take 25 minutes.
        M_RotateData[] round =
            [new(1.3f, 0, -330, Ease: true), new(2.6f, 0, -110), new(1, 0, 260, Ease: true), new(2.6f, 0, 110)];
        // Flattens the rounds into 800 entries and adds a last one that goes on practically for
        // ever at the round's final speed.
        return OnPost(Wheel(blades: 2, degrees: 96).Driven(new RotateSpeed
        {
            M_Rotate = RotateType.Z,
            rotateDatas = [.. Enumerable.Repeat(round, Rounds).SelectMany(phases => phases), new(float.MaxValue, 0, 110)],
        }));
    }

    /// <summary>
    /// The line is 0.75 from the hub, within the cloth, which runs from 0.28 to 1.08 along a sail.
    /// A sail comes by every 1.6 seconds.
    /// </summary>
    public static SceneObject Windmill() => Group(
        Fixture(mill => mill.Banded(new(0.62f, Floor, 0.45f),
            Outline(0, 0, 0.42f, 0, 0.38f, 0.45f, 0.34f, 0.9f, 0.3f, 1.4f, 0.38f, 1.4f, 0, 1.85f), 8,
            Slate.Mid, Cream.Mid, Paint, Cream.Mid, Shade, Shade)),
        Piece(sails => sails.Hub().Around(4, sail => sail
            .Block(new(0.55f, 0, 0), new(1.1f, 0.06f, 0.12f), Wood.Mid)
            .Stripes(new(0.68f, 0.21f, 0), new(0.8f, 0.38f, 0.06f), count: 5))).Spinning(6.4f).At(0.62f, -0.42f, 0));

    public static SceneObject Flower() => Group(
        Fixture(stem => stem.Rod(new(-0.55f, Floor, 0.15f), new(-0.55f, -0.35f, 0.15f), 0.06f, Green.Dark)
            .Plate(new(-0.55f, Floor + 0.25f, 0.15f), Outline(0, 0, 0.4f, 0.05f, 0.62f, 0.4f, 0.2f, 0.32f), 0.06f, Green.Mid)),
        Piece(bloom => bloom.Egg(Vector3.Zero, new(0.22f, 0.22f, 0.16f), Gold.Mid, sides: 10).Around(3, petal => petal
            .Egg(new(0.58f, 0, 0), new(0.44f, 0.29f, 0.07f), Paint, sides: 12)
            .Egg(new(0.42f, 0, -0.04f), new(0.2f, 0.1f, 0.06f), Color.White))).Spinning(4.2f, turns: 1).At(-0.55f, -0.35f, 0));

    /// <summary>
    /// The hub is on the beam and the blades reach 1.26, so one hangs across the line every 1.15
    /// seconds.
    /// </summary>
    public static SceneObject Propeller() => Group(Gantry(top: 0.78f), Piece(screw => screw.Hub().Around(2, blade => blade
        .Plate(Vector3.Zero, Outline(0.1f, -0.06f, 0.6f, -0.3f, 1.05f, -0.34f, 1.05f, 0.34f, 0.6f, 0.3f, 0.1f, 0.06f),
            0.1f, Paint, 0.03f)
        .Plate(Vector3.Zero, Outline(1.05f, -0.34f, 1.26f, -0.16f, 1.26f, 0.16f, 1.05f, 0.34f), 0.1f, Color.White, 0.03f)))
        .Spinning(2.3f).At(0, 0.78f, -0.05f));

    /// <summary>
    /// Hub depth and car distance are both 0.72, which takes the cars and the diamond right through
    /// the line. The spokes are a fixture and end at 0.6, short of it.
    /// </summary>
    public static SceneObject FerrisWheel() => Group(Post(0, -0.72f), Group(
        Fixture(spokes => spokes.Hub().Around(3, spoke => spoke.Block(new(0.3f, 0, 0), new(0.6f, 0.07f, 0.07f), Color.White))),
        Several(3, i => Piece(car => car.Shield(new(Vectors.OnCircle(120 * i, 0.72f), 0), 0.36f))),
        Diamond(0.2f).At(new Vector3(Vectors.OnCircle(60, 0.72f), 0))).Spinning(4.4f, turns: 1).At(0, -0.72f, 0));

    /// <summary>
    /// The fast hand passes the line every 1.6 seconds. Starting it opposite the slow one makes
    /// every third pass coincide with the slow hand's only one.
    /// </summary>
    public static SceneObject Clockwork() => OnPost(Group(
        Fixture(dial => dial.Ring(Radius, Radius + 0.12f, 0.14f, 24, Color.White)
            .Around(12, mark => mark.Block(new(Radius + 0.06f, 0, 0), new(0.16f, 0.06f, 0.18f), Gold.Dark))),
        Hand(length: 0.86f, Shade).Spinning(4.8f),
        Hand(length: 1, Paint).Turned(0, 0, 180).Spinning(4.8f, turns: -3).At(0, 0, -0.14f)));

    /// <summary>
    /// The line falls inside the hollow of both cogs, 0.63 from each hub, so the slices block it,
    /// not the teeth. The left gear's turn of -96 sets its slices 20 degrees behind the right
    /// one's, which shuts 96 degrees of every 180.
    /// </summary>
    public static SceneObject Gears() => BothSides(side => Group(
        Post(side * 0.6f, -0.18f, z: 0.36f),
        Piece(gear => gear.Cog(0.98f, teeth: 14, Paint, hollow: 0.76f).Hub().Slice(0.78f, 20, 76).Slice(0.78f, 200, 76))
            .Turned(0, 0, side * 48 - 48).Spinning(4.4f, turns: side).At(side * 0.6f, -0.18f, side * 0.1f)));

    /// <summary>
    /// Each wing is centred 0.5 from the axis, on the line when it faces the player, which happens
    /// every 2 seconds.
    /// </summary>
    public static SceneObject Turnstile() => Group(Post(0.5f, 0.75f, z: 0), Several(2, i =>
        Piece(wing => wing.Board(-0.5f, 0, 0.9f, 1.2f)).Turned(0, 180 * i, 0)).Spinning(4, axis: RotateType.Y)
            .At(0.5f, 0, -0.2f));

    /// <summary>
    /// A skittle crosses the line both at the front and at the back, so three of them make six
    /// crossings a turn, one every 1.4 seconds. The deck stays below the line.
    /// </summary>
    public static SceneObject Carousel() => Group(
        Post(0, -0.9f, z: -0.3f),
        Group(
            Fixture(deck => deck.Striped(new(0, -0.95f, 0), Outline(0, -0.2f, 1.05f, 0, 1.05f, 0.1f, 0, 0.1f),
                12, Paint, Color.White)),
            Several(3, i => Group(Piece(skittle => skittle.Banded(new(0.8f, -0.85f, 0),
                Outline(0, 0, 0.14f, 0, 0.22f, 0.5f, 0.21f, 0.9f, 0.1f, 1.1f, 0.1f, 1.18f, 0.15f, 1.34f, 0, 1.46f), 10,
                Shade, Paint, Paint, Color.White, Red.Mid, Color.White, Color.White))).Turned(0, 120 * i, 0)))
            .Spinning(8.4f, axis: RotateType.Y).At(0, 0, -0.3f));

    /// <summary>
    /// The axle is 0.6 below the line, and an upright paddle spans 0.06 to 0.9 above it.
    /// </summary>
    public static SceneObject PaddleWheel() => Group(
        BothSides(side => Post(side * 1.05f, -0.5f, z: -0.2f)),
        Piece(paddles => paddles.Rod(new(-1.1f, 0, 0), new(1.1f, 0, 0), 0.07f, Gold.Mid)
            .Board(0, 0.48f, 1.6f, 0.84f).Board(0, -0.48f, 1.6f, 0.84f))
            .Driven(new ConeRotate { RoatatePeriod = 3.6f }).At(0, -0.6f, -0.2f));

    /// <summary>
    /// Takes a wheel that is already moving, so that this place goes to the outermost carrier and
    /// the hub stays still.
    /// </summary>
    static SceneObject OnPost(SceneObject wheel) => Group(Post(0, -Drop), wheel.At(0, -Drop, 0));

    /// <summary>
    /// Drop is the prize's distance from the hub as well, so its path runs exactly through the
    /// line. The angle is measured on the unturned wheel.
    /// </summary>
    static SceneObject InGap(SceneObject prize, float degrees) => prize.At(new Vector3(Vectors.OnCircle(degrees, Drop), 0));

    /// <summary>
    /// The blades run 0.02 into the rim to leave no slit. The group lets a prize be held beside the
    /// piece and not inside it.
    /// </summary>
    static SceneObject Wheel(int blades, float degrees) => Group(Piece(wheel => Blades(wheel, blades, degrees, Radius + 0.02f)
        .Ring(Radius, Radius + 0.1f, 0.18f, 16, Paint, Color.White)));

    /// <summary>
    /// The white tips are 0.12 deep against the slices' 0.08, so they show on top.
    /// </summary>
    static SceneObject Fan(int blades, float degrees, float radius) => Piece(fan => Blades(fan, blades, degrees, radius)
        .Around(blades, tip => tip.Plate(Vector3.Zero, Polygons.Sector(radius - 0.1f, radius, -degrees / 2, degrees / 2),
            0.12f, Color.White)));

    /// <summary>
    /// Blade i is centred on 360 × i / count degrees. Gaps are left only while count × degrees is
    /// below 360.
    /// </summary>
    static MeshBuilder Blades(MeshBuilder model, int count, float degrees, float radius) =>
        model.Hub().Around(count, blade => blade.Slice(radius, -degrees / 2, degrees));

    /// <summary>
    /// Widest at 0.52 from the hub, close to where the line crosses; length must be greater than
    /// that.
    /// </summary>
    static SceneObject Hand(float length, Color color) => Piece(hand => hand.Hub().Plate(Vector3.Zero,
        Outline(-0.2f, -0.07f, 0.25f, -0.07f, 0.52f, -0.28f, length, 0, 0.52f, 0.28f, 0.25f, 0.07f, -0.2f, 0.07f),
        0.1f, color, 0.03f));
}
