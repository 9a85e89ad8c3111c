/*
 * Posts the app name to the rank server in a routine and keeps the reply's settings in Configdata,
 * which stays null until they arrive and which LoadManager copies into a new player's save.
 */
using System.Text.Json.Nodes;

namespace FerroWind.Game;

// A new player's game asks the server once which features to switch on.
public sealed partial class GameManager
{
    const string ConfigLog = "配置：调用";

    public bool isGetConfig { get; private set; }
    public ConfigData? Configdata { get; private set; }

    void GetConfig()
    {
        Log.Info(ConfigLog);
        StartRoutine(getconfig());
    }

    IEnumerator<Wait> getconfig()
    {
        var body = new JsonObject { ["app_name"] = Constant.AppName };
        var call = Web.Post(GameSettings.Current.RankServer, "/event/game_configure/", Web.Raw(body));
        yield return call.Done;
        Log.Info(ConfigLog + call.Reply.Status.ToString(CultureInfo.InvariantCulture));
        if (call.Reply.Status != Web.Ok)
            yield break;
        isGetConfig = true;
        Log.Info("!!!!!!!!!!!!!" + call.Reply.Text);
        Log.Info(ConfigLog + call.Reply.Text);
        // A reply that yields no settings leaves the earlier Configdata in place.
        Configdata = Web.Read(call.Reply.Text, WebJson.Default.ReceiveData, ConfigLog)?.configure ?? Configdata;
    }
}
