namespace FerroWind.Content;

/// <summary>The scenes of the three modes: a land or an arena, the builder of its waves, and the player.</summary>
static class LevelScenes
{
    // The level table and the tuning record name scenes by these numbers.
    const int FirstNormal = 1, FirstRally = 11, FirstArena = 21;

    /// <summary>The lands that the rally runs through, by their places in <see cref="Sceneries.All"/>.</summary>
    static readonly int[] rallyLands = [1, 3, 5];

    static readonly Template chunk = new(nameof(LevelBasic), () =>
    {
        var wave = new Level { Barrier = new MakesWay().Named("Barrier"), Target = new SceneObject("Target") };
        return wave.Holding(wave.Barrier, wave.Target);
    });

    public static void Register(AssetLibrary library)
    {
        foreach (var (index, land) in Sceneries.All.Index())
            library.AddScene(Invariant($"{Constant.SimpleMain}{FirstNormal + index}"), () => Track(land));
        foreach (var (index, land) in rallyLands.Index())
            library.AddScene(Invariant($"{Constant.SimpleMain}{FirstRally + index}"), () => Track(Sceneries.All[land]));
        foreach (var (index, arena) in Arenas.All.Index())
            library.AddScene(Invariant($"{Constant.SimpleMain}{FirstArena + index}"), () => Arena(arena));
    }

    static SceneObject[] Track(Scenery land) =>
    [
        .. SceneFixtures.Build(),
        land.Surroundings(),
        new LoadWave { PrepabWave = chunk, ScenePrefab = land.Piece, barrierMaterial = new() { Color = land.BarrierColor } },
        PlayerRig.Build(),
    ];

    static SceneObject[] Arena(ShootingGallery arena)
    {
        var host = new LoadWave
        {
            PrepabWave = chunk,
            TargetPrefab = TargetContent.ArenaRing,
            BornPos = Arenas.Points(),
            barrierMaterial = new Material { Color = arena.BarrierColor },
        };
        return [.. SceneFixtures.Build(), arena.Surroundings(), .. host.BornPos, host, PlayerRig.Build()];
    }
}
