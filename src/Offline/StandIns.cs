namespace FerroWind.Offline;

/// <summary>Plays the phone and everything beyond it for one run. Tests reach in here to make a service fail, stall or answer late.</summary>
public sealed class StandIns
{
    public StandIns(string dataFolder, SystemLanguage language, GameSettings settings)
    {
        Device = new StandInDevice(dataFolder, language);
        Services = new Services()
            .Add(settings)
            .Add<IDevice>(Device);
    }

    public Services Services { get; }
    public StandInDevice Device { get; }
}
