using System.Net;
using System.Text.Json.Nodes;

namespace FerroWind.Offline;

/// <summary>Answers the rank and configuration server's requests in process, and drops those meant for the event servers.</summary>
public sealed class StandInServer(string dataFolder) : HttpMessageHandler
{
    const string NameOfNewcomers = "Player";

    // The boards hold this player's own scores and nobody else's.
    readonly Notebook player = new(dataFolder, "boards.json");

    public Reliability Reliability { get; } = new();

    public string Configuration { get; set; } = """{"configure":{"rally":true,"trail":"6_3_7","GunProp":"","BGM":true,"arena":7}}""";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        HttpResponseMessage Reply() => new(HttpStatusCode.OK) { Content = new StringContent(Answer(request)) };
        if (Reliability is { Outcome: Outcome.Works, Delay: 0 })
            return Task.FromResult(Reply());
        if (Reliability is { Outcome: Outcome.Fails, Delay: 0 })
            return Task.FromException<HttpResponseMessage>(Refusal);
        var late = new TaskCompletionSource<HttpResponseMessage>();
        Reliability.Answer(() => late.SetResult(Reply()), () => late.SetException(Refusal));
        return late.Task;
    }

    static HttpRequestException Refusal => new("The connection was refused.");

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
        bool isRanked = int.TryParse(player[$"{question["rank_name"]}"], out int score);
        var row = new JsonObject
        {
            ["device_id"] = $"{question["device_id"]}",
            ["avatar"] = int.TryParse(player["avatar"], out int avatar) ? avatar : 1,
            ["name"] = player["name"] ?? NameOfNewcomers,
            ["score"] = score,
        };
        JsonArray rows = isRanked ? [row.DeepClone()] : [];
        row["rank"] = isRanked ? 0 : -1;
        return Web.TextOf(new JsonObject { ["user_rank_data"] = row, ["rank_data"] = rows });
    }
}
