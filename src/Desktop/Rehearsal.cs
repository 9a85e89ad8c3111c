namespace FerroWind.Desktop;

/// <summary>
/// Opens the home screen's panels in a run of its own, which nobody sees and which keeps nothing: its save lives in a
/// folder that is thrown away. So their code is compiled, and what they show is known, before the player taps them.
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
    /// itself did not, in the order of the panels; and the meshes that the panels showed.
    /// </summary>
    public static (List<(Sprite Sprite, Vector2 Size)> Sprites, List<Mesh> Meshes) OpenTheHomePanels(SystemLanguage language)
    {
        var folder = Directory.CreateTempSubdirectory("ferro-wind-rehearsal-");
        try
        {
            var phone = new StandIns(folder.FullName, language, new GameSettings());
            using var run = new Runtime(new RunSetup(GameContent.Library, phone.Services)).Enter();
            var save = SaveDataCom.Instance;
            // A player past the guide, who may open everything.
            save.HaveComputeEnterGame =
                save.HaveFirstFireInSelectPanel = save.HaveFirstOpenRotatePanel = save.HaveShowGoodComment = true;
            save.LastQuitGameTime = save.LastOpenGameTime = Clock.Now;
            run.Start(Constant.FirstScene);

            var seen = new Witness();
            for (float waited = 0; Scenes.ActiveName != Constant.HomeScene && waited < LoadingSeconds; waited += FrameSeconds)
                run.Frame(FrameSeconds);
            if (Scenes.ActiveName != Constant.HomeScene)
                return ([], []);
            Play(run, seen, PanelSeconds);
            var (atHome, meshesAtHome) = (seen.Sprites.Count, seen.Meshes.Count);
            foreach (var type in homePanels)
            {
                var panel = PanelManager.Instance.PushPanel(type);
                Play(run, seen, PanelSeconds);
                panel.CloseSelf();
                Play(run, seen, PanelSeconds);
            }
            return (seen.Sprites[atHome..], seen.Meshes[meshesAtHome..]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static float FrameSeconds => 1f / Clock.FramesPerSecond;

    static void Play(Runtime run, Witness seen, float seconds)
    {
        for (float played = 0; played < seconds; played += FrameSeconds)
        {
            run.Frame(FrameSeconds);
            Canvas.DrawAll(seen);
        }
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
