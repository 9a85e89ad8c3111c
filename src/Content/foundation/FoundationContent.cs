/*
 * Registers what the game needs before any area of its own: the first scene with its managers, the
 * loading scene, and the sounds by path. The scenes are handed over as methods, so Register itself
 * builds neither.
 */
namespace FerroWind.Content;

static class FoundationContent
{
    public static void Register(AssetLibrary library)
    {
        library.AddScene(Constant.FirstScene, FirstScene);
        library.AddScene(Constant.LoadingScene, LoadingScreen.Build);

        library.Add(GetConst.PREFAB_DIRECTORY_SOUND + "EffectClip", new Template("EffectClip", () => new SoundSource()));
        // Names in AudioType for which SoundLibrary finds no clip are skipped, so such a sound has
        // no entry in the library.
        foreach (string sound in Enum.GetNames<AudioType>())
            if (SoundLibrary.Find(sound) is { } clip)
                library.Add(GetConst.AUDIO_DIRECTORY + sound, clip);
    }

    /// <summary>The managers that last the whole run, in the order in which they need each other.</summary>
    static SceneObject[] FirstScene() =>
    [
        new SceneObject("Services").Set(it => it.KeepAcrossScenes())
            .With(new SaveManagerCom(), new LogServerManager(), new Net_CGame(), new Net_Rank(), new iAPManager(),
                new DeepLink()),
        new AdManager(),
        new ObjectPool(),
        new GameManager(),
        new PanelManager(),
        new PropertyManager(),
        new Resource(),
        new UIManager(),
        new SwitchScene(),
    ];
}
