namespace FerroWind.Offline;

/// <summary>A phone held upright. What it cannot do on a desk becomes a line in the log.</summary>
public sealed class StandInDevice(string dataFolder, SystemLanguage language) : IDevice
{
    public event Action<string>? Told;

    public SystemLanguage Language => language;
    public string DataFolder => dataFolder;
    public Hardware Hardware { get; set; } = new(IsPhone: false, 0, 0, Environment.ProcessorCount);
    public Vector3 Acceleration { get; set; } = -Vector3.UnitY;

    public void Tell(string message) => Told?.Invoke(message);

    public void Vibrate(int milliseconds) => Log.Info(Invariant($"Vibration: {milliseconds} ms"));

    public void OpenPage(string address) => Log.Info("Page: " + address);
}
