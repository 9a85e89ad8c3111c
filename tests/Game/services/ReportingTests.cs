namespace FerroWind.Tests;

public class ReportingTests
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese,
        """Analytics: gt_cost_coins {"lev":1,"coin_type":"金币","method":"买枪","coin_num":2147483647,"coin_left":10}""",
        """Analytics: gt_guide {"lev":1,"guide_id":1,"guide_name":"开始"}""")]
    public void HostEventsAreSentOnlyInChineseWithClampedAmounts(SystemLanguage language, params string[] expected)
    {
        using var game = new Playtest(new PlaytestSetup { Language = language }).Start(save => save.OpenMobleDebug = true);

        LogServerManager.Instance.gt_cost_coins(Currency.Coins, "买枪", -1e30, 10);
        LogServerManager.Instance.gt_guide(0, "开始");

        Assert.Equal(expected, game.LogLines.Where(line => line.StartsWith("Analytics: ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(3, true, "发送事件：射击_过关3_2", "发送过关事件：Stage_3_2")]
    [InlineData(4, true, "发送过关事件：Stage_4_2")]
    [InlineData(3, false, "发送过关事件：Stage_3_2")]
    public void EveryWaveIsAStageAndAnEarlyPassedOneAnEventToo(int level, bool passed, params string[] posts)
    {
        using var game = new Playtest().Start(save => save.OpenMobleDebug = true);
        GameManager.Instance.GetlistLevelData(level);

        if (passed)
            LogServerManager.Instance.Shoot_SmallPassLevel(2);
        else
            LogServerManager.Instance.Shoot_SmallFaildLevel(2);

        Assert.Equal(posts, game.LogLines.Where(line => line.Contains(" 用户ID为:")).Select(line => line.Split(' ')[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeepLinkIsKeptAndLeavesTheLogAsItWas(bool isLogOn)
    {
        const string Link = "ferrowind://invite/7";
        using var game = new Playtest(new PlaytestSetup { Phone = phone => phone.Identity.DeepLink = Link });

        game.Start(save => save.OpenMobleDebug = isLogOn).Frames(3);

        Assert.Equal((Link, isLogOn), (game.Save.DeepLinkValue, Log.Enabled));
        Assert.Contains("收到DeepLink回调" + Link, game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(new GameSettings().AttributionKey));
    }

    [Theory]
    [InlineData(Outcome.Works, true)]
    [InlineData(Outcome.Fails, false)]
    [InlineData(Outcome.Stalls, false)]
    public void TheGameStartsWhateverItsServicesDo(Outcome outcome, bool isRallyOpen)
    {
        using var game = Playtest.NewPlayer(new PlaytestSetup
        {
            Phone = phone => phone.Server.Reliability.Outcome = phone.Ads.Loading.Outcome = phone.Store.Reliability.Outcome =
                phone.Analytics.Reliability.Outcome = phone.Identity.Reliability.Outcome = outcome,
        });

        Assert.Equal(isRallyOpen, game.Wait(11).Quit().ReadSaveFile().isOpenRally);
    }
}
