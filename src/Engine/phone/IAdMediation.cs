/*
 * Asks an ad network for banners, interstitials and videos by unit, with one event carrying the
 * outcomes back, so a caller tells them apart by the kind and unit of each report.
 */
namespace FerroWind.Engine;

public enum AdEventKind
{
    BannerLoaded, BannerFailed,
    InterstitialLoaded, InterstitialFailed, InterstitialDismissed, InterstitialExpired, InterstitialClicked,
    VideoLoaded, VideoFailed, VideoFailedToPlay, VideoClosed, RewardReceived,
    NativeLoaded, NativeFailed,
}

public sealed record NativeAdData(string Title, string Text, string CallToAction, Uri? Destination, Uri? MainPicture, Uri? Icon);

/// <summary>
/// Error and Native have defaults, so a report that has neither needs only its kind and unit.
/// </summary>
public sealed record AdEvent(AdEventKind Kind, string Unit, string Error = "", NativeAdData? Native = null);

/// <summary>The main ad network. Every call returns at once; what comes of it is reported later, inside the run.</summary>
public interface IAdMediation
{
    event Action<AdEvent> Reported;

    void Initialise(string unit);

    void RequestInterstitial(string unit);

    void ShowInterstitial(string unit);

    void RequestVideo(string unit);

    void ShowVideo(string unit);

    void CreateBanner(string unit);

    void ShowBanner(string unit, bool shown);

    void DestroyBanner(string unit);
}
