using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

public sealed class MoverTests : IDisposable
{
    /// <summary>A mover, and what is seen of it at some moments.</summary>
    sealed record Course(Func<TweenStateBasic> Make, Func<SceneObject, float> Read, float Tolerance, params (double At, float Seen)[] Marks);

    static readonly Dictionary<string, Course> courses = new()
    {
        ["rotor snaps back"] = Rolls(() => Rotor(), (0.5, 45), (1.25, 0), (2, 45)),
        ["rotor turns back past its start"] = Rolls(() => Rotor().Set(it => it.IsRotation = LoopMode.ClockwiseOrAnticlockwise),
            (1.25, 90), (2, 0), (2.5, -90)),
        ["rotor alternates"] = Rolls(() => Rotor().Set(it => it.AngelBeiShu = -1), (0.5, -45), (2, 45)),
        ["swing"] = Rolls(() => new ObjectSwing { M_Rotate = RotateType.Z, SwingAngle = 30, SwingPeriod = 1 }, (1.05, 30), (2.15, -30)),
        ["angle list loops"] = Rolls(
            () => new RotateMove { M_Rotate = RotateType.Z, Ro = 0, waitTime = 1, rotateDatas = [new(40, 0.5f, 0.5f), new(-20, 0.5f, 0.5f)] },
            (0.9, 0), (1.8, 40), (2.8, -20), (3.8, 40)),
        ["speed list ends"] = Rolls(() => new RotateSpeed { M_Rotate = RotateType.Z, rotateDatas = [new(1, 0, 40), new(1, 0, 40, Ease: true)] },
            (1, 40), (2.2, 70), (4, 70)),
        ["figure"] = Rolls(
            () => new ObjectStandUp { stand = ObjectStandUp.StandDirection.Z, standAngle = 80, waitTime = 1, DelayTime = 1, IsRandom = false },
            (0.9, 0), (2.5, 80), (4.5, 0)),
        ["path loops"] = Slides(() => Path(new WaveMoveScript()), (0.4, 0), (1, 1), (1.8, 2), (3.3, 0), (4, 1)),
        ["path with turns"] = Slides(() => Path(new PathMoverRotate()), (1.5, 1), (2, 2), (3, 0)),
        ["throw"] = Slides(() => new ItemThrow { MoveDis = 2, TotalTime = 2, WaitTime = 1 }, (0.9, 0), (2, 2), (3.5, 0)),
        ["balloon"] = Slides(() => new ItemThrow { MoveDis = 2, TotalTime = 2, WaitTime = 1 }.Named(ItemThrow.BalloonName), (2, 1), (3.5, 0)),
        ["pulse"] = new(() => new TwennScale { Scale = new(3), Time = 1, Ease = Ease.Linear, loopMode = LoopMode.ClockwiseOrAnticlockwise },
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

    static ObjectRotate Rotor() => new() { M_Rotate = RotateType.Z, RoatateAngle = 90, RotateTime = 1, StopTime = 0.5f, Ease = Ease.Linear };

    static WaveMoveScript Path(WaveMoveScript mover) => mover.Set(it => it.movePos =
        [.. new[] { 0, 2 }.Select(x => new WaveMoveScript.moveData { pos = new SceneObject("Point").At(x, 0, 0), moveTime = 1, StopTime = 0.5f, Ease = Ease.Linear })]);

    static Course Rolls(Func<TweenStateBasic> make, params (double, float)[] marks) => new(make, Roll, 12, marks);

    static Course Slides(Func<TweenStateBasic> make, params (double, float)[] marks) => new(make, item => item.LocalPosition.X, 0.2f, marks);

    static float Roll(SceneObject item)
    {
        Vector3 right = Vector3.Transform(Vector3.UnitX, item.LocalRotation);
        return float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
    }
}
