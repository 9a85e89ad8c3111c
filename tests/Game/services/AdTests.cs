/*
 * Checks videos, interstitials, banners and native ads against a simulated phone whose ad loading
 * and playing can be made to fail. AdManager hands requests to its AdPlayer, and some tests put a
 * RegionalAdManager in that place to compare the two players. Results are read from the save's
 * counters, from raised events, from log lines or from what is on the screen. Many waits sit just
 * before and just after a retry is due, so changing a retry delay means changing them too.
 */
using System.Text;
using System.Text.Json;

namespace FerroWind.Tests;

public class AdTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachReasonGetsItsOwnRewardFromEitherPlayer(bool regional)
    {
        // Event codes in the order they must be heard. There are 22 codes for the 24 videos played
        // below, so not every video adds one.
        int[] eventOfReason = [25, 26, 24, 19, 21, 27, 11, 0, 13, 28, 30, 31, 29, 32, 34, 36, 37, 33, 35, 38, 39, 40];
        using var game = Playtest.AtHome();
        if (regional)
            AdManager.Instance.AdPlayer = AdManager.Instance.GetOrAdd<RegionalAdManager>();
        List<int> heard = [];
        // Event 26 carries a bool and needs a typed listener, which is why the loop below leaves
        // it out. A false would add -1 and fail the comparison.
        ComEventCenter.AddListener<bool>(ComEventTypeEnum.RotateAdCallBack, isFree => heard.Add(isFree ? 26 : -1));
        foreach (int code in eventOfReason.Where(code => code != 26))
            ComEventCenter.AddListener((ComEventTypeEnum)code, () => heard.Add(code));

        // Runs from -1 to 22. A video has to be ready before each request, so the loop waits for
        // one first.
        foreach (int reason in Enumerable.Range(-1, 24))
        {
            (regional ? game : game.RestoreVideos()).WaitForVideo();
            AdManager.ShowVideoFor((AdReason)reason);
            game.WatchVideo();
        }

        Assert.Equal(eventOfReason, heard);
        Assert.Equal((24, 24), (game.Save.WatchAdTimes, game.Save.RewardAdTimes));
    }

    [Fact]
    public void TheGameStandsStillUnderAVideo()
    {
        using var game = Playtest.AtHome();
        // Taken right before the video and compared exactly afterwards: neither clock may move,
        // and the time scale has to be back at its old value.
        var before = (Clock.GameTime, Clock.RealTime, Clock.TimeScale);

        AdManager.ShowVideoFor(AdReason.Vip);
        game.WatchVideo();

        Assert.Equal(before, (Clock.GameTime, Clock.RealTime, Clock.TimeScale));
    }

    [Fact]
    public void VideosComeBackAfterOneFailedToPlayAndAfterOneWasClosed()
    {
        using var game = Playtest.AtHome(setup: new PlaytestSetup { Phone = phone => phone.Ads.FailsToPlay = true });

        AdManager.ShowVideoFor(AdReason.Vip);
        // The next video is due about five seconds after the failure: not yet at 4.8 seconds, but
        // there at 5.2.
        game.Wait(4.8).Phone.Ads.FailsToPlay = false;
        Assert.False(AdManager.HasVideo);
        game.Wait(0.4);
        AdManager.ShowVideoFor(AdReason.Vip);
        game.CloseVideoEarly().Wait(5.2);

        // The video closed early is not counted as watched, but another one still gets loaded.
        Assert.Equal((true, 0), (AdManager.HasVideo, game.Save.WatchAdTimes));
    }

    /// <summary>
    /// A time without ads that ended an hour ago no longer helps, one with an hour left does, and
    /// the lasting purchase counts even when the time has run out.
    /// </summary>
    [Theory]
    [InlineData(false, -1, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, -1, false)]
    public void InterstitialsCanBeBoughtAway(bool forever, int hoursLeft, bool shown)
    {
        using var game =
            Playtest.AtHome(save => (save.IsNoAdForever, save.NoAdInvalidTime) = (forever, Clock.Now.AddHours(hoursLeft)));

        AdManager.Instance.AdPlayer.ShowInterstitial();

        Assert.Equal(shown, game.IsShowingInterstitial);
        if (shown)
            Assert.Null(game.Wait(10).DismissInterstitial().Run.Overlay);
    }

    [Fact]
    public void TheDiamondTipWaitsForAVideoUnlessItIsClosed()
    {
        using var game = Playtest.AtHome().RunOutOfVideos();
        TipsManager.Instance.TipsAd(TipsType.NoDiamond);
        var tip = game.Frames(1).Find<TipsAd>();

        // The first tap starts the wait for a video and the second closes the tip. No video may
        // start afterwards, although videos are back.
        game.Tap(tip.Adbtn).Tap(tip.closeBtn).RestoreVideos().Wait(2);
        Assert.False(game.IsShowingVideo);

        game.RunOutOfVideos();
        TipsManager.Instance.TipsAd(TipsType.NoDiamond);
        // The same tip object is used again. While it waits, the grey button takes the place of
        // the other, and the video then starts without a further tap.
        Assert.True(game.Tap(tip.Adbtn).CanTouch(tip.GrayBtn));
        game.RestoreVideos().Wait(1.1).WatchVideo().Wait(3);
        Assert.Equal((10, false), (game.Save.DiamondNum, tip.Object.ActiveSelf));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void FailedBannersAreAskedForOnceMoreAndShownUnlessBoughtAway(bool boughtAway, int shows)
    {
        using var game = Playtest.AtHome(save => (save.OpenMobleDebug, save.IsNoAdForever) = (true, boughtAway));
        int Logged(string text) => game.LogLines.Count(line => line.Contains(text));

        game.Phone.Ads.Report(AdEventKind.BannerFailed);
        // The second failure comes three seconds into the wait that the first one started. The two
        // together must lead to a single new load, which is still missing 4.8 seconds later and
        // there after six more.
        game.Wait(3).Phone.Ads.Report(AdEventKind.BannerFailed);
        game.Wait(4.8);
        Assert.Equal(0, Logged("banner load success"));
        game.Wait(6);
        AdManager.Instance.Require<MediationAdManager>().ShowBanner();

        // Buying ads away does not stop the banner from loading, only from being shown.
        Assert.Equal((1, shows), (Logged("banner load success"), Logged("banner shown")));
    }

    [Fact]
    public void ANativeAdIsKeptWithThePicturesThatArriveUnlessItIsForAnotherUnit()
    {
        // Only the main picture exists on the server. The icon gets a 404, so one of the two
        // downloads fails.
        using var server = new LoopbackServer { Answer = request => request.Path == "/main" ? (200, "pixels") : (404, "") };
        using var game = Playtest.AtHome(save => save.OpenMobleDebug = true);
        var player = AdManager.Instance.Require<MediationAdManager>();
        var ad = new NativeAdData("Title", "Text", "Get", null, new Uri(server.Address, "main"), new Uri(server.Address, "icon"));

        player.OnNativeLoadHandler(JsonSerializer.Serialize(ad));
        // Waits for the picture and for the logged 404, so that both downloads are over before the
        // pictures are counted.
        LoopbackServer.PlayUntil(game, () =>
            player.NativePictures.Count > 0 && game.LogLines.Any(line => line.EndsWith("404", StringComparison.Ordinal)));

        Assert.Equal((ad, true), (player.NativeAd, player.isNativeLoaded));
        var (type, picture) = Assert.Single(player.NativePictures);
        Assert.Equal((MediationAdManager.eNativeTextureType.Main, "pixels"), (type, Encoding.UTF8.GetString(picture)));

        // An ad reported for a different unit clears the ad that was kept, together with its
        // pictures.
        game.Phone.Ads.Report(AdEventKind.NativeLoaded, "another unit", native: ad);
        Assert.Equal((null, 0), (player.NativeAd, player.NativePictures.Count));
    }

    [Fact]
    public void TheSecondPlayerRetriesFailedLoadsAndPaysAVideoThatIsClosedEarly()
    {
        using var game = Playtest.AtHome();
        // Set before the player is created, so that its first load already fails.
        game.Phone.Ads.Loading.Outcome = Outcome.Fails;
        AdManager.Instance.AdPlayer = AdManager.Instance.GetOrAdd<RegionalAdManager>();
        game.Wait(1).Phone.Ads.Loading.Outcome = Outcome.Works;
        Assert.False(AdManager.HasVideo);

        game.Wait(5);
        AdManager.ShowVideoFor(AdReason.Vip);
        game.CloseVideoEarly().Wait(0.2);
        AdManager.Instance.AdPlayer.ShowInterstitial();

        // This player counts a video that was closed early as watched, unlike the one in the test
        // of closed videos above, where the count stays at zero.
        Assert.Equal((1, true, true), (game.Save.WatchAdTimes, AdManager.HasVideo, game.IsShowingInterstitial));
    }
}
