namespace FerroWind.Engine;

public enum RegionalAdKind { RewardedVideo, FullScreenVideo, Interaction }

public enum RegionalAdEvent { Shown, BarClicked, Closed, Completed, Failed, Skipped, RewardVerified }

public sealed record RegionalAdSlot(RegionalAdKind Kind, string Id, int Width, int Height, string? MediaExtra);

public interface IRegionalAd
{
    void Show(Action<RegionalAdEvent> report);
}

/// <summary>The second ad network, for players in China.</summary>
public interface IRegionalAds
{
    /// <param name="setup">The receiver's name, "_", and the settings as JSON.</param>
    /// <param name="pauseGame">Gets a text that holds "True" while the network wants the game paused.</param>
    void Start(string setup, Action ready, Action<string> pauseGame);

    void Load(RegionalAdSlot slot, Action<IRegionalAd> loaded, Action<string> failed);
}
