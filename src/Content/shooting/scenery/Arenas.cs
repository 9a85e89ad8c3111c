namespace FerroWind.Content;

/// <summary>The arena's stages, and the three lines that its targets slide along. The player stands at the origin.</summary>
public static class Arenas
{
    /// <summary>Half the screen's width at a distance of 1, and what a target needs beyond that to be out of sight.</summary>
    const float HalfView = 0.33f, Wings = 0.85f;

    public static IReadOnlyList<ShootingGallery> All { get; } =
    [
        new("Fairground", Palette.Red, Palette.Blue, byNight: false),
        new("NightFair", Palette.Violet, Palette.Pink, byNight: true),
    ];

    internal static IReadOnlyList<float> Depths { get; } = [6, 7.5f, 9];

    /// <summary>The six ends of the lines, two for each, nearest line first.</summary>
    public static SceneObject[] Points() => [.. Enumerable.Range(0, Depths.Count * 2).Select(point =>
    {
        float z = Depths[point / 2], x = z * HalfView + Wings;
        return new SceneObject(Invariant($"BornPos{point}")).At(point % 2 == 0 ? -x : x, HeightOf(point / 2), z);
    })];

    internal static float HeightOf(int line) => LineOfFire.HeightAt(Depths[line] - LineOfFire.WaveDistance);
}
