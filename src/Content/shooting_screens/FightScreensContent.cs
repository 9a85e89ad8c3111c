/*
 * Registers the fight's templates with the asset library: four panels under the level screens'
 * folder, and the praise and floating numbers under the keys that ShootingUI defines.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

static class FightScreensContent
{
    public static void Register(AssetLibrary library)
    {
        library.AddTemplates(Resource.LevelScreens,
            new Template(nameof(PanelType.MainUI), FightDisplay.Build),
            ClearedScreen.Template,
            FailScreens.TryAgain,
            FailScreens.GameOver);
        library.Add(ShootingUI.EncourageTemplate, FightTexts.Praise);
        library.Add(ShootingUI.FloatingTextsTemplate, FightTexts.FloatingNumbers);
    }
}
