/*
 * Splits the requested minutes into turns of at most three, and gives each turn a fresh monkey
 * whose seed is one above the last. An exception is caught, kept and printed to the error stream,
 * and the loop goes on with the next seed. Totals gathered over the turns become the JSON result,
 * with the faults counted by exception type.
 */
using System.Text.Json.Nodes;

namespace FerroWind.Tools;

/// <summary>
/// Lets one <see cref="Monkey"/> after another play, each with the next seed. A fault ends only its own monkey's turn, and is
/// printed with the command that replays it.
/// </summary>
static class MonkeyCommand
{
    const int MinutesEach = 3;

    public static JsonObject Run(Arguments arguments)
    {
        int inputs = 0, seed = arguments.Number("seed", 1);
        double minutesPlayed = 0;
        List<string> visits = [];
        List<Exception> faults = [];
        // With the defaults, left runs 10, 7, 4, 1, so seeds 1 to 4 play 3, 3, 3 and 1 minutes.
        // Zero minutes plays none.
        for (int left = arguments.Number("minutes", 10); left > 0; left -= MinutesEach, seed++)
        {
            int minutes = Math.Min(left, MinutesEach);
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Play(minutes);
            }
            catch (Exception fault)
            {
                faults.Add(fault);
                string moves = string.Join("\n  ", monkey.LastMoves);
                Console.Error.WriteLine(Invariant($"monkey --minutes {minutes} --seed {seed}\n  {moves}\n{fault}\n"));
            }
            // Outside the try, so a monkey that ended in a fault still adds its screens, inputs
            // and time.
            visits.AddRange(monkey.Visited);
            inputs += monkey.Inputs;
            minutesPlayed += monkey.MinutesPlayed;
        }
        Console.WriteLine("Monkeys that saw each screen: "
            + string.Join(", ", visits.Order(StringComparer.Ordinal).CountBy(screen => screen)
                .Select(screen => Invariant($"{screen.Key} {screen.Value}"))));
        return new JsonObject
        {
            ["minutes"] = Math.Round(minutesPlayed, 1),
            ["inputs"] = inputs,
            ["exceptions"] = faults.Count(fault => fault is not (PlaytestException or BrokenInvariantException)),
            ["stuck"] = faults.Count(fault => fault is PlaytestException),
            ["broken_invariants"] = faults.Count(fault => fault is BrokenInvariantException),
        };
    }
}
