/*
 * Picks a command by the first word, hands it the remaining words and prints the JSON report that
 * it returns. The exit code is 2 when no command matches, 1 when the report counts a fault, and 0
 * otherwise.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FerroWind.Tools;

static class Program
{
    static readonly (string Name, string Usage, Func<Arguments, JsonObject> Run)[] commands =
    [
        ("gallery", "DIR [--only NAME,NAME] [--height PIXELS]", Gallery.Run),
        ("bench", "[--trips N] [--without-warm-up] [--openings-only]", Bench.Run),
        ("levels", "[FILE]", Campaign.Write),
        ("barriers", "[--percent SPEED]", Fairness.Report),
        ("bot", "[--days N] [--seed S]", BotCommand.Run),
        ("monkey", "[--minutes N] [--seed S]", MonkeyCommand.Run),
    ];

    static readonly string[] faultCounts = ["exceptions", "stuck", "broken_invariants"];

    static int Main(string[] args)
    {
        // With no match, FirstOrDefault gives a default tuple whose Run is null, which leads to
        // the usage text.
        if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()).Run is not { } run)
        {
            foreach (var (name, usage, _) in commands)
                Console.Error.WriteLine($"playtest {name} {usage}");
            return 2;
        }
        var report = run(new Arguments(args[1..]));
        var readable = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        Console.WriteLine(report.ToJsonString(readable));
        // A missing key gives null, which is not above 0, so a report without these counts ends
        // with 0.
        return faultCounts.Any(count => report[count]?.GetValue<int>() > 0) ? 1 : 0;
    }
}
