/*
 * Holds the sending side of the reports and the start of the services behind them. OnCreate
 * activates or initialises the app-event service and reports the launch a frame later; OnStart
 * starts attribution and asks for the advertising id, which SetAdId stores when it comes. Post and
 * PostLevel build a JSON record, remember its name for a later repeat, and start a Send routine
 * that posts it and logs the reply. SendAppEvent and FormAppEvent go straight to the service
 * without touching that state.
 */
using System.Text.Json.Nodes;

namespace FerroWind.Game;

/// <summary>
/// Reports what the player does: to the attribution server, to the app-event service, and to the host's analytics.
/// </summary>
public sealed partial class LogServerManager : MonoSingleton<LogServerManager>
{
    const string PhoneUid_Field = "adid", Phone_Platform = "android";

    /// <summary>
    /// isGetAdid holds the answer of RequestAdvertisingId, not the arrival of the id. It decides
    /// whether records have an "adid" member at all.
    /// </summary>
    bool isGetAdid, isInit;
    string _adid = "", EventName = "", StageLevel = "";

    public string PhoneUid => Services.Get<IIdentity>().DeviceId;

    static string Version => Services.Get<IIdentity>().Version;
    static IAnalytics Service => Services.Get<IAnalytics>();

    public void SendAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        Service.LogAppEvent(name, parameters);

    public void SendAppEvent(string name, string key, object value) =>
        SendAppEvent(name, new Dictionary<string, object?> { [key] = value });

    /// <summary>
    /// The fields keep the order in which they are listed. EventValue and EventIncome are 0 for
    /// every event sent this way.
    /// </summary>
    public void FormAppEvent(string name) => SendAppEvent(name, new OrderedDictionary<string, object?>
    {
        ["PhoneUid"] = PhoneUid,
        ["PhoneUid_Field"] = PhoneUid_Field,
        ["App_name"] = Constant.AppName,
        ["Phone_Platform"] = Phone_Platform,
        ["EventValue"] = 0,
        ["EventIncome"] = 0,
        ["Version"] = Version,
    });

    /// <summary>
    /// Saving the link lets DeepLink fall back on it at a later start that brings none.
    /// </summary>
    public void SendDeepLink(string uri)
    {
        Save.DeepLinkValue = uri;
        StartInit();
    }

    /// <summary>Posts the last event again, without its value.</summary>
    public void SendUrlMessage() => Post(EventName);

    /// <summary>Posts the last stage again, without its result.</summary>
    public void SendUrlLevelMessage() => PostLevel(StageLevel, passed: false);

    // The host writes to the game's log through these three.
    public void InitOver() => Log.Info("The host's analytics have started.");

    public void DebugString(string text) => Log.Info("Host analytics: " + text);

    public void DebugInitLog(string text) => Log.Info("深度转化" + text);

    protected override void OnCreate()
    {
        base.OnCreate();
        // An initialised service only needs activating. Otherwise InitCallback does that once the
        // start has succeeded.
        if (Service.IsInitialised)
        {
            Service.ActivateApp();
        }
        else
        {
            Log.Info("Starting app events.");
            Service.Initialise(InitCallback, OnHideGame);
        }
        this.After(Wait.Frame, LogEnterFirst);
    }

    protected override void OnStart()
    {
        Service.StartAttribution(GameSettings.Current.AttributionKey, Constant.PackageId);
        isGetAdid = Services.Get<IIdentity>().RequestAdvertisingId(SetAdId);
    }

    static void InitCallback()
    {
        // The callback gets no result, so the service itself is asked whether the start worked,
        // and it is activated only if it did.
        if (!Service.IsInitialised)
        {
            Log.Info("App events failed to start.");
            Log.Info("初始化失败");
            return;
        }
        Service.ActivateApp();
        Log.Info("App events are ready.");
    }

    static void OnHideGame(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    /// <summary>
    /// A null or empty error means success. On failure the id already held stays in place.
    /// </summary>
    void SetAdId(string advertisingId, string? error) => _adid = string.IsNullOrEmpty(error) ? advertisingId : _adid;

    /// <summary>
    /// Logs the device id on the first call only; isInit is never set back.
    /// </summary>
    void StartInit()
    {
        if (!isInit)
            Log.Error("发送事件：UID===" + PhoneUid);
        isInit = true;
    }

    /// <summary>
    /// The name is stored before anything is sent, so SendUrlMessage repeats the latest event even
    /// if its request fails. The value is not stored.
    /// </summary>
    void Post(string name, int value = 0)
    {
        EventName = name;
        StartInit();
        Log.Error($"发送事件：{name} 用户ID为:{PhoneUid} App_name为:{Constant.AppName}");
        var record = new JsonObject
        {
            ["name"] = name,
            ["uid"] = PhoneUid,
            ["uid_field"] = PhoneUid_Field,
            ["app_name"] = Constant.AppName,
            ["phone_platform"] = Phone_Platform,
            ["value"] = value,
            ["income"] = 0,
            ["version"] = Version,
            ["created"] = Clock.UtcNow.ToUnixTimeSeconds(),
        };
        // Until SetAdId has delivered an id, the member is present but empty.
        if (isGetAdid)
            record["adid"] = _adid;
        var body = new JsonObject { ["event"] = record };
        Log.Error(Web.TextOf(body));
        StartRoutine(Send(body, "Status Code: ", "Status Text: "));
    }

    /// <summary>
    /// "time" is the number of whole seconds since Save.LastEnterTime, so 90.7 seconds are sent as
    /// 90. The record is wrapped in "stage" where Post uses "event", and both go to the same path.
    /// </summary>
    void PostLevel(string stage, bool passed)
    {
        StageLevel = stage;
        StartInit();
        Log.Error($"发送过关事件：{stage} 用户ID为:{PhoneUid} App_name为:{Constant.AppName}");
        var record = new JsonObject
        {
            ["sid"] = stage,
            ["uid"] = PhoneUid,
            ["app_name"] = Constant.AppName,
            ["uid_field"] = PhoneUid_Field,
            ["created"] = Clock.UtcNow.ToUnixTimeSeconds(),
            ["phone_platform"] = Phone_Platform,
            ["stage_version"] = Version,
            ["time"] = Whole((Clock.Now - Save.LastEnterTime).TotalSeconds),
            ["result"] = passed ? 1 : 0,
            ["custom"] = new JsonObject(),
        };
        StartRoutine(Send(new JsonObject { ["stage"] = record }, "过关事件回执码: ", "过关事件Text: "));
    }

    /// <summary>
    /// The reply is read only after Done. Each call runs in its own routine, so replies can come
    /// back in another order than the posts, and a failed post is logged but not repeated.
    /// </summary>
    static IEnumerator<Wait> Send(JsonObject body, string codeLabel, string textLabel)
    {
        var call = Web.Post(GameSettings.Current.AttributionServer, "/event/", Web.Json(body));
        yield return call.Done;
        Log.Info(codeLabel + call.Reply.Status.ToString(CultureInfo.InvariantCulture));
        Log.Info(textLabel + call.Reply.Text);
    }

    /// <summary>The servers take 32-bit numbers, which a late game's coins outgrow.</summary>
    static int Whole(double amount) => int.CreateSaturating(amount);
}
