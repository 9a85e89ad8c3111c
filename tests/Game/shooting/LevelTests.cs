using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

public class LevelTests
{
    [Fact]
    public void The_player_runs_from_wave_to_wave_without_firing_and_wins_at_the_last()
    {
        using var game = Drill.With([.. Enumerable.Repeat(Drill.Brittle, 9)]);
        game.Shoot().Wait(0.9).Tap(Playtest.FirePlace).WaitUntil(() => game.CanShoot);
        Assert.Equal((1, new Vector3(0, 0, 10)), (game.Shots, game.Player.Object.Position));

        game.WinLevel();
        Assert.Equal((9, 9), (game.Shots, GameManager.Instance.KillNum));
        Assert.True(game.Player.particleObjs.ActiveSelf);
    }

    [Theory]
    [InlineData(eGunType.Pistol)]
    [InlineData(eGunType.Shot)]
    [InlineData(eGunType.Sniper)]
    [InlineData(eGunType.Submachine)]
    public void A_beaten_boss_gives_a_slow_dark_fever_of_free_hits_and_then_the_win(eGunType kind)
    {
        using var game = Drill.With(kind, Drill.Guarded(Drill.Boss));
        Assert.Equal(18 * Tables.Tuning.BossHpRate, game.Target!.maxBlood);
        int combo = 0;
        EventCenter.AddListener(EventTypeEnum.BossCombo, () => combo++);

        game.BeatWave().Wait(0.6).Shoot().Shoot();
        Assert.Equal((2, 0.2f, 45, Color.Black), (combo, Clock.TimeScale, Camera.Main!.FieldOfView, Atmosphere.Current!.Ambient));
        Assert.DoesNotContain(Scenes.FindAll<Collider>(), collider => collider is { IsRunning: true, Object.Tag: Tags.Barrier });

        // The trigger is still held when the fever runs out.
        game.Wait(0.7).Press(Playtest.FirePlace).WaitUntil(() => game.IsLevelEndShowing).Release();
        Assert.Equal((1, 60, Color.White), (Clock.TimeScale, Camera.Main.FieldOfView, Atmosphere.Current.Ambient));
        Assert.NotNull(game.Find<LevelUpGiveCoinPanel>());
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_fever_leaves_no_slow_motion_behind()
    {
        using var game = Drill.With(Drill.Boss);
        game.BeatWave();
        GameManager.GoTo(Constant.HomeScene);
        game.WaitForHome();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(eGunType.Pistol)]
    [InlineData(eGunType.Sniper)]
    [InlineData(eGunType.Submachine)]
    public void A_skill_shot_clears_the_open_wave_only_and_hands_the_gun_back(eGunType kind)
    {
        using var game = Drill.With(kind,
            Drill.Guarded(Drill.Brittle), Drill.Guarded(Drill.Sturdy), Drill.Empty, Drill.Guarded(Drill.Boss));
        var gunKind = game.Player.GunUsing.GetType();
        var passed = game.Target!.ParentLevelBasic.Barrier;
        var cleared = game.BeatWave().Target!.ParentLevelBasic.Barrier;

        SkillShot(game).Tap(Playtest.FirePlace).WaitUntil(() => game.CanShoot);
        Assert.Equal(3, game.Wave);
        Assert.All(cleared.GetAllInChildren<BreakableItem>(), piece => Assert.True(piece.isBroken));
        Assert.Contains(passed.GetAllInChildren<BreakableItem>(), piece => !piece.isBroken);
        Assert.False(game.Player.isUsingSuperGun);
        Assert.IsType(gunKind, game.Player.GunUsing);

        SkillShot(SkillShot(game));
        Assert.True(game.Target!.IsInFever);
        game.Shoot().WaitUntil(() => game.IsLevelEndShowing);
        Assert.Equal(2, GameManager.Instance.HitBossTime);
    }

    [Fact]
    public void A_long_rally_reuses_its_pieces_and_leaves_nothing_running()
    {
        using var game = Playtest.InLevel(eLevelType.Rally).StartMode();
        game.Player.speed = 200;
        int most = 0;
        while (game.Wave < 500)
        {
            game.WaitUntil(() => game.CanShoot);
            Assert.Equal(game.Target is not null, game.UnderAim.Contains(Tags.Target));
            game.ShootWhenClear();
            Assert.InRange(Scenes.FindAll<LevelBasic>().Count, 5, 6);
            if (game.Wave == 250)
                most = Loose();
        }
        Assert.InRange(Loose(), 0, most + 10);
        Assert.InRange(Tween.ActiveCount, 0, 40);
        Assert.InRange(Scenes.FindAll<RigidBody>().Count, 0, 100);
        Assert.Equal((3, Tables.Tuning.MaxRallySpeed), (game.Player._PlayerHp, WaveLoader_Rally.GetRallySpeed(game.Wave)));

        // Everything but the barriers and their shards, of which the pool keeps a few for each design.
        static int Loose() => EventCenter.ListenerCount
            + Scenes.Roots.Count(root => root.Name != "Shard" && root.Get<LevelBarrierRenderCollection>() is null);
    }

    [Fact]
    public void An_arena_ring_scores_its_number_and_its_line_goes_on()
    {
        using var game = Playtest.InLevel(eLevelType.Arena);
        Assert.False(game.Wait(1).CanShoot);

        game.StartMode().ShootWhen(() => game.UnderAim is ["3", ..]);
        Assert.Equal((3, 1), (GameManager.Instance.WaveDataAwared.ArenaScore, GameManager.Instance.KillNum));
        for (int kill = 0; kill < 12; kill++)
            game.ShootWhen(() => game.UnderAim is ["5", ..]);
        Assert.Equal(63, GameManager.Instance.WaveDataAwared.ArenaScore);
        Assert.InRange(Scenes.FindAll<LevelBasic>().Count, 6, 9);
    }

    [Fact]
    public void A_bomb_goes_off_when_it_is_shot_and_vanishes_harmlessly_when_it_is_not()
    {
        using var game = Playtest.InLevel(eLevelType.Arena).StartMode();
        int blasts = 0;
        EventCenter.AddListener(EventTypeEnum.ArenaBomb, () => blasts++);
        BossTarget NextBomb()
        {
            while (game.Target is { isBomb: false } ring)
                ring.LostBlood(1);
            return game.Target!;
        }

        float fuse = NextBomb().DestroyTime;
        int wave = game.Wave;
        game.WaitUntil(() => game.Wave > wave, atMostSeconds: fuse + 0.1);
        Assert.Equal(0, blasts);

        NextBomb().LostBlood(1);
        while (game.Target is { isBomb: true })
            game.Frames(1);
        wave = game.Wave;
        Assert.Equal((1, wave), (blasts, game.Wait(4).Wave));
    }

    [Theory]
    [InlineData(eGunType.Sniper)]
    [InlineData(eGunType.Submachine)]
    public void A_trigger_that_is_held_when_the_arena_ends_fires_no_more(eGunType kind)
    {
        using var game = Playtest.InLevel(eLevelType.Arena, save => save.SelectGun = save.MaxGunLevel = Drill.GunOf(kind));
        game.StartMode().Press(Playtest.FirePlace).WaitUntil(() => !game.Player.CanFire, atMostSeconds: 60);
        int shots = game.Shots;
        game.Wait(0.3).Release().Tap(Playtest.FirePlace);
        Assert.Equal((shots, 60), (game.Shots, Camera.Main!.FieldOfView));
        Assert.Equal(kind == eGunType.Sniper, shots == 0);
    }

    static Playtest SkillShot(Playtest game)
    {
        game.WaitUntil(() => game.CanShoot).Player.ChangeToSuperGuns(0);
        return game.Shoot();
    }
}
