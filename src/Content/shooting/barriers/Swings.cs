/*
 * Builds barriers whose pieces turn to and fro about a fixed hinge. Each piece is modelled with
 * the hinge at its origin, wrapped in a turning carrier, and only then placed, so the last At
 * moves the hinge and not the piece on it. Hung does this for whatever hangs from a gantry, with
 * Rope as both the height of the hinge and the distance down to the line of fire. Pieces that
 * stand on a low hinge have their blocking part as far above it as the hinge is below the line.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Palette;
using static FerroWind.Content.Rig;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

/// <summary>Barriers on hinges.</summary>
static class Swings
{
    /// <summary>From a gantry's beam down to the line of fire.</summary>
    public const float Rope = 1.55f;

    /// <summary>
    /// At 38 degrees the shield is 1.55 × sin 38 = 0.95 aside, more than its radius of 0.44, so the
    /// line opens at both ends of the swing.
    /// </summary>
    public static SceneObject Pendulum() => Group(Gantry(Rope), Hung(Piece(bob => bob.Shield(Vector3.Zero, 0.44f)), 38, 1.7f));

    /// <summary>
    /// The negative angle takes the mirrored branch of Swinging, which starts the bell clockwise.
    /// </summary>
    public static SceneObject Bell() => Group(Gantry(Rope), Hung(Piece(bell => bell
        .Banded(Vector3.Zero, Outline(0, -0.36f, 0.58f, -0.42f, 0.56f, -0.3f, 0.42f, -0.1f, 0.36f, 0.3f, 0.2f, 0.5f, 0, 0.54f),
            12, Shade, Gold.Mid, Paint, Paint, Color.White, Gold.Mid)
        .Ball(new(0, -0.5f, 0), 0.12f, Gold.Dark)), -33, 1.15f));

    /// <summary>
    /// Opposite angles send the axes apart and bring them together on the line. The outer At gives
    /// Rope again because it sets the whole place, here with a depth of -0.34 or 0.
    /// </summary>
    public static SceneObject Axes() => Group(Gantry(Rope), BothSides(side => Hung(Piece(axe => axe
        .Hub(radius: 0.11f).Pair(blade => blade
        .Plate(Vector3.Zero, Outline(0, -0.1f, 0.34f, -0.36f, 0.42f, 0, 0.34f, 0.36f, 0, 0.1f), 0.1f, Paint)
        .Plate(Vector3.Zero, Outline(0.34f, -0.36f, 0.42f, -0.42f, 0.55f, 0, 0.42f, 0.42f, 0.34f, 0.36f, 0.42f, 0),
            0.06f, Color.White))),
        side * 44, 1.1f).At(0, Rope, side * 0.17f - 0.17f)));

    /// <summary>
    /// Works the other way round from the pendulum: the hole is on the line at mid-swing, and a
    /// board covers it at the ends, 1.55 × sin 30 = 0.78 aside. The larger gap ends the rope in the
    /// ring, not across the hoop.
    /// </summary>
    public static SceneObject Porthole() => Group(Gantry(Rope), Hung(Group(
        Piece(wall => wall.Ring(0.36f, 0.5f, 0.22f, 12, Paint, Color.White).Pair(side => side.Board(0.84f, 0, 0.8f, 0.9f))),
        Hoop(0.17f)), 30, 1.7f, gap: 0.46f));

    public static SceneObject WreckingBall() => Group(Gantry(Rope), Hung(Piece(ball => ball
        .Ball(Vector3.Zero, 0.42f, Paint, sides: 12).Eyes(new(0, 0.06f, -0.39f), 0.1f)
        .Around(8, spike => spike.Spike(new(0.34f, 0, 0), new(0.6f, 0, 0), 0.11f, Color.White))), 33, 0.85f));

    /// <summary>
    /// The weight sits 1.4 above a hinge at -1.4, so it meets the line when upright and is 0.9
    /// aside at 40 degrees.
    /// </summary>
    public static SceneObject Metronome() => Group(
        Fixture(body => body.Plate(new(0, Floor, 0.2f), Outline(-0.55f, 0, 0.55f, 0, 0.25f, 0.95f, -0.25f, 0.95f),
            0.24f, Wood.Mid, 0.04f)),
        Piece(arm => arm.Hub().Block(new(0, 0.9f, 0), new(0.08f, 1.9f, 0.08f), Gold.Mid)
            .Plate(new(0, 1.4f, 0), Outline(-0.32f, -0.36f, 0.32f, -0.36f, 0.48f, 0.36f, -0.48f, 0.36f), 0.2f, Paint, 0.05f)
            .Block(new(0, 1.4f, 0), new(0.74f, 0.14f, 0.23f), Color.White)).Swinging(40, 1.2f).At(0, -1.4f, 0));

    /// <summary>
    /// Upright, a fan covers 54 to 126 degrees. From the right hinge the line lies at 135, so a
    /// turn of 34 (88 to 160) blocks it and one of -30 (24 to 96) frees it. The left fan mirrors
    /// this.
    /// </summary>
    public static SceneObject PaperFans() => BothSides(side => Group(
        Post(side * 0.62f, -0.62f, z: 0.3f),
        Piece(fan => fan.Hub().Slice(1.15f, 54, 72)
            .Plate(Vector3.Zero, Polygons.Sector(1.08f, 1.2f, 54, 126, steps: 3), 0.12f, Color.White))
            .Turning(RotateType.Z, new(side * 34, 0.7f, 0.5f), new(side * -30, 0.7f, 0.35f))
            .At(side * 0.62f, -0.62f, side * 0.08f)));

    /// <summary>
    /// Each board hangs off to the inner side of its hinge and reaches 0.05 past the middle when
    /// shut. Mirrored angles open both doors to the same side in depth.
    /// </summary>
    public static SceneObject SaloonDoors() => Group(Gantry(top: 1, halfWidth: 0.92f, z: 0), BothSides(side =>
        Piece(door => door.Board(-side * 0.44f, 0, 0.94f, 1.3f))
            .Turning(RotateType.Y, new(side * -75, 0.5f, 0.55f), new(0, 0.5f, 0.8f)).At(side * 0.86f, 0, side * 0.03f - 0.1f)));

    /// <summary>
    /// The slats, 0.5 high and 0.5 apart, close into a wall. The second one covers the line by only
    /// 0.05; turned by 90 it is edge-on at y = 0.2, clear of it.
    /// </summary>
    public static SceneObject Blinds() => Group(Gantry(top: 1.1f, halfWidth: 0.95f, z: 0), Several(4, i =>
        Piece(slat => slat.Stripes(Vector3.Zero, new(1.8f, 0.5f, 0.04f), count: 7))
            .Turning(RotateType.X, new(90, 0.45f, 0.4f), new(0, 0.45f, 0.9f)).At(0, 0.7f - i * 0.5f, 0)));

    /// <summary>
    /// The sign's middle is 1.2 above its hinge, hence on the line when upright. At 52 degrees it
    /// is 0.95 aside, beyond its radius of 0.56.
    /// </summary>
    public static SceneObject StopSign() => Group(Post(0, -1.2f), Piece(sign => sign
        .Hub().Block(new(0, 0.5f, 0), new(0.1f, 1, 0.08f), Slate.Light)
        .Plate(new(0, 1.2f, 0), Polygons.Regular(8, 0.56f, 22.5f), 0.12f, Color.White, 0.03f)
        .Plate(new(0, 1.2f, 0), Polygons.Regular(8, 0.47f, 22.5f), 0.16f, Paint)
        .Block(new(0, 1.2f, 0), new(0.6f, 0.16f, 0.2f), Color.White))
        .Driven(new VerticalSwitch { M_Rotate = RotateType.Z, SwingAngle = 52, SwingPeriod = 0.45f, DeayTime = 0.6f })
        .At(0, -1.2f, 0));

    /// <summary>
    /// Both sides are built as the left flipper. Half a turn about y makes the right one, mirroring
    /// its place and angles and flipping its depth from 0.12 to -0.12. The line lies about 17.5
    /// degrees up from the hinge, so a bat blocks it near its maxangle of 20.
    /// </summary>
    public static SceneObject Flippers() => new BounceMananager { BounceperiodTime = 1.5f }.Holding(BothSides(side => Group(
        Post(-0.95f, -0.3f, z: 0),
        Piece(bat => bat.Hub().Plate(Vector3.Zero,
                Outline(-0.15f, -0.14f, 0.8f, -0.42f, 1.3f, -0.34f, 1.42f, 0, 1.3f, 0.34f, 0.8f, 0.42f, -0.15f, 0.14f),
                0.14f, Paint, 0.04f).Disc(new(0.98f, 0, 0), 0.2f, 0.18f, Color.White))
            .Driven(new BounceRotate { M_Rotate = RotateType.Z, minangle = -48, maxangle = 20, BounceTime = 0.55f })
            .At(-0.95f, -0.3f, 0.12f))
        .Turned(0, side > 0 ? 180 : 0, 0)));

    /// <summary>
    /// The tilt of 62 is given to the carrier, outside the mover. Leaning so, the head is 0.93
    /// aside; upright, its middle is on the line.
    /// </summary>
    public static SceneObject Scarecrow() => Group(Post(0, -1.05f), Piece(figure => figure
        .Hub().Plate(Vector3.Zero, Outline(-0.2f, 0.1f, 0.2f, 0.1f, 0.34f, 0.72f, -0.34f, 0.72f), 0.14f, Paint, 0.03f)
        .Stripes(new(0, 0.6f, 0), new(1.15f, 0.16f, 0.1f), count: 7)
        .Plate(new(0, 1.05f, 0), Polygons.Regular(12, 0.38f), 0.18f, Cream.Dark, 0.04f).Eyes(new(0, 1.08f, -0.09f), 0.11f)
        .Spike(new(0, 0.94f, -0.05f), new(0, 0.9f, -0.35f), 0.06f, Orange.Dark)
        .Banded(new(0, 1.3f, 0), Outline(0, 0, 0.5f, 0, 0.26f, 0.08f, 0.22f, 0.18f, 0, 0.5f), 8, Shade, Shade, Gold.Mid, Shade))
        .Driven(new ObjectStandUp { stand = ObjectStandUp.StandDirection.Z, waitTime = 0.3f, DelayTime = 0.5f, IsRandom = false })
        .Turned(0, 0, 62).At(0, -1.05f, 0));

    /// <summary>
    /// Hangs something from a gantry so that it rests on the line of fire; the rope ends <paramref name="gap"/> above it.
    /// </summary>
    public static SceneObject Hung(SceneObject bob, float degrees, float seconds, float gap = 0.2f) => Group(
        Fixture(rope => rope.Hub(radius: 0.12f).Rod(Vector3.Zero, new(0, gap - Rope, 0), 0.03f, Slate.Light)),
        bob.At(0, -Rope, 0)).Swinging(degrees, seconds).At(0, Rope, 0);
}
