/*
 * Runs three sittings a day with one game and one bot, so the save and the bot's counts carry on
 * from sitting to sitting. Each sitting starts the game, lets the bot play, quits and moves the
 * calendar on. The report is built from the final save and the bot's totals, even after a failure.
 */
using System.Text.Json.Nodes;

namespace FerroWind.Tools;

/// <summary>
/// Lets the <see cref="Bot"/> play a new game for some days, and reports how far it got. Each sitting gets a line.
/// </summary>
static class BotCommand
{
    const double SittingMinutes = 20;

    /// <summary>From the start of each of a day's sittings to the start of the next.</summary>
    static readonly int[] hoursApart = [4, 6, 14];

    /// <summary>
    /// The same seed goes to the game and to the bot's own dice.
    /// </summary>
    public static JsonObject Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 1);
        using var game = new Playtest(new PlaytestSetup { Seed = seed });
        var bot = new Bot(game, seed);
        int exceptions = 0;
        try
        {
            for (int day = 1; day <= arguments.Number("days", 1); day++)
                foreach (int hours in hoursApart)
                {
                    // Taken before play, so the hours run from start to start. They add up to 24:
                    // a day begun at 10:00 has sittings at 10:00, 14:00 and 20:00.
                    DateTime start = game.Calendar.Now;
                    game.Start().WaitForHome();
                    bot.Play(SittingMinutes);
                    game.Quit().Calendar.Now = start.AddHours(hours);
                    Console.WriteLine(Invariant($"day {day}: gun {game.Save.MaxGunLevel}, player level {game.Save.PlayerLevel}, ")
                        + Invariant($"{bot.LevelsWon} levels won, {bot.LevelsLost} lost, ")
                        + $"{Money.GetString(game.Economy.TotalMoney)} a tick");
                }
        }
        catch (Exception failure)
        {
            // A failure ends all the remaining days, not just its sitting. The count it leaves in
            // the report makes the program exit with 1.
            Console.Error.WriteLine(failure);
            exceptions++;
        }
        return new JsonObject
        {
            ["gun_level"] = game.Save.MaxGunLevel,
            ["shooting_level"] = game.Save.shootingLevel,
            ["minutes_to_gun"] = new JsonObject(
                bot.MinutesToGun.Select(gun =>
                    KeyValuePair.Create(Invariant($"{gun.Key}"), (JsonNode?)Math.Round(gun.Value, 1)))),
            ["levels_won"] = bot.LevelsWon,
            ["levels_lost"] = bot.LevelsLost,
            ["most_hits_on_a_target"] = bot.MostHits,
            ["longest_boss_seconds"] = Math.Round(bot.LongestBossSeconds, 1),
            ["longest_idle_seconds"] = Math.Round(bot.LongestIdleSeconds, 1),
            ["exceptions"] = exceptions,
        };
    }
}
