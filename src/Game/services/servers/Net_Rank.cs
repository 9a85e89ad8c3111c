/*
 * Posts scores, player details and board requests to the rank server as JSON, and keeps the last
 * complete board of each type in memory. Each public operation builds its body at once and returns
 * the Request iterator, so nothing is posted until the caller runs the routine. Request then waits
 * for the reply, logs it and hands it to the operation's callback.
 */
using System.Text.Json.Nodes;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>The client of the rank server. Each operation is a routine for the caller to start; nothing is sent twice.</summary>
public sealed class Net_Rank : MonoSingleton<Net_Rank>
{
    const string _Api_UpdateScore = "/rank_server/api/update_score/";
    const string _Api_GetRank = "/rank_server/api/get_rank/";
    const string _Api_SetPlayerInfo = "/rank_server/api/update_user_info/";

    readonly Dictionary<eRankType, RankData> boards = [];

    public RankData? ScoreRank => Board(eRankType.Score);
    public RankData? DistanceRank => Board(eRankType.Distance);
    public RankData? ArenaRank => Board(eRankType.Arena);

    /// <summary>The last board of the type that was downloaded.</summary>
    public RankData? Board(eRankType rankType) => boards.GetValueOrDefault(rankType);

    public IEnumerator<Wait> UpdateScore(eRankType rankType, int score)
    {
        // Body and log lines are made when the method is called, before the returned routine is
        // started.
        var body = Body(("rank_name", BoardName(rankType)), ("score", score));
        // Without any user name and password that the address may hold.
        var address = Web.Address(GameSettings.Current.RankServer, _Api_UpdateScore);
        Log.Info("rul:" + address.GetComponents(UriComponents.HttpRequestUrl, UriFormat.UriEscaped));
        Log.Info(Web.TextOf(body));
        return Request(_Api_UpdateScore, body, null);
    }

    /// <param name="isError">Despite its name, told true when the board has arrived.</param>
    public IEnumerator<Wait> GetRankData(eRankType rankType, Action<bool>? isError) =>
        Request(_Api_GetRank, Body(("rank_name", BoardName(rankType))), reply =>
        {
            // Read gives null for malformed JSON, so a bad status and a bad body both end as an
            // incomplete board.
            var board = reply.Status == Web.Ok ? Web.Read(reply.Text, WebJson.Default.RankData) : null;
            // The serializer's null checks do not reach list elements, so a null row has to be
            // caught here.
            bool isComplete = board is not null && board.rank_data.TrueForAll(row => row is not null);
            // A failed request leaves the earlier board in place, so Board can still return it
            // after isError was told false.
            if (isComplete)
                boards[rankType] = board!;
            isError?.Invoke(isComplete);
        });

    /// <summary>
    /// onOver runs whatever the reply's status, so it means finished, not accepted.
    /// </summary>
    public IEnumerator<Wait> SetPlayerInfo(string name, int avatar, Action? onOver) =>
        Request(_Api_SetPlayerInfo, Body(("name", name), ("avatar", avatar)), _ => onOver?.Invoke());

    /// <summary>
    /// A value outside the enum has no name and is sent as an empty rank_name.
    /// </summary>
    static string BoardName(eRankType rankType) => Enum.GetName(rankType) ?? "";

    static JsonObject Body(params ReadOnlySpan<(string Name, JsonNode Value)> members)
    {
        var body = new JsonObject { ["app"] = Constant.AppName, ["device_id"] = Analytics.PhoneUid };
        foreach (var (name, value) in members)
            body[name] = value;
        return body;
    }

    static IEnumerator<Wait> Request(string path, JsonObject body, Action<HttpReply>? then)
    {
        var call = Web.Post(GameSettings.Current.RankServer, path, Web.Json(body));
        yield return call.Done;
        Log.Info("Error: " + call.Reply.Error);
        Log.Info("Status Code: " + call.Reply.Status.ToString(CultureInfo.InvariantCulture));
        Log.Info("Status Text: " + call.Reply.Text);
        then?.Invoke(call.Reply);
    }
}
