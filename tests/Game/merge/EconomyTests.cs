/*
 * Checks how coins are written, earned and kept: the text form of money, the board's pay at each
 * tick, the income of an absence, and gains still in flight when the game is left. Earning starts
 * a home screen with guns 0 and 2 and no coins, and Profit sums the same two guns from the tables,
 * so expected amounts are multiples of Profit. Absences are made by Leave and Return with a time
 * span, or by moving the calendar between Quit and Start. Restart shows what the file really
 * holds.
 */
using static FerroWind.Tools.Playtest;

namespace FerroWind.Tests;

public class EconomyTests
{
    /// <summary>
    /// Whole amounts below a thousand have no decimals, others have two. Rounding can carry into
    /// the next letter, so 999999995904 is 1.00T, and past Y the number itself grows.
    /// </summary>
    [Theory]
    [InlineData(0, "0"), InlineData(-7, "-7"), InlineData(999.5, "999.50"), InlineData(1500, "1.50K")]
    [InlineData(123456789, "123.46M")]
    [InlineData(999999995904, "1.00T"), InlineData(5e27, "5000.00Y")]
    public void MoneyIsWrittenShortAndReadBack(double amount, string text)
    {
        Assert.Equal(text, Money.GetString(amount));
        // Two decimals lose digits, so the reading may differ by one part in ten thousand: 123.46M
        // is about 3,200 off 123456789.
        Assert.Equal(amount, Money.GetDouble(text), tolerance: Math.Abs(amount) * 1e-4);
    }

    /// <summary>
    /// Nine seconds hold three ticks, and six while the speed-up lasts. The card leaves the ticks
    /// alone and raises the pay by its percentage.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3), InlineData(100, 0, 6), InlineData(0, 1, 3)]
    public void TheBoardPaysAtEveryTick(float speedSeconds, int cards, int ticks)
    {
        using var game = Earning(save => (save.LastSpeedTime, save.Card1Level) = (speedSeconds, cards)).Wait(9);
        double bonus = cards > 0 ? double.Parse(Tables.Cards[0].discount, CultureInfo.InvariantCulture) / 100 : 0;
        Assert.Equal(ticks * Profit * (1 + bonus), game.Save.CoinsNum, tolerance: 0.01);
    }

    /// <summary>
    /// A clock set back and an absence of two minutes pay nothing. 3.5 minutes are 210 seconds in
    /// the first band, and 90 minutes are 3600 in the first plus 1800 in the second.
    /// </summary>
    [Theory]
    [InlineData(-600, 0, 0, 0), InlineData(2, 0, 0, 0), InlineData(3.5, 210, 0, 0), InlineData(5, 300, 0, 4)]
    [InlineData(90, 3600, 1800, 6)]
    public void AnAbsencePaysByItsBandsAndBringsBoxes(double minutes, int firstBandSeconds, int secondBandSeconds, int boxes)
    {
        // Level 9 gives twelve cells, so beside the two guns there is room for all six boxes.
        using var game = Earning(save => save.PlayerLevel = 9).Leave().Return(TimeSpan.FromMinutes(minutes)).Wait(0.3);
        var bands = Tables.Sheet<OfflineIncomePool>().offlineIncomeDatas;
        // Absences pay by the second rather than by the tick, and multiple is a percentage, hence
        // the division by 100.
        double expected = Profit * (firstBandSeconds * bands[0].multiple + secondBandSeconds * bands[1].multiple) / 100;
        Assert.Equal(expected, game.Economy.offlineMoney, tolerance: 1);
        Assert.Equal(expected > 0, game.TopPanel is OfflinePanel);
        Assert.Equal(boxes, game.Boxes.Count(box => !box.isAdBox));
    }

    [Fact]
    public void AbsencesAreCappedAddUpAndAreInTheSaveUntilTaken()
    {
        using var game = Earning().Leave().Return(TimeSpan.FromMinutes(ComposeGameController.OfflineMinutes)).Wait(0.3);
        double longest = game.Economy.offlineMoney;
        // Nine days pay no more than OfflineMinutes does. The first sum was not taken, so the
        // panel has to show both together.
        game.Leave().Return(TimeSpan.FromDays(9)).Wait(0.3);
        Assert.True(game.Shows(Money.GetString(2 * longest)));

        Assert.Equal(2 * longest, game.Restart().Save.CoinsNum);
        Assert.IsNotType<OfflinePanel>(game.TopPanel);
    }

    [Fact]
    public void TheFirstAbsenceAfterALevelIsPaidToo()
    {
        using var game = Earning().EnterLevel().WinLevel().Wait(3);
        game.Tap(game.Find<LevelUpGiveCoinPanel>().btn_Get).WaitForHome().Leave().Return(TimeSpan.FromHours(1)).Wait(0.3);
        Assert.IsType<OfflinePanel>(game.TopPanel);
        Assert.True(game.Economy.offlineMoney > 0);
    }

    [Fact]
    public void SwitchingWindowsDuringTheLoadingBarKeepsTheNightsIncome()
    {
        using var game = Earning().Quit();
        game.Calendar.Now += TimeSpan.FromHours(8);
        // The short switch happens before home has loaded. It must not replace the eight hours
        // since the quit with its own few moments.
        game.Start().Wait(0.3).Leave().Return().WaitForHome();
        Assert.True(game.Economy.offlineMoney > 0);
    }

    [Fact]
    public void AGainAnnouncedDuringAFlightAddsToIt()
    {
        // An empty board earns nothing, so the coins below come from the two announced gains
        // alone.
        using var game = Earning(save => save.SpaceUseList = Board());
        Gains.Announce(3, 500);
        game.Wait(1);
        Gains.Announce(4, 70);
        // One second into the flight nothing has been credited yet. Both gains land together
        // later: 3 + 4 diamonds and 500 + 70 coins.
        Assert.Equal((0, 0), (game.Save.DiamondNum, game.Save.CoinsNum));
        Assert.Equal((7, 570), (game.Wait(2.2).Save.DiamondNum, game.Save.CoinsNum));
        Assert.Equal((7, 570), (game.Restart().Save.DiamondNum, game.Save.CoinsNum));
    }

    public static TheoryData<string> WaysToGo => ["quit", "switch windows", "reload the scene"];

    [Theory, MemberData(nameof(WaysToGo))]
    public void WhatIsStillOnItsWayIsKeptOnce(string wayToGo)
    {
        using var game = Earning(save => (save.SpaceUseList, save.MaxGunLevel) = (Board(1, 1, 3, 3), 8)).Merge(0, onto: 1);
        game.Economy.bowsManager.AddBow(5, BoxKind.Free);
        Gains.Announce(3, 1e7);
        GameManager.Instance.GetDiamondInLevet(20);

        // "quit" takes neither branch, because the Restart below is the quit itself.
        if (wayToGo == "switch windows")
            game.Leave().Return().Wait(3);
        if (wayToGo == "reload the scene")
        {
            GameManager.GoTo(Constant.HomeScene);
            game.Frames(2).WaitForHome();
        }
        var save = game.Restart().Save;
        // The merged gun 2 stands in cell 1 and the box's gun 5 in cell 0, which the merge freed.
        // A gain paid twice would break the exact 3 + 20 diamonds. Coins get a range because the
        // board goes on earning.
        Assert.Equal(Board(5, 2, 3, 3), save.SpaceUseList);
        Assert.Equal((23, int.Parse(Tables.Guns[1].mergeExp, CultureInfo.InvariantCulture)), (save.DiamondNum, save.PlayerExp));
        Assert.InRange(save.CoinsNum, 1e7, 1.1e7);
    }

    [Fact]
    public void QuittingInTheMiddleOfAMergeLosesNeitherGun()
    {
        using var game = Earning(save => save.SpaceUseList = Board(0, 0));
        // No wait follows the drag, so the restart falls into the merge, and the file must still
        // hold both guns in their cells.
        Assert.Equal(Board(0, 0), game.Drag(game.GunOn(0), game.GunOn(1)).Restart().Save.SpaceUseList);
    }

    /// <summary>
    /// Has to name the same guns as the board in Earning, or the expected amounts no longer fit.
    /// </summary>
    static double Profit => Tables.Guns[0].Profit + Tables.Guns[2].Profit;

    static Playtest Earning(Action<SaveDataCom>? prepare = null) => AtHome(save =>
    {
        (save.SpaceUseList, save.MaxGunLevel, save.CoinsNum) = (Board(0, 2), 3, 0);
        prepare?.Invoke(save);
    });
}
