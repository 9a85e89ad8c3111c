namespace FerroWind.Offline;

/// <summary>Random ids, made once and kept in the data folder.</summary>
public sealed class StandInIdentity(string dataFolder) : IIdentity
{
    readonly Notebook ids = new(dataFolder, "ids.json");

    public Reliability Reliability { get; } = new();
    public string DeepLink { get; set; } = "";
    public string DeviceId => Kept("device", () => Guid.NewGuid().ToString("N"));
    public string AdvertisingId => Kept("advertising", () => Guid.NewGuid().ToString());
    public string Version { get; } = typeof(StandInIdentity).Assembly.GetName().Version!.ToString(3);

    public bool RequestAdvertisingId(Action<string, string?> answer)
    {
        Reliability.Answer(() => answer(AdvertisingId, null), () => answer("", "There is no advertising id."));
        return true;
    }

    // Without a link there is nothing to receive, and no reason for the line that receiving one always logs.
    public void RequestDeepLink(Action<string> answer)
    {
        if (DeepLink != "")
            Reliability.Answer(() => answer(DeepLink), () => answer(""));
    }

    // A blank id, or a null that reads as one, names nobody: the servers would take every such player for one.
    // So it is made anew, and written down for the next start.
    string Kept(string key, Func<string> make) =>
        ids[key] is { } id && !string.IsNullOrWhiteSpace(id) ? id : (ids[key] = make());
}
