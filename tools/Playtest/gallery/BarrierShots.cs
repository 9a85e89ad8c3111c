namespace FerroWind.Tools;

/// <summary>Every barrier as the player meets it, taking the lands and the targets in turn.</summary>
sealed class BarrierShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots => BarrierContent.Obstacles.Concat(BarrierContent.Diamonds).Select((barrier, i) =>
        Shot.View("Barrier" + barrier.Name, () =>
        {
            var land = Sceneries.All[i % Sceneries.All.Count];
            var wave = Kit.Area("Wave").At(0, 0, LineOfFire.WaveDistance).Holding(Dyed(barrier.Draft(), land.BarrierColor));
            if (!BarrierContent.Diamonds.Contains(barrier))
                wave.Holding(TargetContent.Targets[i % TargetContent.Targets.Count].Draft());
            return [land.Surroundings(), wave];
        }));

    static SceneObject Dyed(SceneObject barrier, Color color) => barrier.Set(it =>
        it.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(piece => piece.Material.MainColor = color));
}
