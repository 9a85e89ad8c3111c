/*
 * Spins the lucky wheel for diamonds and for videos and checks its prizes, lamps, countdown and
 * limit of video spins. A spin runs in game time, so tests wait SpinSeconds before they read or
 * take a prize. The prize enters the saved file while the wheel still turns, and must not be added
 * again when it stops. Video spins come three to a window of eight hours that starts with the
 * first, which the calendar tests probe by moving saved times or the clock.
 */
namespace FerroWind.Tests;

public class WheelTests
{
    const double SpinSeconds = 3.6;

    [Fact]
    public void TheWheelStopsOnTheSectorThatItPays()
    {
        using var game = Playtest.AtHome(save => save.DiamondNum = 500);
        var wheel = game.Open<RotateWheelPanel>();
        HashSet<string> won = [];
        for (int spin = 0; spin < 20; spin++)
        {
            // Close is tapped while the wheel turns and must not end the spin, since the prize is
            // still read and taken below.
            game.Tap("Diamonds").Tap("Close").Wait(SpinSeconds);
            // The pointer is at the top, so the label standing highest is the one it points to.
            var underPointer = wheel.text_Wheel.MaxBy(label => label.Object.Position.Y)!;
            Assert.Equal(underPointer.Value, wheel.textReward.Value);
            won.Add(underPointer.Value);
            game.Tap("WheelTake").Wait(0.2);
        }
        // Twenty spins must give at least four different prizes; a wheel stuck on one sector would
        // pass the check in the loop.
        Assert.True(won.Count >= 4);
    }

    /// <summary>
    /// Different seeds let the spin end on different prizes, which are stored in different fields
    /// of the save.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void ASaveDuringTheSpinHoldsThePrizeThatTheSpinThenPaysOnce(int seed)
    {
        using var game = Playtest.AtHome(
            save => (save.DiamondNum, save.MaxGunLevel, save.SpaceUseList) = (5, 4, Playtest.Board(0, 1, 2, 3)),
            new() { Seed = seed });
        // Gathers each place a prize can go into one comparable value. Timers and coins are
        // rounded to whole prizes, so 147 and 149 seconds both count as 1 and small changes do not
        // matter.
        static object Prizes(SaveDataCom save) => (save.DiamondNum, save.NeedSendGunNum, save.income,
            Math.Round(save.LastSpeedTime / 150), Math.Round(save.CoinsNum / 1e5));
        game.Open<RotateWheelPanel>();

        var spinning = game.Tap("Diamonds").Wait(1).Leave().ReadSaveFile();
        // One second in, the file already holds the prize and the running game does not yet. After
        // the spin ends the file must be unchanged, which rules out paying twice.
        Assert.NotEqual(Prizes(game.Save), Prizes(spinning));
        Assert.Equal(Prizes(spinning), Prizes(game.Return().Wait(SpinSeconds + 2).Leave().ReadSaveFile()));
    }

    [Fact]
    public void TheLampsRaceAndRestByTurns()
    {
        using var game = Playtest.AtHome();
        var lamps = game.Open<RotateWheelPanel>().GetInChildren<RotateWheelAnimator>()!;
        // Advances one second frame by frame and counts how often the first lamp changes. At each
        // frame exactly one of the two lamps must be lit.
        int BlinksInASecond() => Enumerable.Range(0, Clock.FramesPerSecond).Count(_ =>
        {
            bool wasLit = lamps.deng1.ActiveSelf;
            game.Frames(1);
            Assert.NotEqual(lamps.deng1.ActiveSelf, lamps.deng2.ActiveSelf);
            return lamps.deng1.ActiveSelf != wasLit;
        });

        Assert.InRange(BlinksInASecond(), 1, 2);
        // The counts themselves take a second each, so racing is sampled from about 4.5 seconds
        // and rest again from about 7.5.
        game.Wait(3.5);
        Assert.InRange(BlinksInASecond(), 8, 10);
        game.Wait(2);
        Assert.InRange(BlinksInASecond(), 1, 2);
    }

    [Fact]
    public void OnlyTheFirstVideoSpinStartsTheWindowAndAFourthIsRefused()
    {
        using var game = Playtest.AtHome();
        game.Open<RotateWheelPanel>();
        List<DateTime> starts = [];
        for (int spin = 0; spin < 3; spin++)
        {
            game.WaitForVideo().Tap("WheelSpin").WatchVideo().Wait(SpinSeconds).Tap("WheelTake").Wait(0.2);
            starts.Add(game.Save.LastRotateWheelTime);
        }

        // One distinct start time over three spins means that the second and third left the window
        // where the first began it.
        Assert.Equal(game.Calendar.Now, Assert.Single(starts.Distinct()), TimeSpan.FromMinutes(1));
        Assert.False(game.WaitForVideo().Tap("WheelSpin").IsShowingVideo);
        Assert.True(game.Shows("[0/3]"));
    }

    [Fact]
    public void SpentVideoSpinsComeBackWhenTheWindowEndsAndAClosedWheelStaysClosed()
    {
        using var game = Playtest.AtHome(
            save => (save.CurDayLastRotateWheelTimes, save.LastRotateWheelTime) = (0, Clock.Now.AddHours(-1)));
        var wheel = game.Open<RotateWheelPanel>();
        game.Tap("WheelSpin");
        Assert.Null(game.Run.Overlay);
        // The window began an hour ago and lasts eight, so just under seven hours remain.
        Assert.True(game.Shows("06:59:"));

        // The window ends while the wheel is closed. The spins must come back all the same, and
        // the refresh must not bring the panel up: its scale stays zero.
        game.Tap("Close").Wait(0.3).Calendar.Now += TimeSpan.FromHours(7);
        game.Wait(0.3);
        Assert.Equal(3, game.Save.CurDayLastRotateWheelTimes);
        Assert.Equal(Vector3.Zero, wheel.Object.LocalScale);
    }

    [Fact]
    public void ACountdownOfMoreThanADayShowsAllItsHours()
    {
        // A window begun this evening, seen after the device's clock was set back a day.
        using var game = Playtest.AtHome(save =>
            (save.CurDayLastRotateWheelTimes, save.LastRotateWheelTime) = (0, Clock.Now.AddHours(23)));
        game.Open<RotateWheelPanel>();
        // Eight hours from a start 23 hours ahead leave 31, and a moment later 30:59:5x. Hours
        // must run past 24 and not wrap into a day.
        Assert.True(game.Wait(1).Shows("30:59:5"));
    }

    [Fact]
    public void AVideoCannotBeAskedForDuringASpin()
    {
        using var game = Playtest.AtHome(save => save.DiamondNum = 5);
        game.Open<RotateWheelPanel>();

        // Waiting for a video first means that the spin, and not a missing video, is what blocks
        // the button.
        Assert.False(game.WaitForVideo().Tap("Diamonds").Tap("WheelSpin").IsShowingVideo);
    }
}
