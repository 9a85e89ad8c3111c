namespace FerroWind.Offline;

/// <summary>
/// Plays the phone and everything beyond it for one run. Tests reach in here to make a service fail, stall or answer late.
/// </summary>
public sealed class StandIns
{
    public StandIns(string dataFolder, SystemLanguage language, GameSettings settings)
    {
        Device = new StandInDevice(dataFolder, language);
        Identity = new StandInIdentity(dataFolder);
        Store = new StandInStore(dataFolder);
        Server = new StandInServer(dataFolder);
        Services = new Services()
            .Add(settings)
            .Add<IDevice>(Device)
            .Add<IIdentity>(Identity)
            .Add<IAnalytics>(Analytics)
            .Add<IAdMediation>(Ads)
            .Add<IRegionalAds>(Ads)
            .Add<IStore>(Store)
            .Add(new Http(Server));
    }

    public Services Services { get; }
    public StandInDevice Device { get; }
    public StandInIdentity Identity { get; }
    public StandInAnalytics Analytics { get; } = new();
    public StandInAds Ads { get; } = new();
    public StandInStore Store { get; }
    public StandInServer Server { get; }
}
