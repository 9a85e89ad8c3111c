/*
 * Checks what the fight screen shows while a level runs: hearts, header, health bars, praise,
 * combo, floating numbers, the arena clock, the scope, super guns, trial offers and switches. Most
 * tests start a level through In, raise an event or tap a control, let some frames pass and read
 * ShootingUI. Events go through the static EventCenter, so a test can cause a hit or count shots
 * without aiming at anything. The waits matter, since many assertions catch an animation midway or
 * just after it has ended.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

public class FightDisplayTests
{
    /// <summary>
    /// The defaults are written before prepare runs, so a test can override any of them. Player
    /// level 2 keeps the shooting hint for new players off the screen.
    /// </summary>
    static Playtest In(eLevelType mode, Action<SaveDataCom>? prepare = null) => Playtest.InLevel(mode, save =>
    {
        (save.shootingLevel, save.PlayerLevel, save.MaxGunLevel) = (7, 2, 10);
        prepare?.Invoke(save);
    });

    [Fact]
    public void Hearts_empty_from_the_right()
    {
        using var game = In(eLevelType.Normal);

        // With isInit false the call takes one heart, leaving two of three. The wait gives the
        // third heart time to drain to 0.
        Player._instance.SetHp(isInit: false);
        game.Wait(1.1);

        var hearts = game.Find<ShootingUI>()._PlayerHpGrid.Children;
        Assert.Equal([1, 1, 0], hearts.Select(heart => heart.Children[0].Require<Image>().FillAmount));
    }

    /// <summary>
    /// Level 300 is followed by 1, so the header has to wrap round instead of showing 301.
    /// </summary>
    [Theory]
    [InlineData(7, "8")]
    [InlineData(300, "1")]
    public void The_header_names_the_level_that_the_campaign_goes_on_to(int level, string next)
    {
        using var game = In(eLevelType.Normal, save => save.shootingLevel = level);
        var ui = game.Find<ShootingUI>();
        Assert.Equal(($"{level}", next), (ui.currentLevelText.Value, ui.nextLevelText.Value));
    }

    [Fact]
    public void A_hit_lowers_the_targets_bar_at_once_and_the_pale_one_follows()
    {
        using var game = In(eLevelType.Normal);
        var (ui, target) = (game.Find<ShootingUI>(), WaveMananger.Get().GetCurentLevelBasic(0)!.ShootTarget!);

        // The hit takes three quarters of the blood, so the top bar must read 0.25 within three
        // frames. The pale bar is only on its way down by then, and a second later it is hidden.
        EventCenter.Broadcast(EventTypeEnum.HurtTarget, target.Blood * 0.75f, target);
        game.Frames(3);
        Assert.Equal(0.25f, ui._TopHp.Value, 0.001f);
        Assert.InRange(ui._MidHp.Value, 0.5f, 0.95f);

        game.Wait(1);
        Assert.False(ui._MidHp.Object.ActiveSelf);
        Assert.Equal((target.originalScale, 0), (target.RenderObj.Object.LocalScale, target.RenderObj.Material.Flash));
    }

    [Fact]
    public void A_barrier_that_is_hit_again_in_its_pulse_does_not_keep_growing()
    {
        using var game = In(eLevelType.Arena);
        var barrier = new SceneObject("Barrier").Scaled(2).Spawn();
        float largest = 0;
        // The peak falls between the assertions, so the largest scale is sampled after each frame.
        game.AfterFrame = () => largest = MathF.Max(largest, barrier.LocalScale.X);

        // Two frames between hits start each pulse inside the one before. From a scale of 2 the
        // peak may reach 2.4; a pulse that took the swollen size as its base would pass that limit
        // and would not come back to 2.
        for (int hit = 0; hit < 4; hit++)
            game.Frames(2).Find<ShootingUI>().BarrierScale(barrier);
        game.Wait(0.7);

        Assert.InRange(largest, 2.3f, 2.4001f);
        Assert.Equal(2, barrier.LocalScale.X);
    }

    [Fact]
    public void One_word_of_praise_is_up_at_a_time()
    {
        using var game = In(eLevelType.Normal);
        for (int round = 0; round < 2; round++)
        {
            EventCenter.Broadcast(EventTypeEnum.Double);
            game.Wait(0.5);
            // The second broadcast comes while the first word is still up and must replace it,
            // hence Assert.Single. The second round expects the same 14, so nothing may carry over
            // from the first.
            EventCenter.Broadcast(EventTypeEnum.Double);
            Assert.Equal("14", Assert.Single(Scenes.FindAll<EncourageLanguage>()).encourageScore.Value);
            game.Wait(1);
        }
    }

    /// <summary>
    /// Zero hits is a case of its own: the total must still come up, as +0 and Combo x0.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_fever_counts_its_hits_from_0_and_ends_with_their_total(int hits)
    {
        using var game = Drill.With(Drill.Boss);
        var ui = game.BeatWave().Find<ShootingUI>();
        Assert.True(game.Frames(1).Shows("Combo x0"));
        for (int hit = 0; hit < hits; hit++)
            game.Shoot();
        game.WaitUntil(() => ui._TrTotalCombo.ActiveSelf).Wait(0.4);

        Assert.Equal((true, true), (game.Shows($"+{hits}"), game.Shows($"Combo x{hits}")));
    }

    [Fact]
    public void Bombs_cost_points_and_their_floating_numbers_are_used_again()
    {
        using var game = In(eLevelType.Arena);
        game.Tally.ArenaScore = 120;
        for (int burst = 0; burst < 2; burst++)
        {
            // Six bombs at 10 points each bring 120 down to 60. The pool still holds 3 numbers
            // after the second burst, so that burst took the ones the first had given back.
            for (int bomb = 0; bomb < 3; bomb++)
                EventCenter.Broadcast(EventTypeEnum.ArenaBomb);
            Assert.True(game.Wait(0.3).Shows("-10"));
            Assert.False(game.Wait(2).Shows("-10"));
        }
        Assert.Equal((60, 3), (game.Tally.ArenaScore, game.Find<LoseHpHud>()._poolParent.Children.Count));
    }

    /// <summary>
    /// The mark itself passes and one point less fails. Both rows count as a new best, so that flag
    /// does not depend on passing.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_arena_counts_in_runs_its_time_and_is_judged_by_the_pass_mark(int beyondTheMark, bool passes)
    {
        using var game = In(eLevelType.Arena);
        var manager = GameManager.Instance;
        double start = Clock.GameTime;
        game.Tap("ModeStart").Tally.ArenaScore = manager.ArenaPassMark + beyondTheMark;
        EventCenter.Broadcast(EventTypeEnum.ScereReset);
        // The count-in runs 3, 2, 1 over 1.5 s, so at 0.7 s it shows 2 and shooting is still
        // barred.
        Assert.True(game.Wait(0.7).Find<ShootingUI>().StartCountDown.Value == "2" && !game.CanShoot);

        game.WaitUntil(() => !Player._instance.CanFire, atMostSeconds: 60);

        // The arena's time begins only after the count-in, so the whole span is 1.5 s plus
        // ArenaTime.
        Assert.Equal(1.5 + manager.Config.ArenaTime, Clock.GameTime - start, 0.2);
        Assert.Equal((passes, true), (manager.IsVictory, manager.isArenaNewBest));
        Assert.Equal(3 + 9, game.Sounds.Count(sound => sound == nameof(AudioType.countdown)));
    }

    [Fact]
    public void A_sniper_rifle_held_to_the_arenas_last_moment_does_not_fire()
    {
        using var game = In(eLevelType.Arena);
        Player._instance.ConfigureGun(Tables.Guns.FindIndex(gun => gun.Kind == eGunType.Sniper));
        // One second of play after the 1.5 s count-in ends about 2.5 s after the start. The press
        // at 2 s and the scope check at 2.3 s therefore both fall inside the arena's time, and the
        // release comes after it.
        GameManager.Instance.Config.ArenaTime = 1;
        game.Tap("ModeStart").Wait(2).Press(Screen.Area.Centre);
        int shots = 0;
        EventCenter.AddListener(EventTypeEnum.ScereReset, () => shots++);
        Assert.True(game.Wait(0.3).Find<ShootingUI>()._ImageScope.ActiveSelf);

        game.WaitUntil(() => !Player._instance.CanFire).Release().Tap(Screen.Area.Centre).Wait(0.3);

        Assert.Equal(0, shots);
        Assert.False(game.Find<ShootingUI>()._ImageScope.ActiveSelf);
    }

    [Fact]
    public void A_super_gun_costs_one_charge_and_a_video_gives_one_without_firing_it()
    {
        using var game = In(eLevelType.Normal, save => save.ShootingBullet = 0);
        var ui = game.Find<ShootingUI>();
        (int, int, bool) State() =>
            (game.Save.ShootingBullet, ui.bullets.Count(icon => icon.ActiveSelf), Player._instance.isUsingSuperGun);
        // Opens the super gun list and taps the first entry found in it. With no charge left this
        // leads to a video, otherwise to the gun.
        Playtest Pick() => game.Tap("SuperGun").Tap(ui.selectSuperGuns.GetInChildren<SelectDropDownItem>()!);

        Pick().WatchVideo();
        Assert.Equal((1, 1, false), State());

        game.Save.ShootingBullet = 3;
        // Two picks take 3 charges down to 2 only, because a pick made while the super gun is in
        // use costs nothing.
        Pick();
        Pick();
        Assert.Equal((2, 2, true), State());
    }

    /// <summary>
    /// The fight is at level 7 with best gun 10. Mark 4 plus interval 3 reaches 7, so gun level 12
    /// is offered, which is index 11; 99 levels above is capped at index 39. Mark 5 plus 3 gives 8
    /// and skips the offer. An interval of zero or less leaves a missed mark where it was, and a
    /// huge one stops at int.MaxValue instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 2, 7, 11)]
    [InlineData(7, 0, 99, 7, 39)]
    [InlineData(5, 3, 2, 8, -1)]
    [InlineData(5, 0, 2, 5, -1)]
    [InlineData(5, -4, 2, 5, -1)]
    [InlineData(5, int.MaxValue, 2, int.MaxValue, -1)]
    public void A_trial_gun_is_offered_on_its_mark_and_holds_up_the_fight(
        int mark, int interval, int levelsAbove, int nextMark, int gun)
    {
        using var game = In(eLevelType.Normal,
            save => (save.OpenTryGunLv, save.TryGunInterval, save.TryGunLv) = (mark, interval, levelsAbove));

        Assert.Equal((nextMark, gun), (game.Save.OpenTryGunLv, GameManager.Instance.TrailGunId));
        Assert.Equal(gun >= 0, game.TopPanel is SamplePanel);
        // While the offer is up the aim is hidden and the touch area takes no pointer, so a tap on
        // the panel cannot fire the gun beneath it.
        Assert.Equal(gun < 0, game.Find<ShootingUI>()._ImageAim.ActiveSelf);
        Assert.Equal(gun < 0, Player._instance._TouchImage.TakesPointer);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_a_new_player_is_told_how_to_shoot(int playerLevel, bool isTold)
    {
        using var game = In(eLevelType.Normal, save => save.PlayerLevel = playerLevel);
        Assert.Equal(isTold, game.Shows("Tap to shoot"));
    }

    [Fact]
    public void The_switches_behind_the_gear_change_the_save_and_fire_no_shot()
    {
        using var game = In(eLevelType.Normal);
        int shots = 0;
        EventCenter.AddListener<bool, bool>(EventTypeEnum.ShootSmallLevel, (_, _) => shots++);

        game.Tap("Settings").Tap("sound").Tap("vibration");

        var ui = game.Find<ShootingUI>();
        // The two flags run in opposite senses: MuteEffect true and VibrateState false both mean
        // off.
        Assert.Equal((true, false, 0), (game.Save.MuteEffect, game.Save.VibrateState, shots));
        Assert.True(ui.volumeOff.ActiveInScene && ui.vibrateOff.ActiveInScene);
    }
}
