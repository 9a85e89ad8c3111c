/*
 * Checks what sign-ins, VIP levels, speed, income boosts, offline income and packs pay, and that
 * each payment lands once. A test prepares a save, presses the panel's buttons, lets game time
 * pass and then reads the save, since payment may arrive only after a reward has flown to its
 * counter. Restarts and calendar jumps stand for a player who is away, so several tests also show
 * that a result outlives the session.
 */
namespace FerroWind.Tests;

public class ShopRewardTests
{
    const double FlightSeconds = 2.5;

    [Fact]
    public void SignInPaysOnceADayAndStartsOverAfterTheSeventh()
    {
        // Six sign-ins are behind the player, so this one is the seventh: it pays 50 and the count
        // wraps to 0.
        using var game = Playtest.AtHome(save => save.SignInTimes = 6);
        var panel = game.Open<SignInPanel>();
        game.Tap("SignInTake").Wait(FlightSeconds);
        Assert.Equal((50, 0), (game.Save.DiamondNum, game.Save.SignInTimes));
        Assert.False(game.CanTouch(panel.btn_SignIn) || game.CanTouch(panel.btn_Double));

        // Three days pass without a sign-in, yet the next one pays just the first day's 5, taking
        // 50 to 55.
        game.Tap("Close").Calendar.Now += TimeSpan.FromDays(3);
        game.Open<SignInPanel>();
        Assert.False(panel.text_Welcome.Object.ActiveSelf || panel.SignInItem[6].Mask.ActiveSelf);
        Assert.Equal(55, game.Tap("SignInTake").Wait(FlightSeconds).Save.DiamondNum);
    }

    [Fact]
    public void StoredVideosBecomeVipLevelsThatRaiseTheIncomeAtOnce()
    {
        using var game = Playtest.AtHome(save => (save.RewardAdTimes, save.SpaceUseList) = (9, Playtest.Board(0)));
        // Must be read before the panel opens, because opening it is what turns the stored videos
        // into levels.
        double income = ComposeGameController.Instance.TotalMoney;
        game.Open<VIPPanel>();
        // Nine videos make three levels with none left over, hence the factor of three here and
        // "0/5" below. No time passes before this check, so the raise cannot depend on the
        // reward's flight.
        Assert.Equal(income * (1 + 3 * Tables.Tuning.VIP_Gold), ComposeGameController.Instance.TotalMoney, tolerance: 0.001);
        Assert.True(game.Shows("0/5"));
        Assert.Equal((3, 24), (game.Wait(FlightSeconds).Save.VIPLevel, game.Save.DiamondNum));
    }

    [Fact]
    public void VipStopsAtItsHighestLevel()
    {
        using var game = Playtest.AtHome(save => save.RewardAdTimes = 999);
        game.Open<VIPPanel>();
        Assert.Equal(Tables.Tuning.MaxVIP, game.Save.VIPLevel);
        Assert.True(game.Shows("-/-"));
    }

    [Fact]
    public void ASpeedVideoThatLoadsLateIsPaidAndClosesNoOtherPanel()
    {
        using var game = Playtest.AtHome().RunOutOfVideos();
        var speed = game.Open<SpeedPanel>();
        game.Tap(speed.btn_Ad).Wait(0.3);
        Assert.False(speed.IsOpen);
        // Opened while the speed video is still awaited, so that a late close aimed at the speed
        // panel would show up here.
        var charts = game.Open<ChartsPanel>();

        game.RestoreVideos().Wait(1.1).WatchVideo();

        Assert.Equal((true, 2), (charts.IsOpen, game.Save.speed));
    }

    [Fact]
    public void BoughtSpeedAddsToWhatIsLeft()
    {
        using var game = Playtest.AtHome(save => (save.DiamondNum, save.LastSpeedTime) = (5, 100));
        game.Open<SpeedPanel>();
        game.Tap("Diamonds").Open<SpeedPanel>();
        game.Tap("Diamonds");
        Assert.True(game.Shows("Not enough diamonds"));
        Assert.Equal((2, 2f), (game.Save.DiamondNum, game.Save.speed));
        // One purchase costs 3 of the 5 diamonds and adds 150 seconds to the 100 left. The second
        // is refused, and the range leaves five seconds for the time that runs off meanwhile.
        Assert.InRange(game.Save.LastSpeedTime, 245, 250);
    }

    [Fact]
    public void IncomeBoostsAddUpInTimeAndNotInStrength()
    {
        using var game = Playtest.AtHome();
        new Bundle(BoostSeconds: 60).Grant();
        new Bundle(BoostSeconds: 60).Grant();
        // Two boosts of 60 seconds last 120 together: the factor is still 5 after 110 seconds and
        // back to 1 after 121.
        Assert.Equal(5, game.Wait(110).Save.income);
        Assert.Equal(1, game.Wait(11).Save.income);
    }

    [Theory]
    [InlineData("OfflineTake", 1)]
    [InlineData("OfflineTriple", 3)]
    [InlineData(null, 1)]
    public void OfflineIncomeIsPaidOnceEvenToAPlayerWhoQuitsInstead(string? button, int times)
    {
        using var game = Playtest.AtHome(save => save.SpaceUseList = Playtest.Board(0));
        var panel = game.Restart(TimeSpan.FromHours(1)).Find<OfflinePanel>();
        double before = game.Save.CoinsNum, offline = ComposeGameController.Instance.offlineMoney;

        // With no button the panel stays open and the restart below happens over it, which must
        // still pay the single amount. The wait covers the longest route, a whole video and then
        // the flight.
        if (button is not null)
            game.Tap(button).Wait(AdCard.VideoSeconds + FlightSeconds);
        Assert.Equal(button is null, panel.IsOpen);
        // Dividing the gain by the offline amount gives the multiple paid, and the tolerance
        // absorbs coins that the gun earns in the meantime.
        Assert.Equal(times, (game.Restart().Save.CoinsNum - before) / offline, tolerance: 0.1);
    }

    [Fact]
    public void TheFirstPackIsPaidOutAndThenNoLongerOffered()
    {
        // Five ad-free hours are already running, so the pack's 24 must be added to their end and
        // not counted from now.
        using var game = Playtest.AtHome(save => save.NoAdInvalidTime = Clock.Now.AddHours(5));
        DateTime adFreeUntil = game.Save.NoAdInvalidTime;
        var panel = game.Open<IAPPanel>();
        game.Tap("PackBuy").CancelPurchase();
        Assert.Equal(0, game.Save.DiamondNum);

        game.Tap("PackBuy").ConfirmPurchase().Wait(FlightSeconds);
        Assert.False(panel.IsOpen);
        Assert.Equal((99, 2f, adFreeUntil.AddHours(24)), (game.Save.DiamondNum, game.Save.speed, game.Save.NoAdInvalidTime));
        game.Open<IAPPanel>();
        // The second pack's button can be touched without paging, so the panel now opens past the
        // pack that was bought.
        Assert.True(game.CanTouch(panel.btn_Buy[1]));
    }

    [Fact]
    public void TheLastPackDoublesTheSpeedAndEndsInterstitialsForGood()
    {
        using var game = Playtest.AtHome();
        var panel = game.Open<IAPPanel>();
        // Starts at 1 because the first page is already showing, so one tap fewer than there are
        // packs reaches the last.
        for (int page = 1; page < Pack.All.Length; page++)
            game.Tap("Next").Wait(0.3);
        // The jump of two days and the restart would reveal a doubling or an ad-free state that
        // merely ran out later.
        game.Tap(panel.btn_Buy[^1]).ConfirmPurchase().Restart(TimeSpan.FromDays(2)).Wait(2);
        Assert.Equal((19999, 2f, true), (game.Save.DiamondNum, game.Save.speed, game.Save.IsNoAdForever));
    }

    [Fact]
    public void ThePacksAlwaysRestOnAPage()
    {
        using var game = Playtest.AtHome();
        var panel = game.Open<IAPPanel>();
        // A page is at rest when its buy button stands at the horizontal centre, within one unit.
        void AssertOn(int page) => Assert.Equal(0, Playtest.PlaceOf(panel.btn_Buy[page]).X, tolerance: 1);

        game.Drag(panel.pages, new Vector2(-120, 0)).Wait(0.5).Tap("Next").Wait(0.5);
        AssertOn(2);
        game.Drag(panel.pages, new Vector2(120, 0)).Wait(0.5);
        AssertOn(1);
        // Reopening goes back to the first page, which is why a single Next lands on page 1 again.
        game.Tap("Close").Open<IAPPanel>();
        game.Tap("Next").Wait(0.5);
        AssertOn(1);
    }
}
