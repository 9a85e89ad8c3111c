namespace FerroWind.Content;

/// <summary>Everything that the rules load by path. Each area of the game files its own.</summary>
public static class GameContent
{
    static readonly Action<AssetLibrary>[] areas =
    [
        TableContent.Register,
        FoundationContent.Register,
        MergeContent.Register,
        MenuContent.Register,
        Sceneries.Register,
        TargetContent.Register,
        LevelScenes.Register,
        HeldGuns.Register,
        ShotEffects.Register,
        BarrierContent.Register,
        ExtrasContent.Register,
        GunContent.Register,
        ShopContent.Register,
        CelebrationContent.Register,
        GuideOverlay.Register,
        PickerContent.Register,
        FightScreensContent.Register,
    ];

    public static AssetLibrary Library { get; } = Gather();

    /// <summary>
    /// Parses the art, synthesises the sounds and builds the models ahead of need. It is meant for another thread, and it
    /// leaves far more garbage behind than play ever does.
    /// </summary>
    /// <param name="pause">Called before each piece of the work, which it may hold back or stop by throwing.</param>
    public static void Prepare(Action? pause = null)
    {
        foreach (var sprite in Art.All)
        {
            pause?.Invoke();
            sprite.Prepare();
        }
        foreach (var clip in SoundLibrary.All)
        {
            pause?.Invoke();
            _ = clip.Samples;
        }
        for (int level = 1; level <= Constant.GunCount; level++)
        {
            pause?.Invoke();
            GunModel.Of(level);
        }
        List<Template> models =
            [.. BarrierContent.Obstacles, .. BarrierContent.Diamonds, .. TargetContent.Targets, .. TargetContent.Bosses];
        foreach (var model in models)
        {
            pause?.Invoke();
            model.Draft();
        }
    }

    static AssetLibrary Gather()
    {
        var library = new AssetLibrary();
        foreach (var register in areas)
            register(library);
        return library;
    }
}
