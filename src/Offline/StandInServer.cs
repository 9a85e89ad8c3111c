using System.Text.Json.Nodes;

namespace FerroWind.Offline;

/// <summary>
/// Answers the rank and configuration server's requests in process, and drops those meant for the event servers.
/// </summary>
public sealed class StandInServer(string dataFolder) : HttpMessageHandler
{
    const string NameOfNewcomers = "Player";

    // The boards hold this player's own scores and nobody else's.
    readonly Notebook player = new(dataFolder, "boards.json");

    public Reliability Reliability { get; } = new();

    public string Configuration { get; set; } =
        """{"configure":{"rally":true,"trail":"6_3_7","GunProp":"","BGM":true,"arena":7}}""";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        Task<HttpResponseMessage> Reply() =>
            Task.FromResult(new HttpResponseMessage { Content = new StringContent(Answer(request)) });
        if (Reliability is { Outcome: Outcome.Works, Delay: 0 })
            return Reply();
        if (Reliability is { Outcome: Outcome.Fails, Delay: 0 })
            return Refusal;
        var late = new TaskCompletionSource<HttpResponseMessage>();
        Reliability.Answer(() => Deliver(late, Reply()), () => Deliver(late, Refusal));
        return late.Task;
    }

    // Under a synchronisation context the rest of the exchange would be queued, and end in whatever frame a thread got to it.
    // On a bare thread it is over before this returns, so a late answer comes in the same frame in every run.
    static void Deliver(TaskCompletionSource<HttpResponseMessage> late, Task<HttpResponseMessage> outcome)
    {
        var courier = new Thread(() => late.SetFromTask(outcome));
        courier.Start();
        courier.Join();
    }

    static Task<HttpResponseMessage> Refusal =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException("The connection was refused."));

    string Answer(HttpRequestMessage request)
    {
        JsonNode Body() => JsonNode.Parse(request.Content!.ReadAsStream())!;
        switch (request.RequestUri!.AbsolutePath)
        {
            case "/event/game_configure/":
                return Configuration;
            case "/rank_server/api/get_rank/":
                return Board(Body());
            case "/rank_server/api/update_score/" when Body() is var upload:
                player[$"{upload["rank_name"]}"] = $"{upload["score"]}";
                break;
            case "/rank_server/api/update_user_info/" when Body() is var info:
                (player["name"], player["avatar"]) = ($"{info["name"]}", $"{info["avatar"]}");
                break;
        }
        return "{}";
    }

    string Board(JsonNode question)
    {
        bool isRanked = int.TryParse(player[$"{question["rank_name"]}"], CultureInfo.InvariantCulture, out int score);
        var row = new JsonObject
        {
            ["device_id"] = $"{question["device_id"]}",
            ["avatar"] = int.TryParse(player["avatar"], CultureInfo.InvariantCulture, out int avatar) ? avatar : 1,
            ["name"] = player["name"] ?? NameOfNewcomers,
            ["score"] = score,
        };
        JsonArray rows = isRanked ? [row.DeepClone()] : [];
        row["rank"] = isRanked ? 0 : -1;
        return Web.TextOf(new JsonObject { ["user_rank_data"] = row, ["rank_data"] = rows });
    }
}
