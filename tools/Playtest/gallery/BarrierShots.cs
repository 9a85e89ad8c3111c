/*
 * Pictures the barriers in two ways: each in a scene of its own, then the whole list again on
 * sheets. Both ways take them from one list, obstacles first and diamonds after, so a barrier's
 * index settles its land and target in the portrait and its place on a sheet. Both colour the
 * drafts through Dyed.
 */
namespace FerroWind.Tools;

sealed class BarrierShots : IGalleryChapter
{
    const int Columns = 3, Rows = 5;
    const float Cell = 3.9f, SheetDistance = 28, SheetFieldOfView = 40;

    public IEnumerable<Shot> Shots => [.. Barriers.Select(Portrait), .. Barriers.Chunk(Columns * Rows).Select(Sheet)];

    static IEnumerable<Template> Barriers => BarrierContent.Obstacles.Concat(BarrierContent.Diamonds);

    /// <summary>A barrier as the player meets it, taking the lands and the targets in turn.</summary>
    static Shot Portrait(Template barrier, int i) =>
        Shot.View("Barrier" + barrier.Name, () =>
        {
            var land = Sceneries.All[i % Sceneries.All.Count];
            var wave = Kit.Area("Wave").At(0, 0, LineOfFire.WaveDistance).Holding(Dyed(barrier.Draft(), land.BarrierColor));
            // A diamond has the wave to itself; any other barrier shares it with a target.
            if (!BarrierContent.Diamonds.Contains(barrier))
                wave.Holding(TargetContent.Targets[i % TargetContent.Targets.Count].Draft());
            return [land.Surroundings(), wave];
        });

    /// <summary>
    /// Cells fill from the top left: cell 0 stands at x -3.9, y 15.6, cell 4 at x 0, y 11.7, and
    /// cell 14 at x 3.9, y 0.
    /// </summary>
    static Shot Sheet(Template[] barriers, int sheet) => Shot.View(Invariant($"BarrierSheet{sheet + 1}"), () =>
    {
        Camera.Main!.At(0, Rows * Cell / 2, -SheetDistance).Turned(0, 0, 0).FieldOfView = SheetFieldOfView;
        return
        [
            new Atmosphere { Horizon = Palette.Navy.Light, SkyTop = Palette.Navy.Mid, FogDensity = 0 },
            .. barriers.Select((barrier, cell) => Dyed(barrier.Draft(), Palette.Orange.Mid)
                .At((cell % Columns - 1) * Cell, (Rows - 1 - cell / Columns) * Cell, 0)),
        ];
    }, game => Scenes.FindAll<MeshRenderer>().ForEach(piece => piece.Material.CastsShadow = false));

    static SceneObject Dyed(SceneObject barrier, Color color) => barrier.Set(it =>
        it.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(piece => piece.Material.MainColor = color));
}
