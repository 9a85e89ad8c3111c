namespace FerroWind.Tools;

sealed class BarrierShots : IGalleryChapter
{
    const int Columns = 3, Rows = 5;
    const float Cell = 3.9f, Distance = 28, FieldOfView = 40;

    public IEnumerable<Shot> Shots => BarrierContent.Obstacles.Concat(BarrierContent.Diamonds).Chunk(Columns * Rows)
        .Select((barriers, sheet) => Shot.AtHome($"BarrierSheet{sheet + 1}", game =>
        {
            Scenes.FindAll<Canvas>().ForEach(canvas => canvas.SetActive(false));
            new Camera { FieldOfView = FieldOfView }.With(new Atmosphere { FogDensity = 0 })
                .At(0, Rows * Cell / 2, -Distance).Object.Spawn();
            foreach (var (cell, barrier) in barriers.Index())
                Painted(barrier.Draft(), cell).At((cell % Columns - 1) * Cell, (Rows - 1 - cell / Columns) * Cell, 0).Spawn();
            game.Wait(1.6);
        }));

    static SceneObject Painted(SceneObject barrier, int cell)
    {
        foreach (var paint in barrier.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Material))
            (paint.MainColor, paint.OutlineWidth, paint.CastsShadow) =
                (Sceneries.All[cell % Sceneries.All.Count].BarrierColor, 3, false);
        return barrier;
    }
}
