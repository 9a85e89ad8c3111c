namespace FerroWind.Tools;

sealed class ExtrasShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtHome("SniperRange", game => game.Visit(SniperRange.SceneName).Tap("SniperGuns").Wait(0.2)),
        Shot.AtHome("SniperRangeShot", game => game.Visit(SniperRange.SceneName).Press(Vector2.Zero).Wait(1).Release().Wait(0.12)),
    ];
}
