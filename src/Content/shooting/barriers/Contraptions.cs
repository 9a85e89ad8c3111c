/*
 * Each public method here builds one barrier or part from fixtures, which are scenery, and pieces,
 * which are set in motion by a hop, a passage or a driving component. Where a separate component
 * moves or releases a piece, it gets a reference to that piece, and the piece must also be held in
 * the returned group. Shared measures tie the scenery to the motion, so that things start and end
 * out of sight.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Palette;
using static FerroWind.Content.Rig;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

/// <summary>Barriers that throw, blow up, fly or send one thing after another.</summary>
static class Contraptions
{
    /// <summary>
    /// The ball's underside starts at -0.9 - 0.5 = -1.4, and the drum's top is at Floor + 0.4. A
    /// change to the radius or to the drum needs a new height here.
    /// </summary>
    public static SceneObject Trampoline() => Group(Drum(0, radius: 0.6f),
        Piece(ball => BeachBall(ball, 0.5f)).Spinning(3).Hopping(1.05f, 1.3f, rest: 0.45f).At(0, -0.9f, 0));

    /// <summary>
    /// The crates stand at x = -0.9, 0 and 0.9. The middle one hops with smaller values than the
    /// outer two, which move alike, so it falls out of step with them.
    /// </summary>
    public static SceneObject Juggler() => Several(3, i => Group(Drum((i - 1) * 0.9f, radius: 0.4f),
        Piece(box => box.Crate(0.7f)).Hopping(i == 1 ? 1.2f : 1.8f, i == 1 ? 1.1f : 1.35f, rest: 0.2f)
            .At((i - 1) * 0.9f, -1.05f, 0)));

    /// <summary>
    /// The basket spans -0.93 to -0.67 and so reaches 0.03 into the envelope, which ends at -0.7;
    /// this leaves no gap. The name comes from ItemThrow itself and should stay tied to it.
    /// </summary>
    public static SceneObject Balloon() => Group(Drum(0, radius: 0.6f), Piece(balloon => balloon
        .Striped(Vector3.Zero, Outline(0, -0.7f, 0.16f, -0.7f, 0.5f, -0.15f, 0.58f, 0.2f, 0.42f, 0.55f, 0, 0.7f),
            10, Paint, Color.White)
        .Block(new(0, -0.8f, 0), new(0.26f, 0.26f, 0.26f), Wood.Mid, bevel: 0.03f))
        .Driven(new ItemThrow { dir = ItemThrow.ThrowDirection.Y, MoveDis = 5.6f, TotalTime = 3.2f, WaitTime = 0.35f })
        .Named(ItemThrow.BalloonName).At(0, -0.42f, 0));

    /// <summary>
    /// The spikes run from 0.3 to 0.43 around a body of radius 0.36, so their roots are buried and
    /// 0.07 shows. The face is at negative z, the side towards the player.
    /// </summary>
    public static SceneObject Pufferfish() => Group(Post(0, -0.7f, z: 0), Piece(fish => fish
        .Egg(Vector3.Zero, new(0.36f, 0.36f, 0.26f), Paint, sides: 12).Eyes(new(0, 0.08f, -0.24f), 0.09f)
        .Disc(new(0, -0.12f, -0.25f), 0.05f, 0.05f, Pink.Mid, sides: 8)
        .Around(12, spike => spike.Spike(new(0.3f, 0, 0), new(0.43f, 0, 0), 0.06f, Color.White)))
        .Driven(new TwennScale
        {
            Scale = new(2.5f),
            Time = 1.2f,
            loopMode = LoopMode.ClockwiseOrAnticlockwise,
            Ease = Ease.InOutSine,
        })
        .At(0, -0.68f, 0));

    public static SceneObject Saucer()
    {
        // The five lamps follow the front rim: x runs from -0.48 to 0.48, while z goes from -0.4
        // to -0.6 in the middle and back.
        var craft = Piece(ship => ship
            .Striped(Vector3.Zero, Outline(0, -0.26f, 0.3f, -0.24f, 0.62f, -0.04f, 0.62f, 0.04f, 0.3f, 0.16f, 0, 0.16f),
                12, Paint, Shade)
            .Egg(new(0, 0.16f, 0), new(0.3f, 0.28f, 0.3f), Neon.Light, sides: 10).Eyes(new(0, 0.26f, -0.27f), 0.07f)
            .Times(5, (it, i) => it.Ball(new((i - 2) * 0.24f, 0, Math.Abs(i - 2) * 0.1f - 0.6f), 0.055f, Gold.Mid)));
        // The ends are at 0.9 and the inner points at -0.36, but a cubic Bézier only bends towards
        // its inner points: halfway along, the height is (2 * 0.9 - 6 * 0.36) / 8 = -0.045.
        List<SceneObject> curve =
            [Motion.Marker(-1.15f, 0.9f), Motion.Marker(-0.5f, -0.36f), Motion.Marker(0.5f, -0.36f), Motion.Marker(1.15f, 0.9f)];
        var pilot = new BezierCurve
        {
            moveTarget = craft,
            moveTran = curve,
            IsReset = true,
            moveTime = 1.4f,
            Ease = Ease.InOutSine,
            m_LoopMode = LoopMode.ClockwiseOrAnticlockwise,
        };
        // The craft starts on the first marker, so that it doesn't jump there when the flight
        // begins. The pilot and markers are held in the same group, which keeps them all in one
        // space.
        return Group([craft.At(curve[0].LocalPosition), pilot, .. curve]);
    }

    public static SceneObject Conveyor()
    {
        // Goods start and stop at the middle of a shed. A shed spans 1.22 to 2.02 and a crate at
        // 1.62 spans 1.26 to 1.98, so the goods appear and vanish unseen.
        const float End = 1.62f;
        // Both cross the same stretch with the same 2.8, so neither catches up with the other.
        SceneObject[] goods =
        [
            Piece(box => box.Crate(0.72f)).Passing(new(-End, 0, 0), new(End, 0, 0), 2.8f),
            Piece(ball => BeachBall(ball, 0.36f)).Spinning(1.9f).Passing(new(-End, 0, 0), new(End, 0, 0), 2.8f),
        ];
        return new BulleyeRoll { target = goods, InstacneTime = 1.45f }.Holding(goods).Holding(
            Gantry(top: -0.48f, halfWidth: End, z: 0),
            Fixture(sheds => sheds.Pair(side => side.Block(new(End, 0.05f, 0), new(0.8f, 0.95f, 0.8f), Cream.Mid, bevel: 0.04f)
                .Plate(new(End, 0.52f, 0), Outline(-0.52f, 0, 0.52f, 0, 0, 0.36f), 0.95f, Paint))));
    }

    public static SceneObject Hopper()
    {
        const float Top = 1.4f;
        // Both ends of the fall are hidden. At the top the ball, of radius 0.4, sits in a funnel
        // at least 0.46 wide in radius; at the bottom it reaches Floor + 0.85, inside a bin that
        // is 0.88 high.
        var ball = Piece(it => BeachBall(it, 0.4f)).Passing(new(0, Top, 0), new(0, Floor + 0.45f, 0), 1.9f);
        var crank = Fixture(cog => cog.Cog(0.34f, teeth: 8, Gold.Mid).Hub(radius: 0.1f))
            .Driven(new ObjectRotate { M_Rotate = RotateType.Z, RoatateAngle = 180, RotateTime = 0.6f, StopTime = 0.8f })
            .With(new InstantiationObjMananger { target = [ball], inversionMananger = true });
        return Group(Gantry(Top, z: 0), ball, crank.At(0, Top, -0.62f), Fixture(bins => bins
            .Banded(new(0, Top, 0), Outline(0, -0.42f, 0.46f, -0.42f, 0.46f, -0.25f, 0.68f, 0.45f, 0, 0.45f),
                10, Ink, Color.White, Paint, Shade)
            .Banded(new(0, Floor, 0), Outline(0, 0, 0.46f, 0, 0.58f, 0.75f, 0.6f, 0.88f, 0, 0.88f),
                10, Shade, Paint, Color.White, Ink)));
    }

    /// <summary>
    /// Six points make five bands, one for each colour: base, side, underside of the rim, rim and
    /// top. Another point needs another colour, or the rest shift.
    /// </summary>
    public static SceneObject Drum(float x, float radius) => Fixture(drum => drum.Banded(new(x, Floor, 0),
        Outline(0, 0, radius, 0, radius * 0.9f, 0.3f, radius, 0.3f, radius, 0.4f, 0, 0.4f),
        10, Shade, Paint, Gold.Mid, Gold.Mid, Color.White));

    /// <summary>
    /// Seven points from -90 to 90 degrees form a half circle, which closes to a ball when turned.
    /// Dividing the side by 2 pairs the sides: 0 and 1 are painted, 2 and 3 white, which gives six
    /// stripes over 12 sides.
    /// </summary>
    static MeshBuilder BeachBall(MeshBuilder model, float radius) => model.At(0, 0, 0, new(70, 0, 0)).Lathe(
        [.. Enumerable.Range(0, 7).Select(i => Vectors.OnCircle(i * 30 - 90, radius))],
        (_, side) => side / 2 % 2 == 0 ? Paint : Color.White, 12);
}
