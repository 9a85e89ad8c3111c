/*
 * Plays the home screen around the board: its buttons and panels, the locks and tickets of the
 * Rally and the Arena, the round of levels, the air drop, the limited gift and the daily claims.
 * The level tests prepare a save at or past the end of the level table, win or restart, and then
 * look at both the stored count and what the screen offers. PastEveryLevel and
 * AssertModesOpenAndNext hold the setup and the final checks shared by the two tests of extreme
 * counts.
 */
namespace FerroWind.Tests;

public class MainScreenTests
{
    [Fact]
    public void EveryButtonOpensItsPanel()
    {
        (string Button, ComPanelType Panel, bool IsInMenu)[] buttons =
        [
            ("Store", ComPanelType.StorePanel, false), ("Speed", ComPanelType.SpeedPanel, false),
            ("Wheel", ComPanelType.RotateWheelPanel, false), ("Vip", ComPanelType.VIPPanel, false),
            ("Rank", ComPanelType.RankPanel, false), ("DailyGift", ComPanelType.ADGiftPanel, false),
            ("Change", ComPanelType.SelectPanel, false), ("SignIn", ComPanelType.SignInPanel, true),
            ("Missions", ComPanelType.MissionPanel, true), ("TimeItems", ComPanelType.TimePropPanel, true),
            ("Charts", ComPanelType.ChartsPanel, true), ("Settings", ComPanelType.SettingPanel, true),
        ];
        // At FeatureLevel all the buttons listed above can be tapped, so one game serves the whole
        // loop.
        using var game = Playtest.AtHome(save => save.PlayerLevel = ComposeGameController.FeatureLevel);
        foreach (var (button, panel, isInMenu) in buttons)
        {
            if (isInMenu)
                game.Tap("Menu").Wait(0.3);
            var opened = game.Tap(button).Wait(0.3).TopPanel!;
            // The panel's class must carry the same name as its enum member, so renaming just one
            // of them fails here.
            Assert.Equal(panel.ToString(), opened.GetType().Name);
            opened.CloseSelf();
            // Gives the panel time to go, so that it does not cover the next button.
            game.Wait(0.5);
        }
    }

    [Theory]
    [InlineData("Rally", false, "open the Rally"), InlineData("Arena", false, "open the Arena")]
    [InlineData("Rally", true, "Out of tickets"), InlineData("Arena", true, "Out of tickets")]
    public void AModeThatIsLockedOrOutOfTicketsSaysSo(string mode, bool isOpen, string tip)
    {
        // Tickets are at zero in all four cases. A locked mode therefore has to name the lock
        // first, and only an open one speaks of tickets. Level 7 opens both modes and level 2
        // neither.
        using var game = Playtest.AtHome(save =>
        {
            (save.isOpenRally, save.ArenaOpenGunLevel, save.RallyTimes, save.ArenaTimes) = (true, 7, 0, 0);
            save.MaxGunLevel = save.shootingLevel = isOpen ? 7 : 2;
        });
        Assert.True(game.Tap(mode).Wait(0.2).Shows(tip));
        Assert.Equal(Constant.HomeScene, game.Scene);
    }

    [Theory]
    [InlineData("Rally")]
    [InlineData("Arena")]
    public void APlayerWhoHasFinishedEveryLevelPlaysTheFirstAgainAndKeepsTheModes(string mode)
    {
        using var game = Playtest.InLevel(prepare: save =>
        {
            // The count stands at the last level of the table, so the win below carries it past
            // the end and the screen offers level 1 again.
            int last = Tables.Levels.listLevelDatas.Count;
            (save.isOpenRally, save.ArenaOpenGunLevel, save.MaxGunLevel, save.shootingLevel) = (true, 7, 7, last);
            save.SpaceUseList = Playtest.Board(6);
        });
        game.DeclareWon();
        game.Tap("Get").DismissInterstitial().WaitForHome().Wait(3);
        Assert.True(game.Shows("LEVEL 1"));

        game.Tap(ComposeUIManager.Current!.btn_Start).WaitForLevel();
        Assert.Equal(1, GameManager.Instance.M_WaveLevelData!.Level);
        game.DeclareLost();
        game.Wait(4).Tap("BackHome").WaitForHome().Wait(1);

        // Level 1 is next, yet the mode must not count as locked: the tap has to lead into one of
        // the SimpleMain scenes.
        Assert.False(game.Tap(mode).Wait(0.2).Shows("open the " + mode));
        Assert.StartsWith(Constant.SimpleMain, game.WaitForLevel().Scene);
    }

    // The count of levels won runs on round the table. At the most it can hold, it may not turn negative and lock the rally.
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MaxValue - 1)]
    [InlineData(int.MaxValue - 300)]
    public void AWinAtTheLargestCountKeepsTheModesAndGoesOnToTheNextLevel(int count)
    {
        using var game = Playtest.InLevel(prepare: save => PastEveryLevel(save, count));
        // Worked out before the win, because the win moves NextLevel on.
        int next = GameManager.Instance.LevelAfter(GameManager.Instance.NextLevel);
        game.DeclareWon();
        // Takes the count from the file right after the win. The same number must still be there
        // after the way home and a restart.
        int saved = game.Leave().ReadSaveFile().shootingLevel;
        // An interstitial may or may not follow this tap, so it is dismissed only if it is there.
        if (game.Return().Tap("Get").IsShowingInterstitial)
            game.DismissInterstitial();
        game.WaitForHome();

        Assert.Equal(saved, game.Restart().Save.shootingLevel);
        // The count may be brought down to stay in range, but not to the table's size or below,
        // where it would no longer stand for a player past all the levels.
        Assert.True(saved > Tables.Levels.listLevelDatas.Count, $"The count went to {saved}.");
        AssertModesOpenAndNext(game, next);
    }

    // Before the count was kept in range, a win at the most turned it negative. Such a save takes up where it was.
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MinValue + 1000)]
    [InlineData(-1)]
    public void ASaveWhoseCountTurnedNegativeKeepsTheModesAndItsPlaceInTheRound(int stored)
    {
        using var game = Playtest.AtHome(save => PastEveryLevel(save, stored));
        // Reads the negative number as the unsigned one with the same bits, so -1 stands for
        // 4294967295. The 1L keeps the sum in 64 bits. Taking one off before the remainder and
        // adding it after keeps levels between 1 and the table's size: in a table of ten levels,
        // -1 leads to level 5.
        int next = (int)((stored + (1L << 32) - 1) % Tables.Levels.listLevelDatas.Count) + 1;

        Assert.True(game.Restart().Save.shootingLevel > Tables.Levels.listLevelDatas.Count);
        AssertModesOpenAndNext(game, next);
    }

    /// <summary>
    /// Meets the other conditions of both modes, so that the count alone can lock them.
    /// </summary>
    static void PastEveryLevel(SaveDataCom save, int count)
    {
        (save.isOpenRally, save.ArenaOpenGunLevel, save.MaxGunLevel, save.shootingLevel) = (true, 7, 7, count);
        save.SpaceUseList = Playtest.Board(6);
    }

    /// <summary>
    /// Expects the home screen to be up. The next level is checked both in GameManager and in the
    /// text on the screen, as the two could differ.
    /// </summary>
    static void AssertModesOpenAndNext(Playtest game, int next)
    {
        var home = ComposeUIManager.Current!;
        Assert.True(game.CanTouch(home.btn_Rally) && game.CanTouch(home.btn_Arena));
        Assert.False(game.Shows("Reach level") || game.Shows("Needs gun"), "A mode is locked.");
        Assert.Equal(next, GameManager.Instance.NextLevel);
        Assert.True(game.Shows(Invariant($"LEVEL {next}")));
    }

    [Fact]
    public void TheAirDropComesAfterAMinuteAndLeavesIfIgnored()
    {
        using var game = Playtest.AtHome(save => save.PlayerLevel = ComposeGameController.FeatureLevel);
        var drop = game.Find<ComposeUIManager>().btn_Airdrop;
        // The waits add up: no drop at 58 seconds, there at 61, and gone again at 81 if it is not
        // tapped.
        Assert.False(game.Wait(58).CanTouch(drop));
        Assert.True(game.Wait(3).CanTouch(drop));
        Assert.False(game.Wait(20).CanTouch(drop));
    }

    [Fact]
    public void TheLimitTimeGiftIsNotOfferedButPaysAnHourIfShown()
    {
        using var game = Playtest.AtHome(save => save.CoinsNum = 0);
        var gift = game.Find<ComposeUIManager>().btn_GiftLimitTime;
        Assert.False(game.CanTouch(gift));

        // The game leaves the gift hidden, so the test shows it by hand to reach its reward.
        gift.SetActive(true);
        game.Tap(gift).Wait(AdCard.VideoSeconds + 2);
        // An hour is 3600 times TotalMoney, the income of one second. The gift hides itself once
        // it has paid.
        Assert.Equal((3600 * game.Economy.TotalMoney, false), (game.Save.CoinsNum, game.CanTouch(gift)));
    }

    [Fact]
    public void DailyClaimsMadeOnThe31stAreOverInALaterMonth()
    {
        using var game = Playtest.AtHome(save =>
        {
            // 31 is the highest day number there is, so a check that only looked for a higher day
            // of the month would never see that a new day had come.
            save.LastSignInDay = save.LastGetMergeRewardDay = new DateTime(Clock.Now.Year, 1, 31);
            (save.HaveGetMergeReward, save.MergeTimes) = (true, Missions.MergesNeeded);
        });
        Assert.True(game.Find<ComposeUIManager>().redPointCheckIn.Object.ActiveSelf);
        // Both the claim and the merges counted towards it start afresh when the home screen
        // opens.
        Assert.Equal((false, 0), (game.Save.HaveGetMergeReward, game.Save.MergeTimes));
    }
}
