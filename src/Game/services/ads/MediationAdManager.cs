/*
 * Plays ads through the mediation network and keeps itself supplied. OnCreate subscribes Handle to
 * the network's reports and OnStart sends the first requests; from then on the reports drive
 * everything, as Handle marks a video ready, passes on rewards and schedules the next request
 * through Later. The flag getVideo links the two sides: a VideoLoaded report sets it and ShowVideo
 * clears it.
 */
namespace FerroWind.Game;

/// <summary>
/// The installed ad player. It keeps one interstitial and one video loaded, asking again after every close and failure.
/// </summary>
public sealed partial class MediationAdManager : Component, IAdManager
{
    const string _bannerAdUnits = "5e0a2c7d84f94b1a9c3e6d0f72a1b8c5";
    const string _interstitialAdUnits = "d27f4a9e0c5b4e83a1f6b2d9c04e7a31";
    const string _rewardedRichMediaAdUnits = "8a1e5f0b3d7c4926be4a0c8f15d3e972";
    const int waitSecond = 5;

    Routine? bannerC, interstitialC, rewardC;

    public bool getVideo { get; set; }

    static IAdMediation Network => Services.Get<IAdMediation>();

    /// <summary>
    /// Empty because OnStart and Handle do the requesting, so a call through the interface has
    /// nothing to add.
    /// </summary>
    public void LoadInterstitial() { }

    public void LoadVideo() { }

    public void ShowVideo()
    {
        if (!getVideo)
            return;
        // Cleared before the video is shown, so a second call does nothing until the network
        // reports another one loaded.
        getVideo = false;
        Log.Error("ShowRewardVideo");
        Network.ShowVideo(_rewardedRichMediaAdUnits);
        Net_CGame.Instance.ADPlayEvent(Constant.Ad_Type_Reward);
    }

    public void ShowInterstitial()
    {
        // Players who bought ads away see no interstitials or banners, but ShowVideo has no such
        // check, because videos are watched for a reward.
        if (AdManager.AreAdsBoughtAway)
            return;
        Network.ShowInterstitial(_interstitialAdUnits);
        Net_CGame.Instance.ADPlayEvent(Constant.Ad_Type_Interstitial);
    }

    public void CreateBanner() => Network.CreateBanner(_bannerAdUnits);

    public void ShowBanner()
    {
        if (!AdManager.AreAdsBoughtAway)
            Network.ShowBanner(_bannerAdUnits, true);
    }

    public void HideBanner() => Network.ShowBanner(_bannerAdUnits, false);

    public void DestoryBanner() => Network.DestroyBanner(_bannerAdUnits);

    /// <summary>
    /// Subscribing here, ahead of the requests in OnStart, ensures that their first reports reach
    /// Handle.
    /// </summary>
    protected override void OnCreate() => Network.Reported += Handle;

    protected override void OnStart()
    {
        Network.Initialise(_rewardedRichMediaAdUnits);
        Network.Initialise(_interstitialAdUnits);
        CreateInterstitial();
        RequestVideo();
    }

    static void CreateInterstitial() => Network.RequestInterstitial(_interstitialAdUnits);

    static void RequestVideo()
    {
        Log.Error("请求原生激励");
        Network.RequestVideo(_rewardedRichMediaAdUnits);
    }

    /// <summary>
    /// Kinds that need no line in the log, such as RewardReceived, give null, and Handle then skips
    /// the logging.
    /// </summary>
    static string? TraceOf(AdEvent report) => report.Kind switch
    {
        AdEventKind.BannerLoaded => "banner load success",
        AdEventKind.BannerFailed => "banner load fail",
        AdEventKind.InterstitialLoaded => "interstitial load success",
        AdEventKind.InterstitialFailed => "interstitial load fail加载失败" + report.Error,
        AdEventKind.InterstitialDismissed => "插凭驳回",
        AdEventKind.InterstitialExpired => "插屏到期",
        AdEventKind.InterstitialClicked => "插屏点击",
        AdEventKind.VideoLoaded => "RewardedVideoLoaded",
        AdEventKind.VideoFailed => "RewardedVideoFailed加载失败" + report.Error,
        AdEventKind.VideoFailedToPlay => "RewardedVideoFailedToPlay",
        AdEventKind.VideoClosed => "RewardedVideoClosed",
        _ => null,
    };

    void Handle(AdEvent report)
    {
        if (TraceOf(report) is { } trace)
            Log.Error(trace);
        switch (report.Kind)
        {
            case AdEventKind.BannerFailed:
                bannerC = Later(CreateBanner, replacing: bannerC);
                break;
            case AdEventKind.InterstitialFailed:
                Later(CreateInterstitial);
                break;
            case AdEventKind.InterstitialDismissed or AdEventKind.InterstitialExpired:
                // A dismissal stops the request kept in interstitialC before scheduling its own.
                // An expiry stops nothing, but its request becomes the one that a later dismissal
                // would replace.
                interstitialC =
                    Later(CreateInterstitial, report.Kind == AdEventKind.InterstitialDismissed ? interstitialC : null);
                break;
            case AdEventKind.VideoLoaded:
                getVideo = true;
                break;
            case AdEventKind.VideoFailed or AdEventKind.VideoFailedToPlay or AdEventKind.VideoClosed:
                // A failed load, a failed playback and a close share one slot, so reports in quick
                // succession lead to one request, 5 seconds after the last of them.
                rewardC = Later(RequestVideo, replacing: rewardC);
                break;
            case AdEventKind.RewardReceived:
                // The reward depends on this report alone; closing the video only asks for the
                // next one.
                AdRewards.OnRewardedVideoReceivedRewardEvent();
                break;
            case AdEventKind.NativeLoaded:
                OnNativeLoadHandler(report.Unit, report.Native);
                break;
            case AdEventKind.NativeFailed:
                OnNativeFailHandler(report.Unit, report.Error);
                break;
        }
    }

    /// <summary>
    /// The wait keeps a failing network from being asked again at once. A caller that wants to
    /// replace the request later must keep the returned routine and pass it back in.
    /// </summary>
    Routine Later(Action action, Routine? replacing = null)
    {
        replacing?.Stop();
        return this.After(waitSecond, action);
    }
}
