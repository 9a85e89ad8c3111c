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

    /// <summary>Parses the art and synthesises the sounds on other threads, while the window opens and the loading bar runs.</summary>
    public static void PrepareInBackground()
    {
        Task.Run(() => Art.Get("loading_backdrop").Prepare()).ContinueWith(_ => Prepare());
        Task.Run(() => Fonts.Prepare("Ferro 铁"));
    }

    static void Prepare()
    {
        foreach (var sprite in Art.All)
            sprite.Prepare();
        foreach (var clip in SoundLibrary.All)
            _ = clip.Samples;
        for (int level = 1; level <= Constant.GunCount; level++)
            GunModel.Of(level);
        // Parsing and synthesis leave far more garbage than play ever does. Hand it back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static AssetLibrary Gather()
    {
        var library = new AssetLibrary();
        foreach (var register in areas)
            register(library);
        return library;
    }
}
