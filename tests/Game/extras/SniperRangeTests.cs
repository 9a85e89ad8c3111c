/*
 * Plays the sniper scene with a simulated finger: pressing aims, letting go fires or cancels, and
 * the sniper's phase tells how far the shot has come. Each test gets a game that already stands in
 * that scene, and waits for a phase or for a target's disappearance with a time limit where the
 * delay matters. The last test calls the rig and a plain bullet directly.
 */
using FerroWind.Game.Extras;

namespace FerroWind.Tests;

public sealed class SniperRangeTests : IDisposable
{
    readonly Playtest game = Playtest.AtHome().Visit(SniperRange.SceneName);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each read, so a wait sees the phase of that moment.
    /// </summary>
    Sniper.Phase Phase => game.Find<Sniper>().CurrentPhase;

    [Fact]
    public void AShotFliesInBulletTimeAndTopplesTheBoard()
    {
        var board = game.Find("Board");
        game.Press(Vector2.Zero).WaitUntil(() => Phase == Sniper.Phase.Snipe);
        Assert.Equal(42.1, Camera.Main!.FieldOfView, 0.01);

        game.Release().Frames(2);
        Assert.Equal((Sniper.Phase.Watch, 0.4f, 60), (Phase, Clock.TimeScale, Camera.Main.FieldOfView));
        game.WaitUntil(() => Phase == Sniper.Phase.Idle, 2).Wait(1);
        Assert.Equal(1, Clock.TimeScale);
        // An up vector without height means that the board lies flat. It is removed only
        // afterwards.
        Assert.InRange(board.Up.Y, -0.1f, 0.1f);
        game.WaitUntil(() => !board.Exists(), 2);
    }

    [Theory]
    [InlineData(1.5f, 1.48f, "Melon")]
    [InlineData(-1.5f, 0.9f, "Crates")]
    public void DraggingAimsAtAnotherTargetAndTheBulletReturnsToTheBarrel(float x, float y, string name)
    {
        var target = game.Find(name);
        // The drag is the target's offset from a height of 1.7, scaled and then divided by the
        // sniper's own proportion. For Melon, (1.5, -0.22) / 13 * 10 gives about (1.154, -0.169)
        // before that division.
        Vector2 drag = new Vector2(x, y - 1.7f) / 13 * 10 / game.Find<Sniper>().viewRangeProportion;
        game.Press(Vector2.Zero).MoveTo(drag).Wait(4).Release().WaitUntil(() => !target.Exists(), 5);

        Assert.Equal((Sniper.Phase.Idle, Quaternion.Identity), (Phase, game.Find<Sniper>().Object.Rotation));
        Assert.Equal(Vector3.Zero, game.Find<GunBehaviour>().GetBullet().LocalPosition);
    }

    [Fact]
    public void LettingGoEarlyCancelsTheAim()
    {
        // After 0.4 seconds the aim is not complete, so letting go returns to Idle and the normal
        // view of 60 without a shot.
        game.Press(Vector2.Zero).Wait(0.4).Release().Wait(1);
        Assert.Equal((Sniper.Phase.Idle, 60), (Phase, Camera.Main!.FieldOfView));
        Assert.DoesNotContain(game.Find("Sights").Children, sight => sight.ActiveSelf);
    }

    [Fact]
    public void TheListPicksTheScopedGunAndSwapGoesBack()
    {
        // The list is fetched before it is opened, so inactive objects have to be included.
        var (behaviour, list) = (game.Find<GunBehaviour>(), Scenes.FindAll<GunListAction>(includeInactive: true)[0]);
        game.Tap("SniperGuns").Frames(2).Tap(list.GetAllInChildren<Button>()[2]).Wait(0.5);
        Assert.False(list.Object.ActiveSelf);

        game.Press(Vector2.Zero).Wait(1);
        // The third gun's scope narrows the view to 16.1, against 42.1 for the gun at the start.
        Assert.Equal(16.1, Camera.Main!.FieldOfView, 0.01);
        game.Release().Wait(2).Tap("SniperSwap");
        Assert.Same(behaviour.mainCamera, Camera.Main);
        Assert.Equal(GunData.IronSight, game.Find<GunsManager>().GetCurrentGun(out _).Name);
    }

    [Fact]
    public void TheRigRunsToAPlaceAndThePlainBulletFliesToOne()
    {
        var (sniper, place) = (game.Find<Sniper>(), new Vector3(0, 1.7f, 2));
        // It is spawned hidden, so FireTo has to wake it. At speed 10 it is about 5 units along
        // after half a second, and at the end of its 10 units it returns to its start and hides.
        var bullet = new Game.Extras.SimpleShooting.Bullet { speed = 10 }.Hidden().Set(it => it.Object.Spawn());
        sniper.MoveNextLevel(place);
        bullet.FireTo(new Vector3(10, 0, 0));
        game.Wait(0.5);
        Assert.Equal(5, bullet.Object.Position.X, 0.4);

        game.WaitUntil(() => Phase == Sniper.Phase.Idle, 1).Wait(0.2);
        Assert.Equal((place, Vector3.Zero, false), (sniper.Object.Position, bullet.Object.Position, bullet.Object.ActiveSelf));
    }
}
