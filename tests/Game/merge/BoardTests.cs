/*
 * Plays the merge board through a running game: a test prepares a save, acts by dragging, tapping
 * and waiting, then compares the saved board, the guns, the boxes or the coins. A board is a list
 * with one gun id per cell, or Empty, and the same ids index Tables.Guns. With starts a game with
 * no coins and a high MaxGunLevel. Tests that depend on the usual coins, on an unlock or on their
 * own setup call AtHome directly. Calls chain in playing order, so a missing Wait between two
 * actions is deliberate: the second then falls into the animation of the first.
 */
using static FerroWind.Tools.Playtest;

namespace FerroWind.Tests;

public class BoardTests
{
    /// <summary>
    /// Gun ids count from zero, so the highest is one below the count and has no next gun to merge
    /// into.
    /// </summary>
    const int TopGun = Constant.GunCount - 1;

    [Fact]
    public void AGunMovesToAFreeCellAndSwapsWithAnUnequalGun()
    {
        using var game = With(Board(0, 1));
        game.Drag(game.GunOn(0), game.Cell(3));
        Assert.Equal(Board(Empty, 1, Empty, 0), game.Save.SpaceUseList);

        // Gun 0 now stands in cell 3 and is dropped on cell 1. The unequal guns trade cells,
        // giving 0 in cell 1 and 1 in cell 3.
        game.Drag(game.GunOn(3), game.GunOn(1));
        // Checks the gun's place on the screen as well as the save, since either could change
        // without the other. The restart then shows that the swap reached the file.
        Assert.Equal(PlaceOf(game.Cell(3)), PlaceOf(game.Guns.Single(gun => gun.ID == 1)));
        Assert.Equal(Board(Empty, 0, Empty, 1), game.Restart().Save.SpaceUseList);
    }

    [Fact]
    public void EqualGunsLightUpAndMergeIntoTheNextWhichEarnsExperience()
    {
        using var game = With(Board(1, 1, 0));
        // The gun is held over its equal without being released, because the light is expected
        // during the drag. Only the gun underneath lights up, not the one being dragged.
        game.Press(game.GunOn(0)).MoveTo(PlaceOf(game.GunOn(1)));
        Assert.Equal([game.GunOn(1)], game.Guns.Where(gun => gun.effectImage.ActiveSelf));

        game.Release().Wait(MergeSeconds);
        Assert.Equal(Board(Empty, 2, 0), game.Save.SpaceUseList);
        Assert.Equal(Tables.Guns[2].Profit + Tables.Guns[0].Profit, game.Economy.TotalMoney);
        Assert.False(game.Economy.bowsManager.Image_Drag.Object.ActiveSelf);
        // The tuple is read from left to right: the first value is taken right after the merge,
        // the second a second later. Experience therefore has to arrive late, and its amount comes
        // from the merged gun 1, not from the resulting gun 2.
        Assert.Equal((0, int.Parse(Tables.Guns[1].mergeExp, CultureInfo.InvariantCulture)),
            (game.Save.PlayerExp, game.Wait(1).Save.PlayerExp));
    }

    [Fact]
    public void ANewBestGunIsSelectedAndCelebrated()
    {
        // Uses AtHome because the MaxGunLevel that With sets would hide the unlock. Levels count
        // from one and ids from zero, so the new gun 1 is level 2.
        using var game = AtHome(save => save.SpaceUseList = Board(0, 0)).Merge(0, onto: 1);
        Assert.Equal((2, 2), (game.Save.MaxGunLevel, game.Save.SelectGun));
        Assert.IsType<UnlockPanel>(game.TopPanel);
    }

    [Fact]
    public void AGunThatIsBeingMergedIntoTakesNoSecondGun()
    {
        using var game = With(Board(0, 0, 0));
        // The second drag follows without a wait, while the first merge is still running. The gun
        // from cell 2 has to stay in its own cell.
        game.Drag(game.GunOn(0), game.GunOn(1)).Drag(game.GunOn(2), game.GunOn(1)).Wait(1);
        Assert.Equal(Board(Empty, 1, 0), game.Save.SpaceUseList);
        Assert.Equal(2, game.Guns.Count);
    }

    [Fact]
    public void TopGunsNeverMergeAndTheAutomaticMergePassesOverThem()
    {
        // Merging the top pair by hand changes nothing. The automatic merge then turns the two 0s
        // into a 1 and leaves the top pair, so three guns remain.
        using var game = With(Board(0, 0, TopGun, TopGun), save => save.OpenAuto = true).Merge(2, onto: 3);
        Assert.Equal([1, TopGun, TopGun], game.Tap("Auto").Wait(1).Guns.Select(gun => gun.ID).Order());
    }

    [Fact]
    public void AGunSellsForHalfItsFirstPriceAndTheStandSelectsOne()
    {
        using var game = With(Board(2, 3), save => save.BeiList = [9, 9, 9]);
        game.Drag(game.GunOn(0), game.Find(Droppable.RecycleButton)).Drag(game.GunOn(1), game.Find(Droppable.GunStand));
        // Coins started at zero, so the balance is the sale alone: half the Price in the table,
        // whatever BeiList holds.
        Assert.Equal(Tables.Guns[2].Price / 2, game.Save.CoinsNum);
        Assert.Equal(Board(Empty, 3), game.Save.SpaceUseList);
        // The stand takes the level, id 3 plus one, and the gun stays on its cell.
        Assert.Equal(4, game.Save.SelectGun);
    }

    [Fact]
    public void EachPurchaseCostsMoreUntilTheBoardIsFull()
    {
        using var game = AtHome(setup: new() { Phone = phone => phone.Ads.Loading.Outcome = Outcome.Fails });
        var gun = Tables.Guns[0];
        double coins = game.Save.CoinsNum, rise = double.Parse(gun.planePriceCoefficient, CultureInfo.InvariantCulture);
        game.Tap("Buy").Tap("Buy").Tap("Buy").Tap("Buy").Wait(0.2);
        Assert.Equal(Board(0, 0, 0, 0), game.Save.SpaceUseList);
        // Only three of the four taps are paid, each price being the last one times the rise. The
        // fourth tap finds the four cells of level 1 full. With a rise of 1.1 the sum would be 1 +
        // 1.1 + 1.21 = 3.31 prices.
        Assert.Equal(gun.Price * (1 + rise + rise * rise), coins - game.Save.CoinsNum, tolerance: 0.01);
        Assert.True(game.Shows("No room"));
    }

    [Fact]
    public void WithoutCoinsTheBuyButtonIsGreyAndPointsToTheFight()
    {
        using var game = With(Board(0));
        // Grey is only a look here: the button still takes the tap and answers with both tips, but
        // no gun is added.
        Assert.True(game.Find("Buy").Require<Button>().IsGreyed);
        Assert.True(game.Tap("Buy").Shows("Not enough coins") && game.Shows("Clear a level"));
        Assert.Single(game.Guns);
    }

    /// <summary>
    /// Cells are the player level plus three, up to twelve: level 7 gives 10, level 9 gives 12, and
    /// level 20 still 12.
    /// </summary>
    [Theory]
    [InlineData(1, 4), InlineData(4, 7), InlineData(7, 10), InlineData(9, 12), InlineData(20, 12)]
    public void EveryCellOfAPlayerLevelCanBeReached(int playerLevel, int cells)
    {
        using var game = AtHome(save => (save.PlayerLevel, save.SpaceUseList) = (playerLevel, Board()),
            new() { Phone = phone => phone.Ads.Loading.Outcome = Outcome.Fails });
        // Counts the cells a finger can reach rather than the length of the list, so a covered or
        // off-screen cell fails the test.
        Assert.Equal(cells, game.Economy.spacesManager.SpaceList.Count(game.CanTouch));
    }

    [Fact]
    public void ANewPlayerLevelOpensACell()
    {
        // Starts one point short of the next level, so that a single merge is enough to reach it.
        using var game = With(Board(0, 0),
            save => save.PlayerExp = int.Parse(Tables.PlayerLevels[0].levelUpEXP, CultureInfo.InvariantCulture) - 1);
        game.Merge(0, onto: 1).Wait(1);
        Assert.IsType<PlayerLevelPanel>(game.TopPanel);
        Assert.Equal((2, 0, 5), (game.Save.PlayerLevel, game.Save.PlayerExp, game.Economy.spacesManager.SpaceList.Count));
    }

    [Fact]
    public void TheHandPointsOutAPairOnceTheBoardHasRested()
    {
        using var game = With(Board(0, 1, 0), save => save.PlayerLevel = 2);
        var hand = game.Economy.bowsManager.handImage.Object;
        Assert.False(hand.ActiveSelf);
        // After five seconds at rest the hand shows, and it must not block touches on the gun it
        // points to.
        Assert.True(game.Wait(5).CanTouch(game.GunOn(0)) && hand.ActiveSelf);
        Assert.False(game.Merge(0, onto: 2).Wait(0.1).Economy.bowsManager.handImage.Object.ActiveSelf);
    }

    [Fact]
    public void AFreeBoxBlocksItsCellAndOpensAtATapOrByItself()
    {
        using var game = With(Board(3));
        var box = game.WaitUntil(() => game.Boxes.Count > 0).Wait(0.3).Boxes.Single();
        game.Drag(game.GunOn(0), box.btn_Box);
        Assert.Equal(Board(3), game.Save.SpaceUseList);
        // The box's id is read before the tap and the gun is looked up after it, so the gun that
        // appears is compared with what the box promised.
        Assert.Equal(box.getid, game.Tap(box.btn_Box).GunOn(box.gettargetSpace.Index).ID);

        // This box is left untouched. It opens by itself within about eight seconds, which makes
        // the third gun.
        game.WaitUntil(() => game.Boxes.Count > 0).Wait(8.1);
        Assert.Equal(3, game.Guns.Count);
    }

    [Fact]
    public void ABigBoxThatIsLeftAloneVanishesWithItsGun()
    {
        // Level 3 has six cells, so five guns leave just one for the box. Its gun must not be in
        // the saved board while the box is unopened.
        using var game = With(Board(0, 1, 2, 3, 4), save => save.PlayerLevel = 3);
        Assert.True(game.Boxes.Single().isAdBox);
        Assert.Equal(Board(0, 1, 2, 3, 4), game.Leave().ReadSaveFile().SpaceUseList);
        Assert.Empty(game.Return().Wait(15).Boxes);
        Assert.True(game.Economy.spacesManager.HasFreeCell);
    }

    [Fact]
    public void OwedGunsWaitForFreeCells()
    {
        using var game = With(Board(0, 1, 2), save => (save.ExtraGuns, save.NeedSendGunNum) = ([7], 2));
        // The one free cell goes to the gun listed in ExtraGuns, and NeedSendGunNum stays at 2. It
        // drops to 1 only when the sale below frees another cell.
        Assert.Equal((7, 2), (game.Boxes.Single().getid, game.Save.NeedSendGunNum));
        game.Drag(game.GunOn(0), game.Find(Droppable.RecycleButton)).Wait(0.2);
        Assert.Equal((2, 1), (game.Boxes.Count, game.Save.NeedSendGunNum));
    }

    [Fact]
    public void GunsSavedPastTheLargestBoardWaitAsOwedGunsAndEarnOnceTheyStandOnIt()
    {
        // Fifteen entries for twelve cells: the first twelve end with gun 10. Of the rest, 11 and
        // 12 become owed guns and Empty is dropped.
        List<int> saved = [0, 0, .. Enumerable.Range(1, 9), 10, 11, Empty, 12];
        using var game = With(saved, save => save.PlayerLevel = 9);
        Assert.Equal(saved[..SpacesManager.maxSpaceCount], game.Save.SpaceUseList);
        Assert.Equal([11, 12], game.Save.ExtraGuns);
        Assert.Equal(saved[..SpacesManager.maxSpaceCount].Sum(gun => Tables.Guns[gun].Profit), game.Economy.BoardProfit);

        // The merge frees cell 0, which goes to the first owed gun, 11. Nine seconds are enough
        // for its box to open by itself, while 12 goes on waiting.
        game.Merge(0, onto: 1).Wait(9);
        Assert.Equal(Board([11, 1, .. saved[2..SpacesManager.maxSpaceCount]]), game.Save.SpaceUseList);
        Assert.Equal([12], game.Restart().Save.ExtraGuns);
    }

    /// <summary>A penniless player who has seen better guns than these, so that no merge is interrupted by an unlock.</summary>
    static Playtest With(List<int> board, Action<SaveDataCom>? prepare = null) => AtHome(save =>
    {
        (save.SpaceUseList, save.MaxGunLevel, save.CoinsNum) = (board, Math.Max(8, board.Max() + 1), 0);
        // Runs last, so a test can override the values set above. MaxGunLevel is at least 8, or
        // one above the highest id: a board holding gun 12 gives 13.
        prepare?.Invoke(save);
    });
}
