/*
 * Lets the bot play a new game for five minutes of counted frames; a gun five never owned fails
 * the lookup.
 */
namespace FerroWind.Tests;

public class BotTests
{
    [Fact]
    public void ANewPlayerIsThroughTheGuideAndAtGunFiveWithinFiveMinutes()
    {
        using var game = Playtest.NewPlayer();
        var bot = new Bot(game);
        bot.Play(minutes: 5);
        Assert.True(game.Save.HaveComputeEnterGame);
        Assert.InRange(bot.MinutesToGun[5], 0, 5);
        Assert.True(bot.LevelsWon > bot.LevelsLost);
    }
}
