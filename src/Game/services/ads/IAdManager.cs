namespace FerroWind.Game;

/// <summary>An ad player. It loads its ads by itself, so callers only show them.</summary>
public interface IAdManager
{
    /// <summary>A rewarded video is loaded and can be shown.</summary>
    bool getVideo { get; set; }

    void LoadInterstitial();

    /// <summary>Shows nothing to a player who has bought ads away.</summary>
    void ShowInterstitial();

    void LoadVideo();

    /// <summary>Does nothing while no video is loaded.</summary>
    void ShowVideo();

    void LoadNative();

    /// <summary>Whether a native ad was put into the view.</summary>
    bool ShowNativeAd(InitNativeAd info);
}

/// <summary>The place for a native ad on the level-cleared panel. Neither player fills it.</summary>
public sealed class InitNativeAd : Component;
