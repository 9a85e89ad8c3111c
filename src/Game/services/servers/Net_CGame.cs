using System.Text.Json.Nodes;

namespace FerroWind.Game;

/// <summary>
/// Reports starts, ads, won levels and a heartbeat to the game's event server, keyed by the advertising id. Without one (an
/// error, an empty id, or no answer in time) the device's own id stands in, so the reports still go out.
/// </summary>
public sealed class Net_CGame : MonoSingleton<Net_CGame>
{
    const string _Api_GameStart = "/api/event/gamestart", _Api_ShowAd = "/api/event/advertisement";
    const string _Api_PassLevel = "/api/event/pass", _Api_HeartBeat = "/api/event/heartbeat";
    const string _GameId = "1";
    const float HeartbeatSeconds = 60;

    /// <summary>How long the reports wait for the advertising id before they make do with the device's id.</summary>
    const double AdvertisingIdPatienceSeconds = 10;

    string? _DeviceId;

    public void StartGameEvent() => StartRoutine(Report(_Api_GameStart, []));

    public void HeartBeatEvent() => StartRoutine(Report(_Api_HeartBeat, []));

    public void ADPlayEvent(string adType) => StartRoutine(ADPlay(adType));

    public IEnumerator<Wait> ADPlay(string adType) => Report(_Api_ShowAd, new() { ["ad_type"] = adType });

    public void LevelPassEvent(string lvType, int levelIndex, bool isBoss, int scoreGet) => StartRoutine(Report(_Api_PassLevel,
        new() { ["level_type"] = lvType, ["score"] = scoreGet, ["level_index"] = levelIndex, ["is_boss"] = isBoss }));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Services.Get<IIdentity>().RequestAdvertisingId(SetAdId))
            UseDeviceId();
    }

    protected override void OnStart()
    {
        StartGameEvent();
        StartRoutine(Beat());
        this.After(Wait.RealSeconds(AdvertisingIdPatienceSeconds), UseDeviceId);
    }

    // The first id settles it: a late answer does not split one player's reports between two ids.
    void SetAdId(string advertisingId, string? error)
    {
        if (string.IsNullOrEmpty(error) && advertisingId != "")
            _DeviceId ??= advertisingId;
        else
            UseDeviceId();
    }

    void UseDeviceId() => _DeviceId ??= Services.Get<IIdentity>().DeviceId;

    IEnumerator<Wait> Beat()
    {
        while (true)
        {
            yield return Wait.Seconds(HeartbeatSeconds);
            HeartBeatEvent();
        }
    }

    IEnumerator<Wait> Report(string path, JsonObject data)
    {
        while (_DeviceId is null)
            yield return Wait.Frame;
        if (path == _Api_HeartBeat)
            Log.Info("心跳心跳");
        var form =
            new FormUrlEncodedContent([new("device_id", _DeviceId), new("game_id", _GameId), new("data", Web.TextOf(data))]);
        var call = Web.Post(GameSettings.Current.EventServer, path, form);
        yield return call.Done;
        if (call.Reply.Error is { } error)
            Log.Warning($"{path}: {error}");
    }
}
