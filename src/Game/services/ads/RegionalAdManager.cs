/*
 * Plays rewarded and full-screen videos from the network behind IRegionalAds. OnStart starts the
 * network with a JSON setup, and the LoadAd routine holds back the first loads until InitOver has
 * set isInitOver. Loads go through Load, which hands the ad to a callback on success and calls the
 * same loading method again after a delay on error. A rewarded ad stays in rewardAd, with getVideo
 * true, until its Closed step clears both, asks for the next ad and raises the reward event. A
 * full-screen ad is dropped as soon as it is shown, and its successor is requested at once.
 */
using System.Text.Json.Nodes;

namespace FerroWind.Game;

/// <summary>
/// The ad player for the second network. It shows full-screen videos as interstitials, and rewards every closed video.
/// </summary>
public sealed class RegionalAdManager : Component, IAdManager
{
    const string _appId = "7184952", _interstitialAdUnits = "918402756", _FullAdUnits = "918402756";
    const string _rewardedRichMediaAdUnits = "861045273";
    const string NothingLoaded = "请先加载广告";
    const float RetrySeconds = 5, FocusSeconds = 0.1f;

    IRegionalAd? rewardAd, fullScreenVideoAd;
    Routine? _FocusOn;
    /// <summary>
    /// isAdPlaying is true from ShowVideo until the Closed step. OnFocus reads it to tell whether a
    /// video should be on screen.
    /// </summary>
    bool isInitOver, isAdPlaying;

    public bool getVideo { get; set; }
    public IRegionalAd? interactionAd { get; private set; }

    static IRegionalAds Network => Services.Get<IRegionalAds>();

    public void LoadNative() { }

    public bool ShowNativeAd(InitNativeAd info) => false;

    public void LoadInterstitial() =>
        Load(RegionalAdKind.Interaction, _interstitialAdUnits, ad => interactionAd = ad, "OnRewardError: ", LoadInterstitial);

    public void LoadVideo()
    {
        // One rewarded ad is held at a time, so a call while one is ready requests nothing and
        // counts no request.
        if (rewardAd is not null)
            return;
        Load(RegionalAdKind.RewardedVideo, _rewardedRichMediaAdUnits, OnRewardVideoAdLoad, "OnRewardError: ", LoadVideo);
        Analytics.gt_ad_request(Constant.Ad_Type_Reward);
    }

    public void ShowVideo()
    {
        if (!getVideo || rewardAd is null)
        {
            Log.Info(NothingLoaded);
            return;
        }
        // Drops a pending focus check, which would otherwise show the same ad a second time.
        _FocusOn?.Stop();
        isAdPlaying = true;
        rewardAd.Show(step =>
        {
            Log.Info($"Regional video: {step}");
            if (step == RegionalAdEvent.Closed)
                RewardAdClosed();
        }, (verify, amount, name) => Log.Info(Invariant($"verify:{verify} amount:{amount} name:{name}")));
    }

    public void ShowInterstitial()
    {
        if (AdManager.AreAdsBoughtAway)
            return;
        if (fullScreenVideoAd is null)
        {
            Log.Info(NothingLoaded);
            return;
        }
        fullScreenVideoAd.Show(step => Log.Info("fullScreenVideoAd " + step switch
        {
            RegionalAdEvent.Shown => "show",
            RegionalAdEvent.BarClicked => "bar click",
            RegionalAdEvent.Closed => "close",
            RegionalAdEvent.Failed => "OnVideoError",
            RegionalAdEvent.Skipped => "OnSkippedVideo",
            _ => "complete",
        }));
        // Cleared straight after Show so that no later call shows the same ad again. Until
        // LoadFull delivers another, ShowInterstitial only logs.
        fullScreenVideoAd = null;
        LoadFull();
    }

    public void InitOver() => isInitOver = true;

    /// <summary>
    /// The match is case-sensitive: a text with "True" in it freezes the game clock, and any other
    /// text, such as "False", sets it running at 1.
    /// </summary>
    public void PauseGame(string state) => Clock.TimeScale = state.Contains("True") ? 0 : 1;

    protected override void OnStart()
    {
        string setup = $"{Object.Name}_{InitDataToJson()}";
        Log.Info("初始化" + setup);
        Network.Start(setup, InitOver, PauseGame);
        StartRoutine(LoadAd());
    }

    // Coming back from another window can leave the video hidden.
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;
        // Restarts the delay, so focus changes in quick succession end in one check. isAdPlaying
        // is read when the delay is over, so a close reported in the meantime prevents the second
        // showing.
        _FocusOn?.Stop();
        _FocusOn = this.After(FocusSeconds, () =>
        {
            if (isAdPlaying)
                ShowVideo();
        });
    }

    static string InitDataToJson() => Web.TextOf(new JsonObject
    {
        ["appId"] = _appId,
        ["useTextureView"] = true,
        ["appName"] = "铁风",
        ["titleBarTheme"] = 1,
        ["allowShowNotify"] = true,
        ["allowShowPageWhenScreenLock"] = true,
        ["debug"] = false,
        ["directDownloadNetworkType"] = "3!4",
        ["supportMultiProcess"] = false,
    });

    IEnumerator<Wait> LoadAd()
    {
        yield return Wait.Until(() => isInitOver);
        LoadFull();
        LoadVideo();
    }

    void LoadFull() => Load(RegionalAdKind.FullScreenVideo, _FullAdUnits, ad =>
    {
        Log.Info("OnFullScreenAdLoad");
        fullScreenVideoAd = ad;
    }, "OnFullScreenError: ", LoadFull);

    /// <summary>
    /// The retry is the calling method itself, so its own guards run again: LoadVideo gives up if
    /// an ad has arrived by then. Failures repeat every RetrySeconds with no limit on the number of
    /// tries.
    /// </summary>
    void Load(RegionalAdKind kind, string id, Action<IRegionalAd> loaded, string errorLabel, Action retry)
    {
        string? extra = kind == RegionalAdKind.RewardedVideo ? "media_extra" : null;
        var slot = new RegionalAdSlot(kind, id, Screen.Width, Screen.Height, extra);
        Network.Load(slot, loaded, cached: () => Log.Info($"On{kind}Cached"), error =>
        {
            Log.Error(errorLabel + error);
            this.After(RetrySeconds, retry);
        });
    }

    void OnRewardVideoAdLoad(IRegionalAd ad)
    {
        // Two requests can overlap, since LoadVideo only checks for an ad that has already
        // arrived. The first to arrive is kept, and a later one is neither stored nor counted as
        // sent.
        if (rewardAd is not null)
            return;
        (rewardAd, getVideo) = (ad, true);
        Analytics.gt_ad_send(Constant.Ad_Type_Reward);
    }

    void RewardAdClosed()
    {
        Log.Error("RewardAdClosed " + isAdPlaying);
        (getVideo, isAdPlaying, rewardAd) = (false, false, null);
        // Must follow the reset above, because LoadVideo returns early while rewardAd is set.
        LoadVideo();
        AdRewards.OnRewardedVideoReceivedRewardEvent();
    }
}
