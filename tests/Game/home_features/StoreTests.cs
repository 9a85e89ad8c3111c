/*
 * Buys guns, cards and time items through the store and its related panels, and compares the
 * prices on the buttons with what leaves the save. Most tests enter by InStore, which prepares a
 * save and walks to the store, and pick a gun by its terms with Row. Refusals are checked as
 * closely as purchases: they must show their tip and cost nothing. The card offer and the time
 * items are reached from home instead.
 */
namespace FerroWind.Tests;

public class StoreTests
{
    [Fact]
    public void ACoinGunCostsWhatItShowsAndMoreTheNextTime()
    {
        using var game = InStore(save => (save.CoinsNum, save.SpaceUseList) = (1e7, Playtest.Board()));
        var row = Row(game, StoreTerms.Coins);
        // Read before the tap, since buying changes the label. It is parsed back from display
        // text, so the cost below may differ from it by one percent.
        double shown = Money.GetDouble(row.BuyButton.Label!.Value);

        game.ScrollTo(row).Tap(row.BuyButton);
        Assert.Equal(shown, 1e7 - game.Save.CoinsNum, tolerance: shown * 0.01);
        Assert.True(Money.GetDouble(row.BuyButton.Label!.Value) > shown);
        // Reading the board after a restart shows that the gun was saved, and Single that it was
        // delivered once.
        Assert.Single(game.Restart().Save.SpaceUseList!, gun => gun == 0);
    }

    [Fact]
    public void TheStoreOpensOnTheBestGunsAndAGreyPriceLightsUpOnceItIsEarned()
    {
        using var game = InStore(save => (save.CoinsNum, save.SpaceUseList) = (0, Playtest.Board(11)));
        var store = game.Find<StorePanel>();
        var inView = store.GunRows.Where(row => store.WeaponPanel.Object.ScreenRect.Contains(Playtest.PlaceOf(row)));
        // With guns up to index 11 unlocked, the six rows in view must be 6 to 11, in that order.
        Assert.Equal(Enumerable.Range(6, 6), inView.Select(row => row.Gun));

        var button = store.GunRows[6].BuyButton;
        // Brings the balance to exactly one coin below the price: from 0 coins and a price of 1000
        // it would add 999. The gun on the board then earns the rest, which must light the button
        // with no tap.
        game.Economy.AddCoins(game.Economy.PriceOf(6) - 1 - game.Save.CoinsNum);
        Assert.True(button.IsGreyed);
        game.WaitUntil(() => game.Save.CoinsNum > game.Economy.PriceOf(6));
        Assert.False(button.IsGreyed);
    }

    [Theory]
    [InlineData(StoreTerms.Coins, false, "Not enough coins")]
    [InlineData(StoreTerms.Diamonds, false, "Not enough diamonds")]
    [InlineData(StoreTerms.Coins, true, "No room")]
    [InlineData(StoreTerms.Diamonds, true, "No room")]
    public void ARefusedGunCostsNothing(StoreTerms offer, bool richOnAFullBoard, string tip)
    {
        // Each refusal needs a single cause: an empty purse with room on the board, or plenty of
        // money with no room.
        var (coins, diamonds) = richOnAFullBoard ? (1e9, 9999) : (0, 0);
        using var game = InStore(save =>
        {
            (save.CoinsNum, save.DiamondNum) = (coins, diamonds);
            save.SpaceUseList = richOnAFullBoard ? Playtest.Board(0, 1, 2, 3) : Playtest.Board();
        });
        var row = Row(game, offer);
        game.ScrollTo(row).Tap(row.BuyButton).Wait(0.2);
        Assert.True(game.Shows(tip));
        // Guns on the board may earn during the test, so coins can only be checked for not
        // falling, while diamonds must match exactly.
        Assert.True(game.Save.CoinsNum >= coins);
        Assert.Equal(diamonds, game.Save.DiamondNum);
    }

    [Fact]
    public void AVideoGunIsOwedWhileTheBoardIsFull()
    {
        using var game = InStore(save => save.SpaceUseList = Playtest.Board(0, 1, 2, 3));
        var row = Row(game, StoreTerms.Video);
        game.ScrollTo(row).Tap(row.BuyButton).WatchVideo();
        // The row's ID counts from 1 and owed guns from 0, so a row showing 5 is owed as 4.
        Assert.Equal([int.Parse(row.ID.Value, CultureInfo.InvariantCulture) - 1], game.Restart().Save.ExtraGuns);
    }

    [Fact]
    public void CardsAreBoughtInOrderAndADiscountLowersPricesAtOnce()
    {
        // The coins cover the first discount card and nothing beyond it, so the later tap on an
        // income card has to fail.
        using var game = InStore(save => (save.CoinsNum, save.Card1Level) = (CardLine.Discount.Cards[0].Price, 9));
        var gun = Row(game, StoreTerms.Coins);
        double fullPrice = Money.GetDouble(gun.BuyButton.Label!.Value);
        var list = game.Tap("StoreCards").Find<StorePanel>().PrivilegePanel;
        // Called afresh for each check, because a purchase changes the list of rows.
        List<StoreCardRow> Cards() => list.GetAllInChildren<StoreCardRow>();

        game.Tap(Cards()[1].BuyButton).Frames(1);
        Assert.Equal((9, 1), (game.Save.Card1Level, game.Save.Card2Level));
        // The first discount takes off 5 percent: a price of 1000 must read 950, give or take 5.
        Assert.Equal(fullPrice * 0.95, Money.GetDouble(gun.BuyButton.Label!.Value), tolerance: fullPrice * 0.005);
        Assert.Equal(["Golden Touch", "Sharp Tools", "Blueprints"], Cards().Take(3).Select(card => card.ItemName.Value));
        Assert.Equal("Spare Parts", Cards()[^1].ItemName.Value);

        game.Tap(Cards()[0].BuyButton);
        Assert.Equal(9, game.Save.Card1Level);
        Assert.True(game.Shows("Not enough coins"));
    }

    /// <summary>
    /// A level of 10 is a complete line, so the one purchase must raise the other line from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10, 1)]
    [InlineData(0, 10, 1, 10)]
    public void ThePopUpOffersTheLineThatIsNotComplete(int income, int discount, int incomeAfter, int discountAfter)
    {
        using var game = Playtest.AtHome(save => (save.CoinsNum, save.Card1Level, save.Card2Level) = (1e12, income, discount));
        // Found without being opened, since a player this rich is met by the offer at home.
        var offer = game.Find<StorePopPanel>();
        game.Tap("BuyCard");
        Assert.Equal((incomeAfter, discountAfter), (game.Save.Card1Level, game.Save.Card2Level));
        Assert.False(offer.IsOpen);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 48)]
    public void ATimeItemPaysItsHoursOfIncome(int item, int hours)
    {
        using var game = Playtest.AtHome(
            save => (save.DiamondNum, save.CoinsNum, save.SpaceUseList) = (999, 0, Playtest.Board(0)));
        double income = ComposeGameController.Instance.TotalMoney;
        game.Tap(game.Open<TimePropPanel>().PoropList[item].BuyButton).Wait(2.5);
        Assert.Equal(999 - Tables.Sheet<TimeItemPool>().timeItemDatas[item].diamond, game.Save.DiamondNum);
        // Coins divided by income per second give seconds of income: four hours are 14400. Up to
        // ten more are allowed for what the gun earns while the test waits.
        Assert.InRange(game.Save.CoinsNum / income - hours * 3600, 0, 10);
    }

    static Playtest InStore(Action<SaveDataCom> prepare)
    {
        var game = Playtest.AtHome(save =>
        {
            // Set before the test's own preparation runs, so a test can override it.
            save.MaxGunLevel = 12;
            prepare(save);
        });
        // A rich player is met by the card offer.
        PanelManager.Instance.GetUI(ComPanelType.StorePopPanel)?.CloseSelf();
        return game.Tap("Store").Wait(0.4);
    }

    /// <summary>
    /// Chosen by terms and not by index, so the tests need not know which gun is sold for what.
    /// </summary>
    static StoreGunRow Row(Playtest game, StoreTerms offer) =>
        game.Find<StorePanel>().GunRows.First(row => row.Terms == offer);
}
