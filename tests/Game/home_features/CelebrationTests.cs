/*
 * Brings up the panels that reward a player or offer a gun, answers them in each possible way and
 * checks that diamonds, coins and guns come out exactly once. LevelUp and Offer open the two main
 * panels, and RewardOf reads from the tables what a level should pay. Several tests quit or
 * restart before they look, because an unanswered panel must settle its reward or gun on the way
 * out.
 */
using static FerroWind.Tools.Playtest;

namespace FerroWind.Tests;

public sealed class CelebrationTests
{
    /// <summary>
    /// The guns count from 0, so these are levels 1 and 3. The cell is the one beside the starting
    /// gun.
    /// </summary>
    const int Bought = 0, Offered = 2, ReservedCell = 1;

    [Theory]
    [InlineData("take", 1)]
    [InlineData("video", 2)]
    [InlineData("quit", 1)]
    [InlineData("look away, then take", 1)]
    public void ALevelsRewardIsPaidOnce(string answer, int times)
    {
        using var game = AtHome(save => save.PlayerLevel = 5);
        // The copy keeps the amounts from before the level is reached, as game.Save goes on
        // changing. A player of level 5 is paid for level 6.
        var (before, reward) = (game.Save.Copy(), RewardOf(6));
        var panel = LevelUp(game);

        if (answer == "look away, then take")
            game.Leave().Return();
        // Quitting falls through without a tap. In the remaining cases the second tap hits the
        // place of the closed button, to show that it pays nothing more.
        if (answer == "video")
            game.Tap(panel.btn_Ad).WatchVideo();
        else if (answer != "quit")
            game.Tap(panel.btn_Close).Tap(PlaceOf(panel.btn_Close));

        var saved = game.Quit().ReadSaveFile();
        // Read from the file after quitting, so the reward has to be saved and not just shown.
        Assert.Equal(before.DiamondNum + times * reward.Diamonds, saved.DiamondNum);
        // The board goes on earning a little meanwhile.
        Assert.Equal(times, (saved.CoinsNum - before.CoinsNum) / reward.Coins, tolerance: 0.1);
    }

    [Fact]
    public void ALevelThatReplacesAnUntakenOnePaysItAndTheLastCellComesAtLevelNine()
    {
        using var game = AtHome(save => save.PlayerLevel = 8);
        Assert.True(LevelUp(game).spaceAward.ActiveSelf);
        Assert.Equal(12, game.Find<SpacesManager>().SpaceList.Count);

        // The panel for level 9 is still unanswered when level 10 arrives, so its reward must be
        // paid without a tap.
        var panel = LevelUp(game);
        Assert.False(panel.spaceAward.ActiveSelf);
        game.Tap(panel.btn_Close).Wait(3);
        // The player starts without diamonds, so the sum of both levels is the whole balance.
        Assert.Equal(RewardOf(9).Diamonds + RewardOf(10).Diamonds, game.Save.DiamondNum);
        Assert.False(panel.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAVideoPaysANewGunsDiamonds(bool watches)
    {
        using var game = AtHome(save => (save.SpaceUseList, save.MaxGunLevel, save.PlayerLevel) = (Board(5, 5), 6, 20));
        var panel = game.Drag(game.GunOn(0), game.GunOn(1)).Wait(1).Find<UnlockPanel>();
        Assert.Equal("Lv.7", panel.text_Level.Value);

        (watches ? game.Tap(panel.btn_Ad).WatchVideo() : game.Tap(panel.btn_Close)).Wait(3);
        // Index 6 is the gun of level 7, made from two of level 6.
        Assert.Equal(watches ? int.Parse(Tables.Guns[6].diamondReward, CultureInfo.InvariantCulture) : 0, game.Save.DiamondNum);
        Assert.False(panel.IsOpen);
    }

    [Theory]
    [InlineData("decline", Bought, 3)]
    [InlineData("diamonds", Offered, 0)]
    [InlineData("video", Offered, 3)]
    [InlineData("quit", Bought, 3)]
    public void AnUpgradeOfferEndsWithOneGunOnItsCell(string answer, int gun, int diamondsLeft)
    {
        using var game = AtHome(save => save.DiamondNum = 3);
        var panel = Offer(game);
        // Quitting does nothing here; the restart below ends the offer while it is still open.
        _ = answer switch
        {
            "decline" => game.Tap(panel.btn_Close),
            "diamonds" => game.Tap(panel.btn_Get),
            "video" => game.Tap(panel.btn_Free).WatchVideo(),
            _ => game,
        };

        // Cell 0 keeps the gun that was there and cell 1 gets the one decided on. The offer costs
        // 3 diamonds, so only that way leaves 0.
        Assert.Equal(Board(0, gun), game.Restart().Save.SpaceUseList);
        Assert.Equal(diamondsLeft, game.Save.DiamondNum);
    }

    [Fact]
    public void TooFewDiamondsLeaveTheOfferOpenAndADeclinedStoreGunComesInItsBox()
    {
        using var game = AtHome(save => save.DiamondNum = 2);
        var panel = Offer(game, fromStore: true);
        // Two diamonds are one short, so the purchase brings up TipsAd, which is closed to get
        // back to the offer.
        game.Tap(panel.btn_Get).Wait(0.5).Tap(game.Find<TipsAd>().closeBtn).Wait(0.5);
        Assert.Equal((2, true), (game.Save.DiamondNum, panel.IsOpen));

        Assert.Equal(Bought, game.Tap(panel.btn_Close).Find<BoxScript>().getid);
    }

    [Fact]
    public void LeavingAnOfferEndsItsWaitForAVideoAndTheNextOfferIsLive()
    {
        using var game = AtHome().RunOutOfVideos();
        var panel = Offer(game);
        // With no video loaded the tap starts a wait. Closing the offer must cancel it, or the
        // restored video would start within the 3 seconds.
        game.Tap(panel.btn_Free).Tap(panel.btn_Close).RestoreVideos().Wait(3);
        Assert.False(game.IsShowingVideo);

        // Takes another cell, since the declined offer has left its gun on the first.
        Assert.True(game.Tap(Offer(game, cell: 2).btn_Free).IsShowingVideo);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGiftBoxGivesItsGunForAVideoAndOtherwiseFreesItsCell(bool watches)
    {
        using var game = AtHome();
        // Gun 4 counts from 0, which is why the panel says level 5.
        ComEventCenter.Broadcast(ComEventTypeEnum.AddItem, 4, BoxKind.Big);
        var box = game.Wait(0.5).Find<BoxScript>();
        // Long enough for a box that was left alone to vanish.
        var panel = game.Tap(box.btn_Box).Wait(16).Find<GiftBoxPanel>();
        Assert.Equal("Lv.5", panel.text_LeftLv.Value);

        (watches ? game.Tap(panel.btn_Free).WatchVideo() : game.Tap(panel.btn_Close)).Frames(2);
        Assert.Equal(watches ? 4 : Constant.EmptyCell, game.Save.SpaceUseList![box.gettargetSpace.Index]);
        Assert.Equal((watches, true), (box.gettargetSpace.isOccupied, box.IsDestroyed));
    }

    /// <summary>
    /// The tables start at level 1, so level 6 is entry 5. Parsing is invariant so that the
    /// machine's language cannot change the numbers.
    /// </summary>
    static (int Diamonds, double Coins) RewardOf(int level) =>
        (int.Parse(Tables.PlayerLevels[level - 1].rewardDiamond, CultureInfo.InvariantCulture),
            Money.GetDouble(Tables.PlayerLevels[level - 1].levelUpReward));

    static PlayerLevelPanel LevelUp(Playtest game)
    {
        var economy = game.Find<ComposeGameController>();
        // A full level's worth of experience is enough for the next level, however much was
        // already gathered.
        economy.AddExp(economy.NowMaxExp);
        return game.Wait(0.3).Find<PlayerLevelPanel>();
    }

    static LevelUpPanel Offer(Playtest game, bool fromStore = false, int cell = ReservedCell)
    {
        // The cell is marked as taken before the panel opens, because the offer holds it until it
        // is answered.
        var reserved = game.Find<SpacesManager>().SpaceList[cell].Set(it => it.isOccupied = true);
        return game.Open<LevelUpPanel>().Set(panel => panel.SetData(new LevelUpOffer(Bought, Offered, reserved, fromStore)));
    }
}
