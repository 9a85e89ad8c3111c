using FerroWind.Desktop;
using FerroWind.Tools;

namespace FerroWind.Tests;

public class RehearsalTests
{
    // Sprites this large are the ones that a first frame cannot paint in time.
    const float LargeArea = 400 * 400;

    [Fact]
    public void ItForeseesTheLargeSpritesThatThePanelsReallyShowAndNoneThatTheHomeScreenShows()
    {
        var expected = Rehearsal.OpenTheHomePanels(SystemLanguage.English).ToHashSet();
        using var game = Playtest.AtHome(save => (save.PlayerLevel, save.MaxGunLevel) = (30, 30));
        var home = Shown(game);

        Assert.DoesNotContain(home, expected.Contains);
        foreach (string button in new[] { "Store", "Wheel", "Change" })
        {
            var panel = Shown(game.Tap(button).Wait(1)).Except(home).Where(sprite => sprite.Size.X * sprite.Size.Y > LargeArea);
            Assert.NotEmpty(panel);
            Assert.All(panel, sprite => Assert.Contains(sprite, expected));
            game.TopPanel!.CloseSelf();
            game.Wait(0.5);
        }
    }

    static List<(Sprite Sprite, Vector2 Size)> Shown(Playtest game)
    {
        var witness = new Rehearsal.Witness();
        game.Run.Enter();
        Canvas.DrawAll(witness);
        return witness.Sprites;
    }
}
