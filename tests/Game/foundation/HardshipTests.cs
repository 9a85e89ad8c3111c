/*
 * Puts a whole game through absurd clocks, unwritable folders, damaged saves and hostile server
 * replies, and checks that it plays on and keeps its save. The tests change something from
 * outside, often between Quit and Start, then play through the usual screens. An empty list of
 * messages, or a single one, shows what the player was told.
 */
namespace FerroWind.Tests;

/// <summary>The whole game under conditions that nobody planned for.</summary>
public class HardshipTests
{
    static readonly TimeSpan years = TimeSpan.FromDays(4000);

    [Fact]
    public void YearsAwayPayNoMoreThanANightAndAClockSetBackPaysAndTakesNothing()
    {
        using var game = Playtest.AtHome(save => (save.MaxGunLevel, save.SpaceUseList) = (4, Playtest.Board(3, 2, 1, 0)));
        double night = game.Leave().Return(TimeSpan.FromHours(9)).Economy.offlineMoney;
        Assert.True(night > 0);

        // offlineMoney adds up over the absences, so twice the night means that 4000 days paid the
        // same as nine hours.
        Assert.Equal(2 * night, game.Leave().Return(years).Economy.offlineMoney);
        // One ticket is left, so a refill caused by the clock going back would show in the count
        // after the restart.
        game.Leave().Save.RallyTimes = 1;
        Assert.Equal(2 * night, game.Return(-2 * years).Economy.offlineMoney);

        double coins = game.Quit().ReadSaveFile().CoinsNum;
        game.Start().WaitForHome();
        Assert.Equal((coins, 0, 1), (game.Save.CoinsNum, game.Economy.offlineMoney, game.Save.RallyTimes));
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsMentionedOnceAndTheGamePlaysOn()
    {
        using var game = new Playtest();
        // Permissions do not stop an administrator; a file in the folder's place stops everybody.
        string obstacle = Path.GetDirectoryName(game.SavePath)!;
        File.WriteAllText(obstacle, "in the way");

        // The way leads through several occasions to save, yet only one message may appear.
        game.Start().WaitForHome().Leave().Return().FollowGuide().WaitForLevel().Quit();

        Assert.Contains("could not be saved", Assert.Single(game.Messages));
        Assert.Equal("in the way", File.ReadAllText(obstacle));
    }

    [Fact]
    public void ASaveWithNumbersThatPlayCannotReachStillEarns()
    {
        using var game = Playtest.AtHome();
        // The record is changed after Quit, so the running game cannot write over it.
        var record = game.Quit().ReadSaveFile();
        (record.CoinsNum, record.DiamondNum, record.isInWheelIncome, record.income) = (-5, int.MinValue, true, 0);
        SaveFile.Write(record);

        var save = game.Start().WaitForHome().Wait(4).Save;

        // Impossible values are brought back into range on loading: the diamonds to 0 and the
        // income factor to 1.
        Assert.Equal((0, 1f), (save.DiamondNum, save.income));
        Assert.Equal(game.Economy.TotalMoney, save.CoinsNum);
    }

    /// <summary>
    /// The replies hold the ends of the int range, a NUL, half of a surrogate pair and 1e99, which
    /// fits no integer.
    /// </summary>
    [Theory]
    [InlineData("""{"configure":{"trail":"1_2147483647_-1","arena":2147483647}}""")]
    [InlineData("""{"configure":{"trail":"1_-2147483648_0","arena":-1,"GunProp":"\u0000"}}""")]
    [InlineData("""{"configure":{"trail":"-2147483648_0_2147483647"}}""")]
    [InlineData("""{"configure":{"trail":"\ud800","arena":1e99}}""")]
    public void NoRemoteConfigurationKeepsANewPlayerFromTheFirstLevelOrSpoilsTheSave(string reply)
    {
        using var game = Playtest.NewPlayer(new PlaytestSetup { Phone = phone => phone.Server.Configuration = reply });

        game.FollowGuide().WaitForLevel().Wait(0.5);
        // Whether a trial is offered depends on the reply, so the panel is dealt with only if it
        // is there.
        if (game.TopPanel is SamplePanel trial)
            game.Tap(trial.btn_Get).Wait(0.3);

        // The restart reads the save back, so a spoilt one would show up as a message.
        Assert.Empty(game.ShootWhenClear().Restart().Messages);
    }

    [Fact]
    public void ABoardOfAbsurdRowsIsShownWithAScreenfulOfObjects()
    {
        // Besides the extreme numbers, the name holds a format placeholder and control characters.
        // It must come out as the plain text {0}, neither filled in nor with the NUL and line
        // break.
        const string Absurd = """{"rank":2147483647,"avatar":-2147483648,"score":-1,"name":"{0}\u0000\n"}""";
        string rows = string.Join(',', Enumerable.Repeat("{}", 200_000).Prepend(Absurd));
        using var server = new LoopbackServer();
        server.Answer = _ => (200, $$"""{"user_rank_data":{{Absurd}},"rank_data":[{{rows}}]}""");
        using var game = Playtest.AtHome(setup: new PlaytestSetup { Settings = new() { RankServer = server.Address } });

        var panel = game.Open<RankPanel>();
        // The reply comes over a real connection, so the game is played until the waiting sign
        // goes.
        LoopbackServer.PlayUntil(game, () => !panel.WaitNetwork.ActiveSelf);

        // Inactive rows count too, so the 200,001 entries cannot be hidden behind objects that are
        // merely switched off.
        Assert.InRange(panel.Rank_Score.GetAllInChildren<SetRankInfo>(includeInactive: true).Count, 1, 30);
        Assert.Equal("{0}", game.Tap(panel.btn_Close).Restart().Save.PlayerName);
    }
}
