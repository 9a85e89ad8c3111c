/*
 * Checks the rehearsal's forecast against a real game. The rehearsal runs first, in a temporary
 * folder, and returns the sprites and meshes it met. Then a separate game opens three panels in
 * turn, and what each adds to the home screen is looked up in that forecast.
 */
using FerroWind.Desktop;
using FerroWind.Tools;

namespace FerroWind.Tests;

public class RehearsalTests
{
    // Sprites this large are the ones that a first frame cannot paint in time.
    const float LargeArea = 400 * 400;

    [Fact]
    public void ItForeseesTheLargeSpritesAndTheMeshesThatThePanelsReallyShowAndNoneThatTheHomeScreenShows()
    {
        var folder = Directory.CreateTempSubdirectory("ferro-wind-test-");
        // Any error in the rehearsal is thrown and fails the test, and the pause does nothing.
        var (sprites, meshes) = Rehearsal.OpenTheHomePanels(SystemLanguage.English, folder.FullName, error => throw error,
            pause: () => { }) ?? throw new InvalidOperationException("The rehearsal never came home.");
        folder.Delete(recursive: true);
        var (expected, expectedMeshes) = (sprites.ToHashSet(), meshes.ToHashSet());
        using var game = Playtest.AtHome(save => (save.PlayerLevel, save.MaxGunLevel) = (30, 30));
        var home = Shown(game);

        Assert.DoesNotContain(home.Sprites, expected.Contains);
        foreach (string button in new[] { "Store", "Wheel", "Change" })
        {
            var shown = Shown(game.Tap(button).Wait(1));
            var panel = shown.Sprites.Except(home.Sprites).Where(sprite => sprite.Size.X * sprite.Size.Y > LargeArea);
            // Without this, a panel that showed no large sprite would pass the next check
            // unexamined.
            Assert.NotEmpty(panel);
            Assert.All(panel, sprite => Assert.Contains(sprite, expected));
            // The picker's guns are worked out ahead too; a new mesh in the panel would be built in its first frame.
            Assert.All(shown.Meshes.Except(home.Meshes), mesh => Assert.Contains(mesh, expectedMeshes));
            // Only the picker has to bring new meshes; for the others the check above may have
            // nothing to compare.
            if (button == "Change")
                Assert.NotEmpty(shown.Meshes.Except(home.Meshes));
            game.TopPanel!.CloseSelf();
            game.Wait(0.5);
        }
    }

    static Rehearsal.Witness Shown(Playtest game)
    {
        var witness = new Rehearsal.Witness();
        // DrawAll is static and is given no game, so this game's run is entered first.
        game.Run.Enter();
        Canvas.DrawAll(witness);
        return witness;
    }
}
