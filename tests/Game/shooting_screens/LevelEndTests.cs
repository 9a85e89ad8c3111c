/*
 * Checks what a finished level pays, when it is saved, and what the end panels offer after a win
 * or a loss. Tests start a level through At, or directly for the win cases, fill in the tally,
 * declare the result, and then take a button, a video or neither. Leave followed by ReadSaveFile
 * shows what would survive if the player went away at that moment. Comparing that with the live
 * save after a return catches rewards that are lost or paid twice.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

public class LevelEndTests
{
    /// <summary>
    /// Tripling is free at level 2 and costs a video at level 5. An interstitial appears at level 9
    /// but not yet at level 5.
    /// </summary>
    const int FreeLevel = 2, VideoLevel = 5, InterstitialLevel = 9;

    static Playtest At(int level, eLevelType mode = eLevelType.Normal) => Playtest.InLevel(mode, save =>
    {
        (save.shootingLevel, save.PlayerLevel, save.MaxGunLevel, save.SelectGun) = (level, 2, 12, 10);
        save.SpaceUseList = Playtest.Board(9, 8);
    });

    [Theory]
    [InlineData(VideoLevel, "Get", 1)]
    [InlineData(VideoLevel, "Multiply", 3)]
    [InlineData(FreeLevel, "Multiply", 3)]
    public void A_won_level_pays_its_base_its_hits_and_both_bonuses(int level, string button, int rate)
    {
        using var game = At(level);
        var manager = GameManager.Instance;
        (game.Tally.Diamond, manager.HitBossTime, manager.DoubleHitTime) = (3, 10, 4);
        double perHit = (1 + Player._instance.GunUsing.hurtValue / 100) * manager.Config.BossComboReward;
        // The reward is counted in seconds of income: LevelPassReward in minutes, plus a share for
        // each of the 10 boss hits, plus the 4 double hits weighted by DoubleCoinRate.
        double seconds = manager.Config.LevelPassReward * 60 + perHit * (10 + 4 * manager.Config.DoubleCoinRate);
        // The two bonuses multiply. At level 5 they are 1.2 and 1.1, which gives 1.32 times the
        // income.
        double plain = game.Economy.FreshRevenue() * seconds * 1.2 * (1 + 0.02 * level);
        game.DeclareWon();

        game.Tap(button);
        Assert.Equal(level == VideoLevel && rate > 1, game.IsShowingVideo);
        if (game.IsShowingVideo)
            game.WatchVideo();

        Assert.InRange(manager.GoldFromLevel / (plain * rate), 0.9999, 1.0001);
        game.WaitForHome().Wait(3);
        // Multiply triples the diamonds as well as the gold, so 3 become 9.
        Assert.Equal((level + 1, 3 * rate), (game.Save.shootingLevel, game.Save.DiamondNum));
    }

    [Fact]
    public void A_reward_that_comes_after_the_plain_one_was_taken_changes_nothing()
    {
        using var game = At(VideoLevel);
        game.Tally.Diamond = 3;
        var panel = game.DeclareWon();
        double plain = 0;
        // The video's reward is raised from inside the click that takes the plain one, so both
        // arrive in the same tap. Neither gold nor diamonds may change, and the level must advance
        // only once.
        panel.btn_Get.Clicked += () =>
        {
            plain = GameManager.Instance.GoldFromLevel;
            ComEventCenter.Broadcast(ComEventTypeEnum.WatchADToGetDoubleCoin);
        };

        game.Tap("Get");

        Assert.Equal((plain, 3), (GameManager.Instance.GoldFromLevel, GameManager.Instance.DiamondFromLevel));
        Assert.Equal(VideoLevel + 1, game.Save.shootingLevel);
    }

    [Theory]
    [InlineData(eLevelType.Normal)]
    [InlineData(eLevelType.Arena)]
    public void A_reward_on_show_is_saved_as_taking_it_would_save_it(eLevelType mode)
    {
        using var game = At(VideoLevel, mode);
        (game.Tally.Diamond, game.Tally.ArenaScore, GameManager.Instance.isArenaNewBest) = (3, 150, true);
        game.DeclareWon();
        var before = Gist(game.Save);

        // Leaving writes the reward to the file although it has not been taken. Returning must
        // bring back the live save without it, or the tap on Get would pay it a second time.
        var onShow = Gist(game.Leave().ReadSaveFile());
        Assert.Equal(before, Gist(game.Return().Save));
        var taken = Gist(game.Tap("Get").Leave().ReadSaveFile());

        Assert.Equal(taken, onShow);
        Assert.True(onShow.Coins > before.Coins && onShow.Diamonds > 0);
        // A normal win moves the level on. An arena win leaves the level alone and adds one arena
        // level and one extra gun instead.
        Assert.Equal(mode == eLevelType.Normal ? (VideoLevel + 1, 0, 0) : (VideoLevel, 1, 1),
            (onShow.Level, onShow.Arena, onShow.Guns));

        // Keeps just the values a reward can change, so that two saves can be compared as tuples.
        // A missing gun list counts as zero.
        static (double Coins, int Diamonds, int Level, int Arena, int Guns) Gist(SaveDataCom save) =>
            (save.CoinsNum, save.DiamondNum, save.shootingLevel, save.ArenaLevel, save.ExtraGuns?.Count ?? 0);
    }

    public enum Win { BeatenBoss, LastShot, Arena }

    [Theory]
    [InlineData(Win.BeatenBoss, true)]
    [InlineData(Win.BeatenBoss, false)]
    [InlineData(Win.LastShot, true)]
    [InlineData(Win.Arena, true)]
    public void A_win_is_saved_from_its_shot_on_and_paid_once_whether_the_player_quits_or_takes_it(Win win, bool quits)
    {
        const int BossLevel = 10, Pistol = 7;
        using var game = Playtest.InLevel(win == Win.Arena ? eLevelType.Arena : eLevelType.Normal, save =>
        {
            (save.shootingLevel, save.PlayerLevel, save.MaxGunLevel, save.SelectGun) = (BossLevel, 2, 12, Pistol);
            save.SpaceUseList = Playtest.Board(9, 8);
        });
        double coins = game.Save.CoinsNum;
        (game.Tally.ArenaScore, GameManager.Instance.isArenaNewBest) = (150, true);
        if (win == Win.BeatenBoss)
            game.BeatBoss();
        else
            EventCenter.Broadcast(EventTypeEnum.GameOver, true);
        // The diamonds are set after the win is declared and must still reach the file. The end
        // panel is not up yet 0.2 s later, so the save cannot depend on it being shown.
        game.Tally.Diamond = win == Win.Arena ? 0 : 3;
        Assert.False(game.Wait(0.2).IsLevelEndShowing);

        var saved = game.Leave().ReadSaveFile();
        var onShow = Gist(saved);
        double reward = saved.CoinsNum - coins;
        Assert.Equal(win == Win.Arena ? (BossLevel, 1, 1) : (BossLevel + 1, 0, 0), (onShow.Level, onShow.Arena, onShow.Guns));
        Assert.True(reward > 0 && onShow.Diamonds > 0);
        if (quits)
        {
            Assert.Equal(onShow, Gist(game.Quit().Start().Save));
            game.WaitForHome().Wait(4);
            Assert.Equal((onShow.Diamonds, onShow.Level, onShow.Arena), (game.Save.DiamondNum, game.Save.shootingLevel, game.Save.ArenaLevel));
            // Coins may grow a little during the seconds at home, so up to a tenth of the reward
            // is allowed. A second payment would add the whole reward and fail.
            Assert.InRange(game.Save.CoinsNum - saved.CoinsNum, 0, reward / 10);
            return;
        }
        // The panel may take a while to come after the win, so the test waits up to 60 s for its
        // button. From here the player takes the reward, and the file must match the earlier one
        // to the coin.
        game.Return().WaitUntil(() => Scenes.Find<LevelUpGiveCoinPanel>()?.btn_Get.Object.ActiveSelf == true, 60).Wait(0.4);
        var taken = game.Tap("Get").Leave().ReadSaveFile();
        Assert.Equal((onShow, saved.CoinsNum), (Gist(taken), taken.CoinsNum));

        static (int Diamonds, int Level, int Arena, int Guns) Gist(SaveDataCom save) =>
            (save.DiamondNum, save.shootingLevel, save.ArenaLevel, save.ExtraGuns?.Count ?? 0);
    }

    /// <summary>
    /// With no score the gun is 7 below a best of 40. At 199 points the gap to a best of 12 is 6,
    /// at 550 it is 2, and 1000 points still leave 2 below 40. A best of 1 gives 0, not a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 40, 33)]
    [InlineData(199, 12, 6)]
    [InlineData(550, 12, 10)]
    [InlineData(1000, 40, 38)]
    public void The_arenas_gun_grows_with_the_score_and_stays_below_the_players_best(int score, int best, int gun) =>
        Assert.Equal(gun, LevelReward.ArenaGun(score, best));

    [Theory]
    [InlineData(InterstitialLevel, false, true)]
    [InlineData(InterstitialLevel, true, false)]
    [InlineData(VideoLevel, false, false)]
    public void An_interstitial_spares_beginners_and_those_who_began_a_video(int level, bool beganVideo, bool shows)
    {
        using var game = At(level);
        game.DeclareWon();
        // Starting a video and closing it early earns nothing, but it is enough to keep the
        // interstitial away when Get is tapped.
        if (beganVideo)
            game.Tap("Multiply").CloseVideoEarly();

        Assert.Equal(shows, game.Tap("Get").IsShowingInterstitial);
    }

    [Fact]
    public void A_revive_restores_the_hearts_and_keeps_the_tally_and_a_second_loss_offers_another()
    {
        using var game = At(VideoLevel);
        game.Tally.Diamond = 4;
        // Three hits empty all the hearts, so the full ones checked after the revive must come
        // from the revive itself.
        for (int hit = 0; hit < 3; hit++)
            Player._instance.SetHp(isInit: false);
        var panel = game.DeclareLost();

        game.Tap("Revive").WatchVideo().Wait(4);

        Assert.False(panel.Object.ActiveSelf || Player._instance.isDie);
        Assert.All(game.Find<ShootingUI>()._PlayerHpGrid.GetAllInChildren<Image>(),
            part => Assert.Equal((1, 1), (part.Alpha, part.FillAmount)));
        Assert.Equal(4, game.Tally.Diamond);
        Assert.True(game.CanTouch(game.DeclareLost().movieButton));
    }

    [Fact]
    public void Without_a_video_the_revive_is_forfeited_and_a_retry_is_the_same_level_without_its_diamonds()
    {
        using var game = At(VideoLevel);
        game.Tally.Diamond = 4;
        // Videos have to run out before the loss is declared. The tap on Revive then finds none
        // and takes the button away.
        var panel = game.RunOutOfVideos().DeclareLost();

        game.Tap("Revive").Wait(1);
        Assert.False(panel.movieButton.Object.ActiveSelf);
        // Both conditions are needed: a ShootingUI could still be the old level's, and the panel
        // going away does not mean that the new level is ready.
        game.Tap("Retry").WaitUntil(() => Scenes.Find<ShootingUI>() is not null && panel.IsDestroyed);

        Assert.Equal((VideoLevel, 0, 0), (game.Save.shootingLevel, game.Save.DiamondNum, game.Tally.Diamond));
    }

    [Theory]
    [InlineData(eLevelType.Normal, 0)]
    [InlineData(eLevelType.Rally, 4)]
    [InlineData(eLevelType.Arena, 0)]
    public void Only_a_rally_takes_its_diamonds_home_from_a_loss(eLevelType mode, int kept)
    {
        using var game = At(VideoLevel, mode);
        game.Tally.Diamond = 4;
        var panel = game.DeclareLost();
        // The arena offers no revive.
        Assert.Equal(mode != eLevelType.Arena, panel.movieButton.Object.ActiveSelf);

        game.Wait(4);
        Assert.Equal(mode == eLevelType.Normal, game.CanTouch(panel.SKIP) && panel.SKIP.Object.ActiveSelf);
        // A rally's diamonds are in the file while the loss panel is still open. The later checks,
        // at home and after a restart, must show the same 4, so they are not added again.
        Assert.Equal(kept, game.Leave().ReadSaveFile().DiamondNum);
        game.Return().Tap("BackHome").WaitForHome().Wait(3);

        Assert.Equal((VideoLevel, kept), (game.Save.shootingLevel, game.Save.DiamondNum));
        Assert.Equal(kept, game.Restart().Save.DiamondNum);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 8)]
    public void The_diamond_videos_credit_the_tally_and_play_the_level_again(bool doubled, int diamonds)
    {
        using var game = At(VideoLevel);
        game.Tally.Diamond = 4;
        var panel = game.DeclareLost();
        // The panel is switched by hand before a diamond button is tapped. DiamondReset then
        // credits the 4 diamonds as they are, and DiamondAD credits 8.
        Help.SetBtnState(true, panel.DiamondCon, panel.CommonCon);

        game.WaitForVideo().Wait(0.5).Tap(doubled ? panel.DiamondAD : panel.DiamondReset).WatchVideo().WaitForLevel();

        Assert.Equal((diamonds, VideoLevel, false), (game.Save.DiamondNum, game.Save.shootingLevel, panel.Exists()));
    }

    [Fact]
    public void A_tap_on_the_bare_end_screen_plays_the_level_again()
    {
        using var game = At(VideoLevel);
        var first = Player._instance;
        UIManager._instance.OpenPanel(PanelType.GameOverPanel);

        game.Tap(game.Wait(0.5).Find<GameOverPanel>().OverImage).WaitForLevel();

        // A replay leaves the level number alone, so a different player object is the sign that
        // the level was built anew.
        Assert.NotSame(first, Player._instance);
    }
}
