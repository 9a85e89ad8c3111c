/*
 * Builds the events for the host's analytics. Each public method packs its arguments into name and
 * value pairs for HostEvent, the three ad button and showing events by way of AdEvent. HostEvent
 * adds the player's level, turns the pairs into JSON, writes a log line if the event has a trace,
 * and passes the event to the service. The event name is the calling method's own name, filled in
 * through CallerMemberName, so renaming a public method here renames its event.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace FerroWind.Game;

/// <summary>What the analytics call the two currencies.</summary>
public static class Currency
{
    public const string Coins = "金币", Diamonds = "钻石";
}

// The host's analytics, which exist only for the Chinese version. Each event is named after its operation.
public sealed partial class LogServerManager
{
    /// <summary>
    /// Showing, click and playback share one set of fields and differ only in the event name, which
    /// AdEvent takes from the calling method.
    /// </summary>
    public void gt_ad_button_show(
        string ad_reason, string ad_position, int ad_reasonid = 0, string ad_type = Constant.Ad_Type_Reward) =>
        AdEvent(ad_reason, ad_position, ad_reasonid, ad_type);

    public void gt_ad_button_click(
        string ad_reason, string ad_position, int ad_reasonid = 0, string ad_type = Constant.Ad_Type_Reward) =>
        AdEvent(ad_reason, ad_position, ad_reasonid, ad_type);

    public void gt_ad_show(string ad_reason, string ad_position, int ad_reasonid = 0, string ad_type = Constant.Ad_Type_Reward) =>
        AdEvent(ad_reason, ad_position, ad_reasonid, ad_type);

    public void gt_ad_request(string ad_type) => HostEvent([("ad_type", ad_type)], trace: null);

    public void gt_ad_send(string ad_type) => HostEvent([("ad_type", ad_type)], json => json);

    public void gt_levelup(int get_exp, int aflev, string method) =>
        HostEvent([("get_exp", get_exp), ("method", method), ("aflev", aflev)], json => json);

    /// <summary>
    /// Guides count from 0 in the game and from 1 in the reports: guide_id 0 is sent as 1 and
    /// logged as 1_ and the guide's name.
    /// </summary>
    public void gt_guide(int guide_id, string guide_name) =>
        HostEvent([("guide_id", guide_id + 1), ("guide_name", guide_name)], _ => Invariant($"{guide_id + 1}_{guide_name}"));

    public void gt_start_play(string ectype_type, int ectype_id) =>
        HostEvent([("ectype_type", ectype_type), ("ectype_id", ectype_id)], json => json);

    public void gt_end_play(
        string ectype_type, int ectype_id, string result, int score, int duration, int kill_num, string passed) => HostEvent(
        [
            ("ectype_type", ectype_type), ("ectype_id", ectype_id), ("result", result), ("score", score), ("duration", duration),
            ("kill_num", kill_num), ("passed", passed),
        ], json => json);

    public void gt_revive(string ectype_type, int ectype_id, string method) =>
        HostEvent([("ectype_type", ectype_type), ("ectype_id", ectype_id), ("method", method)], json => json);

    /// <summary>
    /// Whole cuts off fractions and holds amounts within the int range, so 12.9 is sent as 12 and
    /// 3,000,000,000 as 2147483647.
    /// </summary>
    public void gt_get_coins(string coin_type, string method, double coin_num, double coin_left) => HostEvent(
        [("coin_type", coin_type), ("method", method), ("coin_num", Whole(coin_num)), ("coin_left", Whole(coin_left))],
        trace: null);

    /// <summary>
    /// The amount spent may come in with either sign: -50 and 50 are both reported as 50. coin_left
    /// keeps its sign.
    /// </summary>
    public void gt_cost_coins(string coin_type, string method, double coin_num, double coin_left) => HostEvent(
        [("coin_type", coin_type), ("method", method), ("coin_num", Whole(Math.Abs(coin_num))), ("coin_left", Whole(coin_left))],
        json => $"{json}{method}_{coin_type}", Log.Error);

    public void gt_shoptrade(
        string item_type, string item_name, string coin_type, double coin_num, int item_num, string shop_type) => HostEvent(
        [
            ("shop_type", shop_type), ("item_type", item_type), ("item_name", item_name), ("item_num", item_num),
            ("coin_type", coin_type), ("coin_num", Whole(Math.Abs(coin_num))),
        ], json => $"{json}_{coin_type}");

    public void ActiveApp() => HostEvent([], trace: null);

    public void TX_IAP(string name) => HostEvent([("product_name", name)], trace: null);

    /// <summary>
    /// CallerMemberName gives the public method's name here, and it has to be handed on explicitly.
    /// Left to its default, HostEvent's name would become "AdEvent" for all three events.
    /// </summary>
    static void AdEvent(
        string reason, string position, int reasonId, string type, [CallerMemberName] string name = "") => HostEvent(
        [("ad_type", type), ("ad_position", position), ("ad_reason", reason), ("ad_reasonid", reasonId)],
        _ => Invariant($"{reason}_{position}_{reasonId}"), name: name);

    /// <param name="trace">Makes the event's log line from its JSON.</param>
    static void HostEvent(
        ReadOnlySpan<(string Name, JsonNode Value)> members, Func<string, string>? trace, Action<string>? log = null,
        [CallerMemberName] string name = "")
    {
        if (!PanelManager.isChinese)
            return;
        var record = new JsonObject { ["lev"] = Save.PlayerLevel };
        // The pairs keep their order after "lev". A JsonNode can belong to one parent only, so
        // each call must bring new nodes, as the conversions in the callers do.
        foreach (var member in members)
            record[member.Name] = member.Value;
        string json = Web.TextOf(record);
        // A null trace silences the log line only; the event is still sent. A null log means
        // Log.Warning.
        if (trace is not null)
            (log ?? Log.Warning)($"{name}!!!!!!!!!!!{trace(json)}");
        Service.LogEvent(name, json);
    }
}
