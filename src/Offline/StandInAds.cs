/*
 * Answers ad requests with the outcome and delay set in Loading, and shows the ads as cards. The
 * main network reports through the Reported event, under the unit it was asked for, while the
 * regional one uses the callbacks passed to Load and Show. When Loading stalls, a request gets
 * neither success nor failure. An ad's closing events come from the card's callback, after the
 * overlay has closed.
 */
namespace FerroWind.Offline;

/// <summary>Both ad networks. Every ad is an <see cref="AdCard"/>.</summary>
public sealed class StandInAds : IAdMediation, IRegionalAds
{
    const string NoFill = "No ad is available.";

    /// <summary>
    /// Set by a successful load and used up by a showing: each interstitial needs a request of its
    /// own.
    /// </summary>
    bool hasInterstitial;

    public event Action<AdEvent>? Reported;

    public Reliability Loading { get; } = new();
    public bool FailsToPlay { get; set; }

    /// <summary>Sends the game any event of the main network.</summary>
    public void Report(AdEventKind kind, string unit = "", string error = "", NativeAdData? native = null) =>
        Reported?.Invoke(new AdEvent(kind, unit, error, native));

    public void Initialise(string unit) => Log.Info("Ads: initialised");

    public void RequestInterstitial(string unit) => Loading.Answer(() =>
    {
        hasInterstitial = true;
        Report(AdEventKind.InterstitialLoaded, unit);
    }, () => Report(AdEventKind.InterstitialFailed, unit, NoFill));

    public void ShowInterstitial(string unit)
    {
        // The flag is cleared only if the card opened. When another overlay has the screen, the ad
        // stays loaded for a later try.
        if (hasInterstitial && AdCard.TryShow(rewarded: false, _ => Report(AdEventKind.InterstitialDismissed, unit)))
            hasInterstitial = false;
    }

    public void RequestVideo(string unit) =>
        Loading.Answer(() => Report(AdEventKind.VideoLoaded, unit), () => Report(AdEventKind.VideoFailed, unit, NoFill));

    public void ShowVideo(string unit)
    {
        // FailsToPlay is tested first, so no card opens when it is set. A screen already taken by
        // an overlay reports the same failure.
        if (FailsToPlay || !AdCard.TryShow(rewarded: true, Closed))
            Report(AdEventKind.VideoFailedToPlay, unit);

        void Closed(bool watched)
        {
            // The close is reported before the reward, so a listener must not take the close alone
            // to mean that no reward follows.
            Report(AdEventKind.VideoClosed, unit);
            if (watched)
                Report(AdEventKind.RewardReceived, unit);
        }
    }

    public void CreateBanner(string unit) =>
        Loading.Answer(() => Report(AdEventKind.BannerLoaded, unit), () => Report(AdEventKind.BannerFailed, unit, NoFill));

    public void ShowBanner(string unit, bool shown) => Log.Info(shown ? "Ads: banner shown" : "Ads: banner hidden");

    public void DestroyBanner(string unit) => Log.Info("Ads: banner destroyed");

    /// <summary>
    /// Success and failure both call ready, so only a stall holds up the start.
    /// </summary>
    public void Start(string setup, Action ready, Action<string> pauseGame) => Loading.Answer(ready, ready);

    public void Load(RegionalAdSlot slot, Action<IRegionalAd> loaded, Action cached, Action<string> failed) =>
        Loading.Answer(() =>
        {
            // The ad is handed over before cached is called, so the caller already has it by then.
            loaded(new RegionalAd(slot.Kind));
            cached();
        }, () => failed(NoFill));

    sealed class RegionalAd(RegionalAdKind kind) : IRegionalAd
    {
        public void Show(Action<RegionalAdEvent> report, Action<bool, int, string>? verified)
        {
            if (AdCard.TryShow(kind == RegionalAdKind.RewardedVideo, Closed))
                report(RegionalAdEvent.Shown);

            void Closed(bool watched)
            {
                // The result comes first, then the verification, which is told false for a skipped
                // video, and Closed comes last.
                report(watched ? RegionalAdEvent.Completed : RegionalAdEvent.Skipped);
                verified?.Invoke(watched, 1, "reward");
                report(RegionalAdEvent.Closed);
            }
        }
    }
}
