/*
 * Stages the pictures of landscapes, arenas, targets and bosses. Shot.View spawns the parts before
 * a camera at the player's eye, while Shot.Sheet lays them out on a canvas. Both take the parts as
 * a function, so nothing is drafted until the shot runs.
 */
namespace FerroWind.Tools;

sealed class SceneryShots : IGalleryChapter
{
    static readonly Vector3 openWave = new(0, 0, LineOfFire.WaveDistance);

    public IEnumerable<Shot> Shots =>
    [
        .. Sceneries.All.Select((land, i) => Shot.View("Scenery" + land.Name, () =>
            [land.Surroundings(), TargetContent.Targets[i % TargetContent.Targets.Count].Draft().At(openWave)])),
        .. Arenas.All.Select(arena => Shot.View("Scenery" + arena.Name, () =>
        [
            arena.Surroundings(), OnLine(TargetContent.ArenaRing, 0, -0.9f), OnLine(TargetContent.Bomb, 1, 1.5f),
            OnLine(TargetContent.ArenaRing, 2, 0.4f),
        ])),
        Shot.Sheet("TargetSheet", () =>
            Sheet([.. TargetContent.Targets, TargetContent.ArenaRing, TargetContent.Bomb], scale: 250)),
        Shot.Sheet("BossSheet", () => Sheet(TargetContent.Bosses, scale: 145)),
        Shot.View("TargetBurst", () => [Sceneries.All[0].Surroundings(), TargetContent.Targets[1].Draft().At(openWave)], game =>
        {
            Scenes.Find<Shatterable>()!.Throw();
            game.Wait(0.2);
        }),
    ];

    static SceneObject OnLine(Template target, int line, float x) =>
        target.Draft().At(Arenas.Points()[line * 2].LocalPosition with { X = x });

    /// <summary>
    /// Fills two columns row by row: i = 3 lands at x = 1 * 500 - 250 = 250 and y = 720 - 1 * 470 =
    /// 250. Each mesh leaves its parent first, so that no parent's offset is added to these
    /// numbers.
    /// </summary>
    static SceneObject[] Sheet(IReadOnlyList<Template> templates, float scale) => [.. templates.Select((template, i) =>
        template.Draft().GetInChildren<MeshRenderer>()!.Set(body => body.Object.SetParent(null))
            .At(i % 2 * 500 - 250, 720 - i / 2 * 470, 0).Turned(-6, 14, 0).Scaled(scale).Object)];
}
