namespace FerroWind.Desktop;

/// <summary>
/// Opens the home screen's panels in a run of its own, which nobody sees and which keeps nothing: its save lives in a
/// folder that the caller throws away. So their code is compiled, and what they show is known, before the player taps them.
/// </summary>
static class Rehearsal
{
    // The panels that the home screen opens with one tap, in the order that a player is likely to try them.
    static readonly ComPanelType[] homePanels =
    [
        ComPanelType.StorePanel, ComPanelType.RotateWheelPanel, ComPanelType.SelectPanel, ComPanelType.VIPPanel,
        ComPanelType.SpeedPanel,
    ];

    const float LoadingSeconds = 30, PanelSeconds = 0.6f;

    /// <summary>
    /// The sprites, at their sizes in screen units, that the home screen's panels showed or foresaw and the home screen
    /// itself did not, in the order of the panels; and the meshes that the panels showed. None if the run never came home.
    /// </summary>
    /// <param name="folder">Where the run keeps its save, which is thrown away with it.</param>
    /// <param name="onFault">Where the run's faults are logged.</param>
    /// <param name="pause">Called before every frame, which it may hold back or stop by throwing.</param>
    public static (List<(Sprite Sprite, Vector2 Size)> Sprites, List<Mesh> Meshes)? OpenTheHomePanels(SystemLanguage language,
        string folder, Action<Exception> onFault, Action pause)
    {
        var phone = new StandIns(folder, language, new GameSettings());
        using var run = new Runtime(new RunSetup(GameContent.Library, phone.Services) { OnException = onFault }).Enter();
        var save = SaveDataCom.Instance;
        // A player past the guide, who may open everything.
        save.HaveComputeEnterGame =
            save.HaveFirstFireInSelectPanel = save.HaveFirstOpenRotatePanel = save.HaveShowGoodComment = true;
        save.LastQuitGameTime = save.LastOpenGameTime = Clock.Now;
        pause();
        run.Start(Constant.FirstScene);

        var seen = new Witness();
        for (float waited = 0; Scenes.ActiveName != Constant.HomeScene && waited < LoadingSeconds; waited += FrameSeconds)
            Frame(run, pause);
        if (Scenes.ActiveName != Constant.HomeScene)
            return null;
        Play(run, seen, PanelSeconds, pause);
        var (atHome, meshesAtHome) = (seen.Sprites.Count, seen.Meshes.Count);
        foreach (var type in homePanels)
        {
            var panel = PanelManager.Instance.PushPanel(type);
            Play(run, seen, PanelSeconds, pause);
            panel.CloseSelf();
            Play(run, seen, PanelSeconds, pause);
        }
        return (seen.Sprites[atHome..], seen.Meshes[meshesAtHome..]);
    }

    static float FrameSeconds => 1f / Clock.FramesPerSecond;

    static void Play(Runtime run, Witness seen, float seconds, Action pause)
    {
        for (float played = 0; played < seconds; played += FrameSeconds)
        {
            Frame(run, pause);
            Canvas.DrawAll(seen);
        }
    }

    static void Frame(Runtime run, Action pause)
    {
        pause();
        run.Frame(FrameSeconds);
    }

    /// <summary>Draws nothing, and writes down each sprite and size, and each mesh, that it is shown once.</summary>
    internal sealed class Witness : IPainter
    {
        readonly HashSet<(Sprite, Vector2)> noted = [];
        readonly HashSet<Mesh> notedMeshes = [];

        public List<(Sprite Sprite, Vector2 Size)> Sprites { get; } = [];

        public List<Mesh> Meshes { get; } = [];

        public Rect Clip { set { } }

        public void Draw(in SpriteQuad quad) => Note(quad);

        public void Foresee(in SpriteQuad quad) => Note(quad);

        public void Draw(MeshRenderer model, float alpha)
        {
            if (notedMeshes.Add(model.Mesh))
                Meshes.Add(model.Mesh);
        }

        void Note(in SpriteQuad quad)
        {
            if (quad.Sprite is { } sprite && noted.Add((sprite, quad.Area.Size)))
                Sprites.Add((sprite, quad.Area.Size));
        }
    }
}
