/*
 * Builds barriers whose pieces travel across or up and down, so that a shot gets through only
 * while nothing covers x = 0, y = 0. Each method models its pieces around that point, has Motion
 * wrap them in a moving carrier, and groups the result with fixed scenery such as rails or a
 * gantry. The first stop of a path is also where its carrier is first placed. Where a moving part
 * needs an offset as well, an outer group holds it, because the carrier's own place belongs to the
 * path.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Palette;
using static FerroWind.Content.Rig;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

/// <summary>Barriers that run along a path.</summary>
static class Sliders
{
    public static SceneObject SlowCrate() => Group(Rails(), OnTrolley(Piece(box => box.Crate(0.9f))).Shuttling(1.1f, 2.2f));

    /// <summary>
    /// The two start at opposite ends and cross in the middle together. Their centres are 0.28
    /// apart in depth, just over a shield's 0.26.
    /// </summary>
    public static SceneObject Sentries() => Group(Rails(), BothSides(side =>
        Group(OnTrolley(Piece(guard => guard.Shield(Vector3.Zero, 0.46f))).Shuttling(side * 1.1f, 1.6f)).At(0, 0, side * 0.14f)));

    /// <summary>
    /// The saw spins inside the trolley's group and the shuttling wraps both, so the trolley stays
    /// upright. The dark slots are solid discs, not holes.
    /// </summary>
    public static SceneObject BuzzSaw() => Group(Rails(), OnTrolley(Piece(saw => saw
        .Hub().Disc(Vector3.Zero, 0.46f, 0.1f, Paint, 16)
        .Around(12, tooth => tooth.Plate(Vector3.Zero, Outline(0.4f, -0.12f, 0.6f, -0.12f, 0.42f, 0.12f), 0.06f, Color.White))
        .Around(3, slot => slot.Disc(new(0.29f, 0, 0), 0.06f, 0.12f, Ink, 8))).Spinning(0.9f).At(0, 0, -0.12f))
        .Shuttling(1.05f, 1.25f));

    /// <summary>
    /// The walls leave x from -0.4 to 0.4 open. At either end of the run, 0.85 out, a wall covers
    /// the line: the left one then spans -0.35 to 0.45.
    /// </summary>
    public static SceneObject SlidingWindow() => Group(Rails(), Group(
        BothSides(side => OnTrolley(Piece(wall => wall.Board(0, 0, 0.8f, 1.3f))).At(side * 0.8f, 0, 0)),
        Fixture(frame => frame.Stripes(new(0, 0.72f, 0), new(2.4f, 0.16f, 0.2f), 9)
            .Stripes(new(0, -0.72f, 0), new(2.4f, 0.16f, 0.2f), 9)),
        Diamond()).Shuttling(0.85f, 1.9f));

    /// <summary>
    /// Both ends of the run put an outer pale on the line. The hoop gets there when the group is at
    /// x = -0.5; the other gap has no hoop.
    /// </summary>
    public static SceneObject Fence() => Group(Rails(), Group(
        Trolley(top: -0.75f),
        Fixture(bar => bar.Stripes(new(0, -0.72f, 0), new(2.3f, 0.16f, 0.2f), count: 9)),
        Several(3, i => Piece(pale => pale.Plate(new(i - 1, 0, 0),
            Outline(-0.17f, -0.7f, 0.17f, -0.7f, 0.17f, 0.5f, 0, 0.75f, -0.17f, 0.5f), 0.14f,
            i == 1 ? Color.White : Paint, 0.03f))),
        Hoop().At(0.5f, 0, 0)).Patrolling(Ease.Linear, new(1, 0, 2.2f), new(-1, 0, 2.2f)));

    /// <summary>
    /// The boards are modelled in their closed place, each reaching 0.02 past the middle, so stop 0
    /// means shut. Open, they leave 1.2 between them.
    /// </summary>
    public static SceneObject Doors() => Group(Gantry(top: 0.82f), BothSides(side =>
        Piece(door => door.Board(side * 0.39f, 0, 0.82f, 1.44f))
            .Patrolling(new Stop(0, 0, 0.6f, Rest: 0.9f), new Stop(side * 0.62f, 0, 0.6f, Rest: 0.3f))));

    /// <summary>
    /// The car is 0.475 high to each side of its middle, so the line is clear at both stops.
    /// </summary>
    public static SceneObject Lift() => Group(Gantry(top: 1.5f, halfWidth: 0.72f), Piece(car => car.Board(0, 0, 1.3f, 0.95f))
        .Patrolling(new Stop(0, -1.1f, 1.5f), new Stop(0, 0.95f, 1.5f)));

    /// <summary>
    /// The middle bar stands on the line. Raised by 1.3, its tip, 0.72 below the gate's middle, is
    /// still 0.58 above the line.
    /// </summary>
    public static SceneObject Portcullis() => Group(Gantry(top: 1.5f, halfWidth: 0.95f), Piece(gate => gate
        .Times(5, (bars, i) => bars.Plate(new((i - 2) * 0.36f, 0, 0),
            Outline(-0.11f, -0.5f, 0, -0.72f, 0.11f, -0.5f, 0.11f, 0.65f, -0.11f, 0.65f), 0.12f, Paint, 0.03f))
        .Times(2, (bars, i) => bars.Block(new(0, i * 0.65f - 0.25f, 0), new(1.8f, 0.14f, 0.18f), Color.White, 0.03f)))
        .Patrolling(Ease.InQuad, new(0, 0, 0.3f, Rest: 0.7f), new(0, 1.3f, 1, Rest: 0.45f)));

    public static SceneObject Jaws() => Group(Gantry(top: 1.45f, halfWidth: 0.98f), BothSides(side => Piece(jaw =>
    {
        // Five upper teeth and four lower ones, all 0.36 apart, mesh when shut. The upper middle
        // tooth, at x = 0, reaches down to -0.2 and so blocks the line. The chain's result is
        // dropped, which relies on the builder changing in place.
        jaw.Block(new(0, side * 0.46f, 0), new(1.8f, 0.52f, 0.3f), Paint, bevel: 0.07f)
            .Times(side > 0 ? 5 : 4, (it, i) => it.Plate(
                new(i * 0.36f - (side > 0 ? 0.72f : 0.54f), 0, 0),
                Outline(-0.18f, side * 0.22f, 0, side * -0.2f, 0.18f, side * 0.22f), 0.14f, Color.White));
        return side > 0 ? jaw.Eyes(new(0, 0.62f, -0.15f), 0.2f) : jaw;
    }).Patrolling(new Stop(0, 0, 0.3f, Rest: 0.55f), new Stop(0, side * 0.62f, 0.45f, Rest: 0.3f))));

    /// <summary>
    /// Only the middle piston meets the line, and it is up while the others are down. Its rod ends
    /// at y = -0.2 even then, as a fixture must not cross the line.
    /// </summary>
    public static SceneObject Pistons() => Group(Rails(), Several(3, i => Group(
        Fixture(sleeve => sleeve.Banded(new(0, Floor, 0), Outline(0, 0, 0.24f, 0, 0.24f, 0.3f, 0, 0.3f), 8, Slate.Mid)),
        Group(Piece(head => head.Crate(0.8f)), Fixture(rod => rod.Rod(new(0, -2, 0), new(0, -0.3f, 0), 0.08f, Grey.Light)))
            .Patrolling(new Stop(0, i == 1 ? 0.1f : -1, 0.55f, Rest: 0.35f), new Stop(0, i == 1 ? -1 : 0.1f, 0.55f, Rest: 0.35f)))
        .At((i - 1) * 0.86f, 0, 0)));

    /// <summary>
    /// Each leaf slides along its own x axis, and turning the group around it makes that a move
    /// away from the centre. Shut, the tips overlap the middle by 0.08; open, they stand 0.38 off
    /// and bare the charge behind.
    /// </summary>
    public static SceneObject Iris() => Group(
        Post(0, -1.1f), Fixture(rim => rim.Ring(1.02f, 1.16f, 0.3f, 20, Paint, Color.White)), Charge().At(0, -0.02f, 0.3f),
        Several(5, i => Group(Piece(leaf => leaf.Plate(new(0, 0, i * -0.02f),
                Outline(-0.08f, 0, 0.55f, -0.42f, 0.68f, 0, 0.55f, 0.42f), 0.08f, i % 2 == 0 ? Paint : Shade))
            .Patrolling(new Stop(0, 0, 0.35f, Rest: 1.1f), new Stop(0.46f, 0, 0.35f, Rest: 0.15f))).Turned(0, 0, 72 * i + 90)));

    /// <summary>
    /// Equal times keep the crates in step: the hanging one is on the line when the trolley is at
    /// the right, and up when it is at the left.
    /// </summary>
    public static SceneObject Crossfire() => Group(Gantry(top: 1.5f), Rails(),
        OnTrolley(Piece(box => box.Crate(0.74f))).Shuttling(1.1f, 1.9f),
        Group(Group(Piece(box => box.Crate(0.74f)), Fixture(wire => wire.Rod(new(0, 0.3f, 0), new(0, 0.5f, 0), 0.05f, Gold.Mid)))
            .Patrolling(new Stop(0, 0, 1.9f), new Stop(0, 1.05f, 1.9f))).At(0, 0, -0.45f));

    public static SceneObject Tumbler()
    {
        // Kept in a variable because Following fills its movePos, which is then completed below.
        var mover = new PathMoverRotate { RotateType = RotateType.Z };
        var tumbler = Piece(block => block.Crate(0.85f)).Following(mover, Ease.InOutQuad,
            new(-0.95f, 0, 0.35f), new(0, 0, 0.35f), new(0.95f, 0, 0.35f), new(0, 0, 0.35f));
        float[] angles = [90, 0, -90, 0];
        // Pairs angles with stops by order, and Zip ends with the shorter list, so a new stop
        // needs its own angle.
        foreach (var (point, angle) in mover.movePos.Zip(angles))
            (point.Rotate, point.RotateTime) = (angle, 0.45f);
        // The beam's top is at -0.62. A crate on its corner reaches 0.425 × 1.414 = 0.60 down, so
        // it clears the beam at any angle.
        return Group(Gantry(top: -0.72f, z: 0), tumbler);
    }

    public static SceneObject Duckling()
    {
        var end = Motion.Marker(1.05f, -0.55f);
        // Modelled upwards from its foot, so that a tilt of 90 about x lays it down below the
        // line. Upright, the body's middle is at -0.55 + 0.5 = -0.05.
        var duck = Piece(bird => bird
            .Egg(new(0, 0.5f, 0), new(0.5f, 0.36f, 0.14f), Paint, sides: 12)
            .Spike(new(-0.3f, 0.55f, 0), new(-0.66f, 0.85f, 0), 0.14f, Paint)
            .Egg(new(0.26f, 0.96f, 0), new(0.24f, 0.24f, 0.14f), Paint, sides: 10)
            .Egg(new(0.54f, 0.92f, 0), new(0.15f, 0.06f, 0.1f), Orange.Mid)
            .Ball(new(0.32f, 1.02f, -0.12f), 0.04f, Ink).Egg(new(-0.05f, 0.5f, -0.1f), new(0.26f, 0.16f, 0.08f), Color.White)
            .Rod(Vector3.Zero, new(0, 0.3f, 0), 0.05f, Slate.Light));
        var mover = new RotateAangle
        {
            StartAngle = new(90, 0, 0),
            waitTime = 0.2f,
            Time = 0.25f,
            isTargetMove = true,
            TargetMoveTo = end,
            MoveTime = 1.5f,
        };
        return Group(Gantry(top: -0.62f, z: 0), end, Group(duck.Driven(mover)).At(-1.05f, -0.55f, 0));
    }

    /// <summary>
    /// The mast stops 0.1 short of the line, so only the load can block it. Motion applied to the
    /// result moves both.
    /// </summary>
    static SceneObject OnTrolley(SceneObject load) => Group(Trolley(top: -0.1f), load);
}
