namespace FerroWind.Game;

public sealed record IpAndCountry(string? ip = null, string? country = null);

/// <summary>The one way from the game to ads.</summary>
public sealed class AdManager : MonoSingleton<AdManager>
{
    public IAdManager AdPlayer = null!;

    public static bool HasVideo => Instance.AdPlayer.getVideo;

    internal static bool AreAdsBoughtAway => Save.IsNoAdForever || Clock.Now < Save.NoAdInvalidTime;

    public static bool IsInChina(string? country) => country == "CN";

    /// <summary>Shows the loaded video, if there is one, without a button's wait.</summary>
    public static void ShowVideoFor(AdReason reason)
    {
        GameManager.Instance.WhitchAds = reason;
        Instance.AdPlayer.ShowVideo();
    }

    /// <summary>Installs the player that suits the country which the server names, or failing that the language.</summary>
    public IEnumerator<Wait> InitAdManager()
    {
        var call = Web.Get(Web.Address(GameSettings.Current.RankServer, "/event/country/"));
        yield return call.Done;
        if (call.Reply.Status != Web.Ok)
            Install(regional: PanelManager.isChinese);
        else if (Web.Read(call.Reply.Text, WebJson.Default.IpAndCountry) is { } place)
            Install(regional: IsInChina(place.country));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.KeepAcrossScenes();
        Install(regional: false);
    }

    void Install(bool regional)
    {
        // Two players on one network would both pay its rewards.
        AdPlayer = regional ? this.GetOrAdd<RegionalAdManager>() : this.GetOrAdd<MediationAdManager>();
    }
}
