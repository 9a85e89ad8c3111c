/*
 * Checks what a single trigger pull does to health, score, pick-ups, time and the camera, with a
 * pistol, a submachine gun and a sniper rifle. A test has Drill build a fight, may put tagged
 * objects at a distance from the shooter, and then plays by taps, presses and waits. Results are
 * read from the game object and from statics such as GameManager.Instance, Clock and Camera.Main,
 * so they are valid only while that test's game is alive.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

public class ShotTests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void A_barrier_within_reach_spoils_the_shot_even_behind_the_target(float distance, bool isSpoiled)
    {
        using var game = Drill.With(Drill.Sturdy);
        game.Put(Tags.Diamond, 2);
        game.Put(Tags.Barrier, distance);
        game.Shoot();
        // The diamond at 2 is nearer than the barrier in each row, yet a spoiled shot gains
        // neither it nor score. The target is hurt both ways, but less when spoiled: 18 blood left
        // against 16.
        Assert.Equal(isSpoiled ? (2, 18, 0, 0) : (3, 16, Drill.Level, 1),
            (game.Player._PlayerHp, game.Target!.Blood, GameManager.Instance.WaveDataAwared.Score,
                GameManager.Instance.WaveDataAwared.Diamond));
        Assert.False(game.Player.handleInput);
    }

    [Fact]
    public void The_last_point_of_health_loses_the_level_and_silences_the_gun()
    {
        using var game = Drill.With(Drill.Sturdy);
        game.Put(Tags.Barrier, 3);
        // Three spoiled shots use up the three hearts. The fourth tap comes after the loss and
        // must add nothing to the shot count, and the last wait lets TryAgainUI appear.
        game.Shoot().Shoot().Shoot().Wait(0.4).Tap(Playtest.FirePlace).Wait(0.5);
        Assert.Equal(3, game.Shots);
        Assert.NotNull(game.Find<TryAgainUI>());
    }

    [Fact]
    public void A_kill_by_a_close_shave_scores_twice_and_slows_time_for_a_second()
    {
        using var game = Drill.With(Drill.Brittle, Drill.Brittle);
        game.Put(Tags.Double, 3);
        game.Shoot().Wait(0.8);
        Assert.Equal((2 * Drill.Level, 0.1f, 30),
            (GameManager.Instance.WaveDataAwared.Score, Clock.TimeScale, Camera.Main!.FieldOfView));
        // The slow motion still holds after 0.8 s of waiting and must be gone after 1.2 s, which
        // brackets its one second.
        game.Wait(0.4);
        Assert.Equal((1, 60), (Clock.TimeScale, Camera.Main.FieldOfView));
    }

    [Fact]
    public void A_wave_without_a_target_is_passed_by_one_shot_which_takes_its_pick_ups_and_flies_straight()
    {
        using var game = Drill.With(Drill.Empty, Drill.Empty);
        game.Put(Tags.Diamond, 3);
        game.Put(Tags.Diamond, 4);
        game.Put(Tags.Bullet, 5);
        // The end of the ray is read before the shot, because the shot moves the game on to wave
        // 2. The bullet must end on exactly that point, 50 units out.
        Vector3 rayEnd = Camera.Main!.RayThrough(default).At(50);
        var bullet = game.Shoot().Wait(0.2).Find<BulletWithHurt>().Object;
        Assert.Equal((2, 2, 4), (game.Wave, GameManager.Instance.WaveDataAwared.Diamond, game.Save.ShootingBullet));
        game.WaitUntil(() => bullet.IsDestroyed);
        Assert.Equal(rayEnd, bullet.Position);

        game.Shoot().Wait(1);
        Assert.NotNull(game.Find<LevelUpGiveCoinPanel>());
    }

    [Fact]
    public void A_pistol_drops_a_press_that_comes_too_soon_and_a_burst_drops_one_shell()
    {
        using var game = Drill.With(Drill.Sturdy);
        game.Tap(Playtest.FirePlace).Tap(Playtest.FirePlace);
        Assert.Equal(1, game.Shots);
        // The second tap above came with no pause and was dropped. Once ShootInvernal has passed a
        // tap counts again, and two shots together leave one shell sound.
        game.Wait(game.Player.GunUsing.ShootInvernal).Tap(Playtest.FirePlace).Wait(2);
        Assert.Equal(2, game.Shots);
        Assert.Single(game.Sounds, sound => sound.Contains("Shell"));
    }

    [Fact]
    public void A_submachine_gun_fires_at_the_shortest_tap_and_for_as_long_as_it_is_held()
    {
        using var game = Drill.With(eGunType.Submachine, Drill.Sturdy);
        game.Target!.Blood = game.Target.maxBlood = 1000;
        float interval = game.Player.GunUsing.ShootInvernal;
        game.Tap(Playtest.FirePlace).Wait(1);
        Assert.Equal(1, game.Shots);
        // Held for 3.7 intervals, the gun fires at 0, 1, 2 and 3 intervals. Those four and the
        // earlier tap make 5, and the fraction keeps the release clear of the next shot.
        game.Press(Playtest.FirePlace).Wait(3.7 * interval).Release().Wait(1);
        Assert.Equal(5, game.Shots);
    }

    [Fact]
    public void A_sniper_rifle_slows_the_barrier_for_a_second_and_fires_on_the_release()
    {
        using var game = Drill.With(eGunType.Sniper, Drill.Sturdy);
        var chunk = game.Target!.ParentLevelBasic;
        // 360 degrees in 36 s is 10 degrees a second. While aiming slows it the first second turns
        // it by only 2, and the next second adds the full 10 to reach 12.
        var rotor = new ObjectRotate { RoatateAngle = 360, RotateTime = 36, Ease = Ease.Linear };
        rotor.Object.Spawn(chunk.Barrier);
        chunk.InitTweenStateBasic();
        game.Frames(2).Press(Playtest.FirePlace).Wait(1);
        Assert.Equal(2, rotor.Rotate, 0.6);
        game.Wait(1);
        Assert.Equal(12, rotor.Rotate, 0.6);
        Assert.Equal((0, 30), (game.Shots, Camera.Main!.FieldOfView));

        game.Release().Tap(Playtest.FirePlace);
        Assert.Equal((1, 60, false), (game.Shots, Camera.Main.FieldOfView, game.Player.handleInput));
    }
}
