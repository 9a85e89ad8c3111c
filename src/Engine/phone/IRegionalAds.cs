namespace FerroWind.Engine;

public enum RegionalAdKind { RewardedVideo, FullScreenVideo, Interaction }

public enum RegionalAdEvent { Shown, BarClicked, Closed, Completed, Failed, Skipped }

public sealed record RegionalAdSlot(RegionalAdKind Kind, string Id, int Width, int Height, string? MediaExtra);

public interface IRegionalAd
{
    /// <param name="verified">Gets the network's verdict on a rewarded video: valid or not, the amount and its name.</param>
    void Show(Action<RegionalAdEvent> report, Action<bool, int, string>? verified = null);
}

/// <summary>The second ad network, for players in China.</summary>
public interface IRegionalAds
{
    /// <param name="setup">The receiver's name, "_", and the settings as JSON.</param>
    /// <param name="pauseGame">Gets a text that holds "True" while the network wants the game paused.</param>
    void Start(string setup, Action ready, Action<string> pauseGame);

    /// <param name="cached">Runs after <paramref name="loaded"/>, once the whole ad is on the device.</param>
    void Load(RegionalAdSlot slot, Action<IRegionalAd> loaded, Action cached, Action<string> failed);
}
