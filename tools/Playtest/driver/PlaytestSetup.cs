namespace FerroWind.Tools;

/// <summary>The circumstances of a playtest. They hold for its restarts too.</summary>
public sealed record PlaytestSetup
{
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public int Seed { get; init; } = 1;
    public GameSettings Settings { get; init; } = new();
    public Mixer? Mixer { get; init; }

    /// <summary>Runs before each start, to tell a stand-in how to behave.</summary>
    public Action<StandIns>? Phone { get; init; }
}
