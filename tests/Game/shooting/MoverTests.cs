using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

public sealed class MoverTests : IDisposable
{
    /// <summary>A mover, and what is seen of it at some moments.</summary>
    sealed record Course(Func<TweenStateBasic> Make, Func<SceneObject, float> Read, float Tolerance,
        params (double At, float Seen)[] Marks);

    static readonly Dictionary<string, Course> courses = new()
    {
        ["rotor snaps back"] = Rolls(() => Rotor(), (0.5, 45), (1.25, 0), (2, 45)),
        ["rotor turns back past its start"] = Rolls(() => Rotor().Set(it => it.IsRotation = LoopMode.ClockwiseOrAnticlockwise),
            (1.25, 90), (2, 0), (2.5, -90)),
        ["rotor alternates"] = Rolls(() => Rotor().Set(it => it.AngelBeiShu = -1), (0.5, -45), (2, 45)),
        ["swing"] = Rolls(() => new ObjectSwing { M_Rotate = RotateType.Z, SwingAngle = 30, SwingPeriod = 1 },
            (1.05, 30), (2.15, -30)),
        ["angle list loops"] = Rolls(
            () => new RotateMove
            {
                M_Rotate = RotateType.Z,
                Ro = 0,
                waitTime = 1,
                rotateDatas = [new(40, 0.5f, 0.5f), new(-20, 0.5f, 0.5f)],
            },
            (0.9, 0), (1.8, 40), (2.8, -20), (3.8, 40)),
        ["speed list ends"] = Rolls(
            () => new RotateSpeed { M_Rotate = RotateType.Z, rotateDatas = [new(1, 0, 40), new(1, 0, 40, Ease: true)] },
            (1, 40), (2.2, 70), (4, 70)),
        ["figure"] = Rolls(
            () => new ObjectStandUp
            {
                stand = ObjectStandUp.StandDirection.Z,
                standAngle = 80,
                waitTime = 1,
                DelayTime = 1,
                IsRandom = false,
            },
            (0.9, 0), (2.5, 80), (4.5, 0)),
        ["cone"] = new(() => new ConeRotate { ExcursionAngle = 30, RoatatePeriod = 4 },
            item => Vector3.Transform(Vector3.UnitX, item.LocalRotation).Z, 0.05f, (1, 0.5f), (3, -0.5f), (5, 0.5f)),
        ["ring turns once"] = Rolls(() => Ring(), (0.9, -60), (1.5, -10), (2.2, 40), (3, 40)),
        ["ring then shuttles"] = Slides(
            () => Ring().Set(it => (it.isTargetMove, it.TargetMoveTo, it.MoveTime) = (true, Point(2), 2)),
            (1.9, 0), (3, 1), (4, 2), (5.5, 0.5f)),
        ["curve there and back"] = new(() => Curve(LoopMode.ClockwiseOrAnticlockwise),
            item => item.Require<BezierCurve>().moveTarget.Position.X, 0.15f, (1, 1.5f), (2, 2), (3, 1.5f), (4.5, 0.9f)),
        ["number runs to its point"] = new(
            () => new JumpMove
            {
                saveType = SaveType.List,
                MovePos = [new() { pos = Point(4), MoveTime = 4, Ease = Ease.Linear }],
            },
            item => item.Require<JumpMove>().m_X, 0.1f, (1, 1), (2, 2)),
        ["path loops"] = Slides(() => Path(new WaveMoveScript()), (0.4, 0), (1, 1), (1.8, 2), (3.3, 0), (4, 1)),
        ["path with turns"] = Slides(() => Path(new PathMoverRotate()), (1.5, 1), (2, 2), (3, 0)),
        ["throw"] = Slides(() => new ItemThrow { MoveDis = 2, TotalTime = 2, WaitTime = 1 }, (0.9, 0), (2, 2), (3.5, 0)),
        ["balloon"] = Slides(() => new ItemThrow { MoveDis = 2, TotalTime = 2, WaitTime = 1 }.Named(ItemThrow.BalloonName),
            (2, 1), (3.5, 0)),
        ["pulse"] = new(
            () => new TwennScale { Scale = new(3), Time = 1, Ease = Ease.Linear, loopMode = LoopMode.ClockwiseOrAnticlockwise },
            item => item.LocalScale.X, 0.2f, (0.5, 2), (1, 3), (2, 1)),
    };

    readonly Workbench bench = new();

    public static TheoryData<string> Courses => [.. courses.Keys];

    public void Dispose() => bench.Dispose();

    [Theory]
    [MemberData(nameof(Courses))]
    public void AMoverKeepsItsCourseHoldsStillWhenStoppedAndStartsAfreshWhenRewound(string name)
    {
        var course = courses[name];
        var mover = course.Make();
        mover.Object.Spawn();
        Follow(mover, course);

        mover.StopTween();
        bench.Frames(3);
        float frozen = course.Read(mover.Object);
        bench.Wait(1.3);
        Assert.Equal(frozen, course.Read(mover.Object), tolerance: 0.01f);

        mover.Rewind(1);
        Follow(mover, course);
    }

    [Fact]
    public void APathsTurnIsMeasuredFromItsFirstAngleSoLaterPassesDoNotTurnBackAndAgain()
    {
        // Each pass: hold, to 2, hold, turn at 2 (2 to 2.5 s), to 4, hold, back to 0; five seconds in all.
        var mover = new WaveMoveScript
        {
            movePos = [.. new[] { 0, 2, 4 }.Select(x => new WaveMoveScript.moveData
            {
                pos = Point(x), moveTime = 1, StopTime = 0.5f, Ease = Ease.Linear,
                Rotate = x == 2 ? 90 : 0, RotateTime = 0.5f,
            })],
        };
        mover.Object.Turned(0, 30, 0).Spawn();

        bench.Wait(2.6);
        List<float> yaws = [];
        for (int frame = 0; frame < 2 * 5 * Clock.FramesPerSecond; frame++, bench.Frames(1))
            yaws.Add(mover.Object.LocalEuler.Y);
        Assert.All(yaws, yaw => Assert.Equal(120, yaw, tolerance: 0.5f));
    }

    [Fact]
    public void AWavesSpeedIsNotCompoundedByReuse()
    {
        ObjectRotate rotor = Rotor();
        rotor.Object.Spawn();
        for (int use = 0; use < 3; use++)
        {
            rotor.Rewind(2);
            bench.Wait(0.25);
            Assert.Equal(45, Roll(rotor.Object), tolerance: 8f);
        }
    }

    [Fact]
    public void ASpawnersCopiesRunTheirPathAndGoAndARewindClearsThem()
    {
        var end = new SceneObject("End").At(4, 0, 0);
        var original = new PathRoll { movePos = [new() { pos = end, moveTime = 2.5f }] }.Holding(end).Hidden();
        var spawner = new BulleyeRoll { target = [original], InstacneTime = 1 }.Holding(original);
        spawner.Object.Spawn();

        bench.Wait(10.25);
        Assert.Equal([3.6f, 2, 0.4f], spawner.GetAllInChildren<PathRoll>().Select(copy => copy.Object.LocalPosition.X),
            (expected, x) => MathF.Abs(expected - x) < 0.4f);
        spawner.Rewind(1);
        bench.Wait(0.25);
        Assert.Single(spawner.GetAllInChildren<PathRoll>());
    }

    [Fact]
    public void PaddlesBounceInTurn()
    {
        BounceRotate Paddle() => new() { M_Rotate = RotateType.Z, minangle = -10, maxangle = 50, BounceTime = 0.4f };
        BounceRotate[] paddles = [Paddle(), Paddle()];
        new BounceMananager { BounceperiodTime = 1 }.Holding(paddles.Select(paddle => paddle.Object)).Object.Spawn();
        bench.Wait(0.4);
        for (int turn = 0; turn < 3; turn++, bench.Wait(1))
            Assert.Equal(turn % 2 == 0 ? [true, false] : [false, true], paddles.Select(paddle => Roll(paddle.Object) > 40));
    }

    [Fact]
    public void AFlapFlipsToBothSidesAndStandsUprightInBetween()
    {
        var flap = new VerticalSwitch { M_Rotate = RotateType.Z, SwingAngle = 50, SwingPeriod = 0.2f, DeayTime = 0.2f };
        flap.Object.Spawn();
        List<float> rests = [0];
        for (int frame = 0; frame < 15 * Clock.FramesPerSecond; frame++, bench.Frames(1))
            if (flap.Rotate is 0 or 50 or -50 && flap.Rotate != rests[^1])
                rests.Add(flap.Rotate);
        Assert.Equal([-50, 0, 50], rests.Distinct().Order());
        Assert.All(rests.Index(), rest => Assert.Equal(rest.Index % 2 == 0, rest.Item == 0));
    }

    [Fact]
    public void ARotorsSpawnerWorksAtTheFirstTurnsEndAndAWhileAfterEachLaterOne()
    {
        var original = new SceneObject("Ball").Hidden();
        var hopper = new SceneObject("Hopper").Holding(original,
            Rotor().With(new InstantiationObjMananger { target = [original], inversionMananger = true, InstacneTime = 0.5f }));
        hopper.Spawn();
        int CopiesAfter(double seconds)
        {
            bench.Wait(seconds);
            return hopper.Children.Count(child => child != original && child.Name.Contains("Ball"));
        }

        // The turns end at 1 and 2.5 s.
        Assert.Equal([0, 1, 1, 2], new[] { 0.9, 0.3, 1.6, 0.5 }.Select(CopiesAfter).ToList());
    }

    [Fact]
    public void OneWayMoversGoAtTheirEndAndLeaveTheRegistry()
    {
        TweenStateBasic[] movers = [Curve(LoopMode.Clockwise), Path(new WaveMoveScript { MoveOverIsDes = true })];
        Array.ForEach(movers, mover => mover.Object.Spawn());
        bench.Wait(1.8);
        Assert.All(movers, mover => Assert.True(mover.Exists()));
        Assert.Equal([movers[0]], TweenMananger.Tweens);
        bench.Wait(1.5);
        Assert.DoesNotContain(movers, mover => mover.Exists());
        Assert.Empty(TweenMananger.Tweens);
    }

    [Fact]
    public void ASlowedStepIsFollowedByANormalOneAndAHeldOneGoesOnWhereItWas()
    {
        var swing = new ObjectSwing { SwingAngle = 30, SwingPeriod = 1, Ease = Ease.Linear };
        swing.Object.Spawn();
        bench.Wait(0.5);
        swing.ScaleTween(0.25f);
        bench.Wait(1);
        Assert.Equal(22.5f, swing.Rotate, tolerance: 1.5f);

        TweenMananger.StopTween();
        bench.Wait(5);
        TweenMananger.PlayTween();
        bench.Wait(1.6);
        Assert.Equal(0, swing.Rotate, tolerance: 4f);
    }

    void Follow(TweenStateBasic mover, Course course)
    {
        double now = 0;
        foreach (var (at, seen) in course.Marks)
        {
            bench.Wait(at - now);
            now = at;
            Assert.Equal(seen, course.Read(mover.Object), course.Tolerance);
        }
    }

    static ObjectRotate Rotor() =>
        new() { M_Rotate = RotateType.Z, RoatateAngle = 90, RotateTime = 1, StopTime = 0.5f, Ease = Ease.Linear };

    static RotateAangle Ring() => new() { StartAngle = new(0, 0, -60), RotateType = RotateType.Z, Angle = 40, Time = 1 };

    static BezierCurve Curve(LoopMode mode) => new()
    {
        moveTarget = Point(0),
        moveTran = [Point(0), Point(2), Point(2)],
        IsReset = true,
        moveTime = 2,
        m_LoopMode = mode,
    };

    static WaveMoveScript Path(WaveMoveScript mover) => mover.Set(it => it.movePos = [.. new[] { 0, 2 }.Select(x =>
        new WaveMoveScript.moveData { pos = Point(x), moveTime = 1, StopTime = 0.5f, Ease = Ease.Linear })]);

    static SceneObject Point(float x) => new SceneObject("Point").At(x, 0, 0);

    static Course Rolls(Func<TweenStateBasic> make, params (double, float)[] marks) => new(make, Roll, 12, marks);

    static Course Slides(Func<TweenStateBasic> make, params (double, float)[] marks) =>
        new(make, item => item.LocalPosition.X, 0.2f, marks);

    static float Roll(SceneObject item)
    {
        Vector3 right = Vector3.Transform(Vector3.UnitX, item.LocalRotation);
        return float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
    }
}
