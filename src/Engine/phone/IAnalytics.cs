namespace FerroWind.Engine;

/// <summary>The three analytics services: app events, install attribution and the host's own.</summary>
public interface IAnalytics
{
    bool IsInitialised { get; }

    /// <param name="gameShown">Told when the service hides the game behind a screen of its own, and shows it again.</param>
    void Initialise(Action done, Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters);

    void StartAttribution(string developerKey, string applicationId);

    void LogEvent(string name, string json);
}
