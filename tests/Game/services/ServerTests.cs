using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

/// <summary>What really goes over the wire, and what the game makes of the replies.</summary>
public sealed class ServerTests : IDisposable
{
    const string Json = "application/json", Form = "application/x-www-form-urlencoded";
    const string GoodBoard = """{"user_rank_data":{"rank":4,"score":9},"rank_data":[{"name":"Ann","score":70,"avatar":2}]}""";

    readonly LoopbackServer server = new();
    readonly Playtest game;
    Outcome identityAnswers = Outcome.Works;

    public ServerTests() => game = new Playtest(new PlaytestSetup
    {
        Settings = new() { RankServer = server.Address, EventServer = server.Address, AttributionServer = server.Address },
        Phone = phone => phone.Identity.Reliability.Outcome = identityAnswers,
    });

    StandInIdentity Ids => game.Phone.Identity;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void EventsAndStagesReachTheAttributionServer()
    {
        game.Start().Frames(5);
        game.Save.LastEnterTime = game.Calendar.Now.AddSeconds(-42.7);
        long now = game.Calendar.GetUtcNow().ToUnixTimeSeconds();

        LogServerManager.Instance.LevelInfo(7);
        LogServerManager.Instance.LogMissionEvent("Stage_2_3");

        Assert.Equal(new("POST", "/event/", Json, $$$"""
            {"event":{"name":"进入关卡","uid":"{{{Ids.DeviceId}}}","uid_field":"adid","app_name":"Ferro_Wind",
            "phone_platform":"android","value":7,"income":0,"version":"{{{Ids.Version}}}","created":{{{now}}},
            "adid":"{{{Ids.AdvertisingId}}}"}}
            """.ReplaceLineEndings("")), server.Receive(game, "进入关卡"));
        Assert.Equal(new("POST", "/event/", Json, $$$$"""
            {"stage":{"sid":"Stage_2_3","uid":"{{{{Ids.DeviceId}}}}","app_name":"Ferro_Wind","uid_field":"adid",
            "created":{{{{now}}}},"phone_platform":"android","stage_version":"{{{{Ids.Version}}}}",
            "time":42,"result":0,"custom":{}}}
            """.ReplaceLineEndings("")), server.Receive(game, "Stage_2_3"));
        Assert.Contains("\"value\":0", server.Receive(game, "启动").Body);
    }

    [Fact]
    public void TheEventServerHearsOfStartsLevelsAdsAndHeartbeats()
    {
        game.Start();
        Net_CGame.Instance.LevelPassEvent("pass_level", 0, false, 0);
        game.WaitForVideo();
        AdManager.ShowVideoFor(AdReason.Vip);
        game.CloseVideoEarly().Wait(55);
        Assert.DoesNotContain(server.Requests, request => request.Path.EndsWith("heartbeat", StringComparison.Ordinal));
        game.Wait(6);

        (string Path, string Data)[] reports =
        [
            ("/api/event/gamestart", "{}"), ("/api/event/heartbeat", "{}"),
            ("/api/event/advertisement", """{"ad_type":"reward"}"""),
            ("/api/event/pass", """{"level_type":"pass_level","score":0,"level_index":0,"is_boss":false}"""),
        ];
        Assert.All(reports, report => Assert.Equal(
            new("POST", report.Path, Form, $"device_id={Ids.AdvertisingId}&game_id=1&data={Uri.EscapeDataString(report.Data)}"),
            server.Receive(game, report.Path)));
    }

    [Theory]
    [InlineData(Outcome.Fails, 0)]
    [InlineData(Outcome.Stalls, 10)]
    public void WithoutAnAdvertisingIdTheEventServerHearsTheDevicesId(Outcome answer, double leastSeconds)
    {
        identityAnswers = answer;
        game.Start();
        Assert.Equal($"device_id={Ids.DeviceId}&game_id=1&data=%7B%7D", server.Receive(game, "/api/event/gamestart").Body);
        Assert.True(Clock.RealTime >= leastSeconds, $"The start was reported after {Clock.RealTime:F1} s.");
    }

    // An empty id is replaced by a new one that the next start finds again; a real one is kept as it stands.
    [Theory]
    [InlineData("""{"device":"","advertising":""}""", null, null)]
    [InlineData("""{"device":null,"advertising":null}""", null, null)]
    [InlineData("""{"device":" ","advertising":"\t"}""", null, null)]
    [InlineData("""{"device":"d-7","advertising":""}""", "d-7", null)]
    [InlineData("""{"device":"d-7","advertising":"a-7"}""", "d-7", "a-7")]
    public void TheEventServerHearsOneRealIdWhateverTheIdsFileHeld(string idsFile, string? device, string? advertising)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "ids.json"), idsFile);
        server.Receive(game.Start(), "/api/event/gamestart");
        (string Device, string Advertising) first = (Ids.DeviceId, Ids.AdvertisingId);
        Assert.All([first.Device, first.Advertising], id => Assert.False(string.IsNullOrWhiteSpace(id)));
        Assert.Equal((device ?? first.Device, advertising ?? first.Advertising), first);

        game.Restart();
        LoopbackServer.PlayUntil(game, () => GameStarts().Count >= 2);

        Assert.Equal(first, (Ids.DeviceId, Ids.AdvertisingId));
        Assert.Equal($"device_id={first.Advertising}&game_id=1&data=%7B%7D", Assert.Single(GameStarts().Distinct()));
        List<string> GameStarts() => server.Requests.FindAll(request => request.Path == "/api/event/gamestart")
            .ConvertAll(request => request.Body);
    }

    [Fact]
    public void RankRequestsCarryTheDeviceIdFromTheFirstFrame()
    {
        game.Start();
        var client = Net_Rank.Instance;

        client.StartRoutine(client.UpdateScore(eRankType.Distance, 120));
        client.StartRoutine(client.GetRankData(eRankType.Arena, null));
        client.StartRoutine(client.SetPlayerInfo("铁风7", 3, null));

        (string Path, string Members)[] requests =
        [
            ("/rank_server/api/update_score/", "\"rank_name\":\"Distance\",\"score\":120"),
            ("/rank_server/api/get_rank/", "\"rank_name\":\"Arena\""),
            ("/rank_server/api/update_user_info/", "\"name\":\"铁风7\",\"avatar\":3"),
        ];
        Assert.All(requests, request => Assert.Equal(
            new("POST", request.Path, Json, $$"""{"app":"Ferro_Wind","device_id":"{{Ids.DeviceId}}",{{request.Members}}}"""),
            server.Receive(game, request.Path)));
    }

    [Theory]
    [InlineData(404, GoodBoard)]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{"rank_data":[]}""")]
    [InlineData(200, """{"user_rank_data":{"rank":0},"rank_data":null}""")]
    [InlineData(200, """{"user_rank_data":{"rank":0},"rank_data":[null]}""")]
    public void ABadReplyIsAFailureAndLeavesTheLastBoard(int status, string reply)
    {
        game.Start();
        Assert.True(Download((200, GoodBoard)));

        Assert.False(Download((status, reply)));
        Assert.Equal("Ann", Net_Rank.Instance.ScoreRank!.rank_data.Single().name);
    }

    [Fact]
    public void AHugeSilentOrAbsentServerIsAFailure()
    {
        game.Start();
        Assert.False(Download((200, GoodBoard + new string(' ', Http.MostReplyBytes))));

        game.Phone.Services.Find<Http>()!.TimeLimit = TimeSpan.FromMilliseconds(100);
        Assert.False(Download(null));

        server.Dispose();
        Assert.False(Download((200, GoodBoard)));
    }

    [Theory]
    [InlineData("""{"configure":{"rally":true,"trail":"5_2_4","GunProp":"../Config/Config","BGM":true,"arena":9}}""", true, 5, 9)]
    [InlineData("""{"configure":{"rally":true,"arena":3}}""", true, 0, 3)]
    [InlineData("""{"configure":[""", false, 0, 0)]
    public void ANewPlayerTakesTheRemoteConfiguration(string reply, bool rally, int trialLevel, int arenaLevel)
    {
        server.Answer = _ => (200, reply);
        game.Start();

        Assert.Equal(new("POST", "/event/game_configure/", null, """{"app_name":"Ferro_Wind"}"""),
            server.Receive(game, "configure"));
        LoopbackServer.PlayUntil(game, () => GameManager.Instance.isGetConfig);
        var save = game.WaitForHome().Save;
        Assert.Equal((rally, trialLevel, arenaLevel, ""),
            (save.isOpenRally, save.OpenTryGunLv, save.ArenaOpenGunLevel, save.GunProp));
    }

    [Theory]
    [InlineData(200, "CN", typeof(RegionalAdManager))]
    [InlineData(200, "DE", typeof(MediationAdManager))]
    [InlineData(500, "CN", typeof(MediationAdManager))]
    public void TheCountryCanChooseTheAdPlayer(int status, string country, Type player)
    {
        server.Answer = _ => (status, $$"""{"ip":"192.0.2.1","country":"{{country}}"}""");
        game.Start();

        var choice = AdManager.Instance.StartRoutine(AdManager.Instance.InitAdManager());
        LoopbackServer.PlayUntil(game, () => !choice.IsRunning);

        Assert.Equal("GET", server.Receive(game, "/event/country/").Method);
        Assert.IsType(player, AdManager.Instance.AdPlayer);
    }

    bool Download((int, string)? answer)
    {
        bool? arrived = null;
        server.Answer = _ => answer;
        Net_Rank.Instance.StartRoutine(Net_Rank.Instance.GetRankData(eRankType.Score, success => arrived = success));
        LoopbackServer.PlayUntil(game, () => arrived is not null);
        return arrived!.Value;
    }
}
