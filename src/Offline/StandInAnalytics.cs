/*
 * Writes app events, attribution and analytics to the log, and lets Reliability decide how
 * initialising ends.
 */
namespace FerroWind.Offline;

/// <summary>Every event is one line in the log.</summary>
public sealed class StandInAnalytics : IAnalytics
{
    public Reliability Reliability { get; } = new();
    public bool IsInitialised { get; private set; }

    /// <summary>
    /// A failure calls done as well but leaves IsInitialised false, so done alone does not prove
    /// success. A stall calls nothing.
    /// </summary>
    public void Initialise(Action done, Action<bool> gameShown) => Reliability.Answer(() =>
    {
        IsInitialised = true;
        done();
    }, done);

    public void ActivateApp() => Log.Info("App event: activated");

    /// <summary>
    /// Parameters follow the name as pairs, such as "App event: start level=3"; null parameters
    /// leave the name alone.
    /// </summary>
    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        Log.Info($"App event: {name}{string.Concat(parameters?.Select(pair => Invariant($" {pair.Key}={pair.Value}")) ?? [])}");

    public void StartAttribution(string developerKey, string applicationId) =>
        Log.Info("Attribution: started for " + applicationId);

    public void LogEvent(string name, string json) => Log.Info($"Analytics: {name} {json}");
}
