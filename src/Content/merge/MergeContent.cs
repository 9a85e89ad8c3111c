/*
 * Registers the home scene, its templates and the head icons with the asset library, so that other
 * code can get them by path.
 */
namespace FerroWind.Content;

static class MergeContent
{
    /// <summary>
    /// Pictures head_1 to head_12 have to exist, since Register() asks for each.
    /// </summary>
    const int HeadIcons = 12;

    public static void Register(AssetLibrary library)
    {
        library.AddScene(Constant.HomeScene, HomeScreen.Build);
        library.AddTemplates(GetConst.RESOURCE_ICONPATH.TrimEnd('/'),
            [BoardPieces.Gun, .. Enum.GetValues<BoxKind>().Select(BoardPieces.Box)]);
        library.AddTemplates(Resource.Particles, HomeEffects.Experience);
        library.AddTemplates(PanelManager.TemplateFolder, HomeEffects.FlyIn);
        foreach (int number in Enumerable.Range(1, HeadIcons))
            library.Add(Invariant($"{Resource.HeadIcons}/{number}"), Art.Get(Invariant($"head_{number}")));
    }
}
