/*
 * Keeps a single instance of six lands and, on Register, hands their pieces to the library as
 * environment templates.
 */
namespace FerroWind.Content;

public static class Sceneries
{
    public static IReadOnlyList<Scenery> All { get; } =
        [new Meadow(), new Canyon(), new Snowfield(), new Harbour(), new Candyland(), new Crystal()];

    public static void Register(AssetLibrary library) =>
        library.AddTemplates(Resource.Environments, All.Select(land => land.Piece));
}
