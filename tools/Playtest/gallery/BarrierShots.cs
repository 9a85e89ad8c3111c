namespace FerroWind.Tools;

sealed class BarrierShots : IGalleryChapter
{
    const int Columns = 3, PerSheet = 15;
    const float Scale = 100, CellWidth = 355, CellHeight = 375;

    public IEnumerable<Shot> Shots =>
    [
        .. BarrierContent.Obstacles.Concat(BarrierContent.Diamonds).Chunk(PerSheet)
            .Select((barriers, sheet) => Shot.Sheet($"BarrierSheet{sheet + 1}", () => [.. barriers.Select(InCell)])),
    ];

    static SceneObject InCell(Template template, int cell)
    {
        var barrier = template.Draft().At(0, -LineOfFire.HeightAt(0), 0);
        foreach (var renderer in barrier.GetAllInChildren<MeshRenderer>(includeInactive: true))
            (renderer.Material.MainColor, renderer.Material.OutlineWidth) = (Sceneries.All[cell % Sceneries.All.Count].BarrierColor, 3);
        return new SceneObject("Cell").Holding(barrier).Scaled(Scale).At((cell % Columns - 1) * CellWidth, (2 - cell / Columns) * CellHeight, 0);
    }
}
