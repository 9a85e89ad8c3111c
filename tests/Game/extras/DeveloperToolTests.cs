/*
 * Plays the developer aids through simulated taps and keys: the config panel, walking and shooting
 * in free move, and the F and G keys that hold barriers. Each test builds its own game, lets
 * frames pass so that the input takes effect, then compares the save, the scene objects or the
 * list of played sounds with what is expected. The barrier test runs on a Drill, the others on a
 * Playtest that starts at home.
 */
using FerroWind.Game.Extras;

namespace FerroWind.Tests;

public class DeveloperToolTests
{
    [Fact]
    public void ThePanelStoresTheChosenGunLevelSceneAndHealthOnlyWhenConfirmed()
    {
        // Level 2 differs from the level 1 picked below, so the save shows whether the choice was
        // stored.
        using var game = Playtest.AtHome(save => save.shootingLevel = 2);
        var (panel, home) = (game.OpenConfigPanel(), game.Find<ComposeUIManager>());
        game.Tap(panel.ChangeGun).Frames(2).Tap(panel.GunsGrid.Children[6]).Type(panel.InputHp, "9");
        game.Tap(panel.Level).Frames(2).Tap(panel.Level.List.GetInChildren<Button>()!);
        game.Tap(panel.Scene_Arena).Frames(2).Tap("SimpleMain22");

        game.Tap(panel.btn_Close).Wait(1);
        Assert.Equal((1, 2, ""), (game.Save.SelectGun, game.Save.shootingLevel, home.SceneName_Arena));

        // Nothing is picked again here: the choices made before the panel was closed are still in
        // it, and confirming stores them. The grid's child at index 6 is gun 7.
        game.Tap(game.OpenConfigPanel().btn_Sure).Wait(1);
        Assert.Equal((7, 1, 9), (game.Save.SelectGun, game.Save.shootingLevel, GameManager.Instance.PCHp));
        Assert.Equal((null, "SimpleMain22", false), (home.SceneName_Normal, home.SceneName_Arena, panel.IsOpen));
    }

    /// <summary>
    /// A step is 10 units along the current facing. In ESA, E turns to 90 degrees, so S backs away
    /// to x = -10 and A, the left side, leads to z = 10.
    /// </summary>
    [Theory]
    [InlineData("WD", 10, 10, 0)]
    [InlineData("QW", -10, 0, 270)]
    [InlineData("ESA", -10, 10, 90)]
    public void KeysStepAndTurn(string keys, float x, float z, float facing)
    {
        using var game = Playtest.AtHome().EnterFreeMove();
        foreach (char key in keys)
            game.Hit(Enum.Parse<Key>($"{key}")).Wait(0.6);
        var player = game.Find<FreeMovePlayer>().Object;
        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), player.Position), 0, 0.001f);
        Assert.Equal(facing, player.Euler.Y, 0.01);
    }

    /// <summary>
    /// The ends are not symmetrical: R goes from 39 to 1, but F goes from 1 to 40.
    /// </summary>
    [Theory]
    [InlineData(39, Key.R, 1)]
    [InlineData(1, Key.F, 40)]
    [InlineData(2, Key.R, 3)]
    public void KeysChangeTheGun(int from, Key key, int to)
    {
        using var game = Playtest.AtHome().EnterFreeMove();
        game.Save.SelectGun = from;
        game.Hit(key).Frames(2);
        // Single also proves that the former gun's model is gone.
        Assert.Equal((to, $"{to}"), (game.Save.SelectGun, game.Player.gunLocation.Children.Single().Name));
    }

    [Fact]
    public void APressFiresOnceForEachMoveAndAMissMovesNobody()
    {
        using var game = Playtest.AtHome().EnterFreeMove();
        int Shots() => game.Sounds.Count(sound => sound == SoundLibrary.Fire(1).Name);
        // The second tap comes without a step in between, so it adds no shot. The W below allows
        // the next one.
        game.Tap(Playtest.FirePlace).Wait(1).Tap(Playtest.FirePlace);
        Assert.Equal(1, Shots());

        game.Hit(Key.W).Wait(1).Tap(Playtest.FirePlace).Wait(2);
        Assert.Equal((2, new Vector3(0, 0, 10)), (Shots(), game.Player.Object.Position));
    }

    [Fact]
    public void ItsOwnShotBreaksTheTargetAndStopsItsBarrierUnlessThatIsInTheWay()
    {
        using var game = Playtest.AtHome().EnterFreeMove();
        var (player, target, shutter) = (game.Find<FreeMovePlayer>(), game.Find<BreakableItem>(), game.Find<MoveJump>());
        // The barrier has to be in the line first, so that this shot cannot reach the target.
        game.WaitUntil(() => !game.IsLineOfFireClear);
        player.Shoot();
        Assert.False(target.isBroken);

        game.WaitUntil(() => game.IsLineOfFireClear);
        player.Shoot();
        // Taken right after the hit. A barrier still moving would be elsewhere a second later.
        Vector3 stopped = shutter.Object.Position;
        game.Wait(1);
        Assert.Equal((true, stopped), (target.isBroken, shutter.Object.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FHoldsTheBarriersAndGLetsThemGoOnlyWhileTheLogIsOn(bool isLogOn)
    {
        // The ball spins on a rotor, which listens for the keys, and hops on one of the movers that they hold.
        using var game = Drill.With(Drill.Sturdy with { BarrierName = "Trampoline" }, Drill.Sturdy);
        game.Save.OpenMobleDebug = isLogOn;
        var ball = game.Find<ItemThrow>().Object;
        // Watches two seconds of frames and remembers any departure from the start, because a
        // single look could catch the ball back where it began.
        bool Hops()
        {
            Vector3 start = ball.LocalPosition;
            bool moved = false;
            for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++, game.Frames(1))
                moved |= ball.LocalPosition != start;
            return moved;
        }

        game.Hit(Key.F);
        Assert.Equal(!isLogOn, Hops());
        game.Hit(Key.G);
        Assert.True(Hops());
    }
}
