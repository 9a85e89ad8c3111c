/*
 * Checks small scripted movers by spawning them, letting frames pass and comparing their rotation,
 * position or existence. Live spawns a component's object and hands the component back, and
 * AssertTurned, which HitReactionTests uses too, compares rotations. The tests run on the shared
 * bench, except that the gravity test starts a whole game.
 */
using FerroWind.Game.Extras;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

public sealed class SimpleMoverTests : IDisposable
{
    readonly Workbench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The limit of
    /// 0.9999 lets about 1.6 degrees of difference pass.
    /// </summary>
    internal static void AssertTurned(SceneObject item, float x, float y, float z) =>
        Assert.True(MathF.Abs(Quaternion.Dot(item.LocalRotation, Rotations.Euler(x, y, z))) > 0.9999f,
            $"It stands at {item.LocalEuler}.");

    [Fact]
    public void ARowIsKnockedOverOneAtATimeAndOnlyOnce()
    {
        // The first one starts tilted by 10 degrees and must still end at exactly -90 about Y, so
        // the turn goes to a fixed pose and is not added to the old one.
        SceneObject first = new SceneObject().Turned(10, 0, 0).Spawn(), second = new SceneObject().Spawn();
        var row = Live(new RotateOne { transforms = [first, second], RotateType = RotateType.Y });
        row.Ro();
        bench.Wait(0.4);
        AssertTurned(first, 0, -90, 0);
        AssertTurned(second, 0, 0, 0);

        // The second of these calls finds nobody left to knock over: the index stays at 2 and the
        // last object is not turned further.
        for (int call = 0; call < 2; call++)
        {
            row.Ro();
            bench.Wait(0.4);
        }
        AssertTurned(second, 0, -90, 0);
        Assert.Equal(2, row.index);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void FlapsOpenInTurnAndTheOneBeforeShuts(int count)
    {
        List<SceneObject> flaps = [.. Enumerable.Range(0, count).Select(_ => new SceneObject().Turned(0, -90, 0).Spawn())];
        var action = Live(new ShotAction { RoObj = flaps });
        // RotateObj runs after each check, so turn 0 sees the flap that opens without a call. With
        // three flaps the open ones are 0, 1, 2 and 0 again; a lone flap is open every time.
        for (int turn = 0; turn < 4; turn++, action.RotateObj())
        {
            bench.Wait(0.6);
            foreach (var (index, flap) in flaps.Index())
                AssertTurned(flap, 0, -90, index == turn % count ? 90 : 0);
        }
    }

    [Theory]
    [InlineData(RoType.摇晃靶子, -3, 0)]
    [InlineData(RoType.圆形靶子, 0, -8.84f)]
    [InlineData(RoType.人形靶子, 0, -8.84f)]
    public void AHitTargetRocksAndSettles(RoType kind, float x, float z)
    {
        var swing = Live(new TargetSwing { roType = kind });
        swing.OnPlayer();
        // This catches the target in mid swing; 1.5 seconds later it must be upright again.
        bench.Wait(0.3);
        AssertTurned(swing, x, 0, z);
        bench.Wait(1.5);
        AssertTurned(swing, 0, 0, 0);
    }

    [Fact]
    public void TurnersAndTimersKeepGameTime()
    {
        var (rotate, bow, wheel) = (Live(new Rotate()), Live(new RotateBow()), Live(new QuintupleRotation { speed = 40 }));
        var dot = Live(new WaitSomeTimeChangeSelfName { time = 0.4f }.Named("10"));
        // Frames go on while game time stands still. The 0.4 second timer must not run out, and
        // any turning done now would spoil the angles checked below.
        Clock.TimeScale = 0;
        bench.Wait(2);
        Assert.Equal("10", dot.Object.Name);

        Clock.TimeScale = 1;
        bench.Wait(0.5);
        // Half a second at 100 degrees a second gives 50, at 30 gives 15, and at the wheel's speed
        // of 40 gives 20.
        AssertTurned(rotate, 0, 50, 0);
        AssertTurned(bow, 0, 15, 0);
        AssertTurned(wheel, 0, 0, 20);
        Assert.Equal(("0", false), (dot.Object.Name, dot.Object.ActiveSelf));
    }

    [Fact]
    public void KeysGlideAnObjectAndASignKeepsFacingTheCamera()
    {
        Live(new Camera().At(0, 0, -2));
        var sign = Live(new Move().With(new LookAtCamera()));
        // D goes down, up and down again, a frame apart, and is still held during the wait.
        foreach (bool down in new[] { true, false, true })
        {
            bench.Frames(1);
            bench.Run.Input.SetKey(Key.D, down);
        }
        bench.Wait(2);
        Assert.Equal(new Vector3(-2, 0, 0), sign.Object.Position);
        // From (-2, 0, 0) the camera at (0, 0, -2) lies towards (2, 0, -2), which is a yaw of 135
        // degrees.
        AssertTurned(sign, 0, 135, 0);
    }

    [Fact]
    public void ARollerIsPushedOnceAndKeepsToItsFreeAxes()
    {
        var roller = Live(new ObjectRoll().With(new RigidBody { UsesGravity = false }).At(0, 5, 0));
        bench.Wait(1);
        Assert.InRange(roller.Object.Position.Z, 0.7f, 1);

        // The sideways speed is given by hand. After the reset Z must stand still, while X goes on
        // for about 0.5 in half a second.
        roller.m_Rigidbody.Velocity.X = 1;
        roller.ResetOpenRoll();
        bench.Frames(3);
        Vector3 locked = roller.Object.Position;
        bench.Wait(0.5);
        Assert.Equal(locked.Z, roller.Object.Position.Z, 0.001);
        Assert.True(roller.Object.Position.X > locked.X + 0.3f);
    }

    [Fact]
    public void TiltSetsTheGravity()
    {
        using var game = Playtest.AtHome();
        Live(new GravityController { Force = 3 });
        game.Frames(3);
        Assert.Equal(new Vector3(0, -3, 0), RigidBody.WorldGravity);
    }

    [Fact]
    public void ClipsStartByTheirObjectsNamesAndAreNotRestartedWhilePlaying()
    {
        // The clip destroys its own object at second 1. The calls come at 0 and 0.6 and the last
        // check at 1.2, so a restart by the second call would put the end off to 1.6 and leave the
        // object alive.
        var fuse = new AnimationClip("Fuse", 1, (_, _) => { })
        {
            Events = [(1, it => it.Require<ShootingDestroyObj>().DestroyObj())],
        };
        var part = new Animator { Controller = new(new("Idle", 1, (_, _) => { }), fuse) }.Named("Fuse")
            .With(new ShootingDestroyObj());
        var starter = Live(new AnimationMananger().Holding(part));
        // Two seconds of Idle show that the fuse does not burn before StartAni.
        bench.Wait(2);
        for (int call = 0; call < 2; call++)
        {
            Assert.True(part.Exists());
            starter.StartAni();
            bench.Wait(0.6);
        }
        Assert.False(part.Exists());
    }

    static T Live<T>(T component) where T : Component => component.Set(it => it.Object.Spawn());
}
