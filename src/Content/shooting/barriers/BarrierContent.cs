/*
 * Sorts the barrier builders into lists by difficulty and registers each list with the asset
 * library under a path of its own. Templates() wraps every builder in a template that is named
 * after the method and runs it only when the template is built. Renaming a builder therefore
 * renames its template, and a lambda in a list would get a generated name that no level could
 * call. The wrapper also shifts the barrier by Rig.Floor and Rig.Depth, so builders work in the
 * rig's own coordinates.
 */
using static FerroWind.Content.Contraptions;
using static FerroWind.Content.DiamondWaves;
using static FerroWind.Content.Sliders;
using static FerroWind.Content.Swings;
using static FerroWind.Content.Wheels;

namespace FerroWind.Content;

/// <summary>The barriers, by how hard they are. Each list is in the order in which the campaign brings them in.</summary>
public static class BarrierContent
{
    public static IReadOnlyList<Template> First { get; } = Templates(SlowCrate, LazyWheel, Pendulum);

    public static IReadOnlyList<Template> Second { get; } =
        Templates(BowTie, Doors, Windmill, Trampoline, Metronome, Lift, Scarecrow);

    public static IReadOnlyList<Template> Blocks { get; } =
        Templates(Pistons, Turnstile, SaloonDoors, Conveyor, Tumbler, SlidingWindow, Portcullis, PaddleWheel, Juggler, Blinds);

    public static IReadOnlyList<Template> Shaped { get; } = Templates(
        Trefoil, Duckling, Pufferfish, FerrisWheel, StopSign, Balloon, Flower, Sentries, Flippers,
        Bell, Saucer, Propeller, Hopper, PaperFans);

    public static IReadOnlyList<Template> Hard { get; } = Templates(
        BuzzSaw, Ratchet, Jaws, Porthole, Clockwork, Fence, Axes, Keyhole, Carousel, Iris, Gears,
        WreckingBall, Safe, Crossfire, TwinWheels, Roulette);

    /// <summary>
    /// Kept apart from the obstacles because these waves have no target.
    /// </summary>
    public static IReadOnlyList<Template> Diamonds { get; } =
        Templates(DiamondStar, DiamondSwings, DiamondTrain, DiamondWheel, DiamondFountain, DiamondRoundabout, DiamondVault);

    /// <summary>
    /// Puts together a new sequence on each read, from easy to hard and without the diamond waves.
    /// </summary>
    public static IEnumerable<Template> Obstacles => [.. First, .. Second, .. Blocks, .. Shaped, .. Hard];

    /// <summary>
    /// A new list has to be registered here and, if it holds obstacles, added to Obstacles as well.
    /// </summary>
    public static void Register(AssetLibrary library)
    {
        library.AddTemplates(Resource.FirstBarriers, First);
        library.AddTemplates(Resource.SecondBarriers, Second);
        library.AddTemplates(Resource.BlockBarriers, Blocks);
        library.AddTemplates(Resource.ShapedBarriers, Shaped);
        library.AddTemplates(Resource.HardBarriers, Hard);
        library.AddTemplates(Resource.DiamondWaves, Diamonds);
    }

    // The level table calls a barrier by the name of the method that builds it.
    static Template[] Templates(params Func<SceneObject>[] builders) => [.. builders.Select(build => Template.BuiltOnce(
        build.Method.Name, () => new LevelBarrierRenderCollection().Holding(Rig.Group(build()).At(0, -Rig.Floor, Rig.Depth))))];
}
