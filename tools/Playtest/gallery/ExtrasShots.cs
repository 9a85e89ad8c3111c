/*
 * Stages the settings, free movement and the sniper range from the home scene; the wait that ends
 * a chain of calls picks the pictured moment, such as 0.12 s after the press is released.
 */
namespace FerroWind.Tools;

sealed class ExtrasShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtHome("ConfigPanel", game => game.OpenConfigPanel()),
        Shot.AtHome("ConfigPanelGuns", game => game.Tap(game.OpenConfigPanel().ChangeGun).Wait(0.2)),
        Shot.AtHome("FreeMove", game => game.EnterFreeMove().Hit(Key.E).Wait(0.6)),
        Shot.AtHome("SniperRange", game => game.Visit(SniperRange.SceneName).Tap("SniperGuns").Wait(0.2)),
        Shot.AtHome("SniperRangeShot", game =>
            game.Visit(SniperRange.SceneName).Press(Vector2.Zero).Wait(1).Release().Wait(0.12)),
    ];
}
