namespace FerroWind.Game;

/// <summary>
/// The stack of open panels. Each panel is made from its template on first use and reused until its scene goes.
/// </summary>
public sealed partial class PanelManager : MonoSingleton<PanelManager>
{
    /// <summary>The asset folder of the templates, each named after its <see cref="ComPanelType"/>.</summary>
    public const string TemplateFolder = "Panels";

    /// <summary>The scene object that panels are made under.</summary>
    public const string ParentName = "PopUpWindows";

    readonly Dictionary<ComPanelType, Template> panelOcjectDic = [];
    readonly Dictionary<ComPanelType, PanelBase> panelDict = [];
    readonly List<PanelBase> panelBases = [];
    SceneObject? panelParent;

    public SceneObject PanelParent => panelParent = panelParent.OrNone() ?? Scenes.Find(ParentName)
        ?? throw new InvalidOperationException($"The scene \"{Scenes.ActiveName}\" has no {ParentName}.");

    /// <summary>From the bottom of the stack to the top.</summary>
    public IReadOnlyList<PanelBase> OpenPanels => Stack;

    List<PanelBase> Stack
    {
        get
        {
            panelBases.RemoveAll(static panel => !panel.Exists());
            return panelBases;
        }
    }

    public bool IsOpen(PanelBase panel) => Stack.Contains(panel);

    public bool IsOpen(ComPanelType type) => GetUI(type) is { } panel && IsOpen(panel);

    public PanelBase? GetPopPeek() => Stack is [.., var top] ? top : null;

    public PanelBase? GetUI(ComPanelType type) => panelDict.GetValueOrDefault(type).OrNone();

    public PanelBase GetPanel(ComPanelType type, SceneObject? parent = null)
    {
        if (GetUI(type) is { } made)
            return made;
        var template = panelOcjectDic.GetValueOrDefault(type) ?? Assets.Load<Template>($"{TemplateFolder}/{type}");
        return panelDict[type] = template.Spawn(parent ?? PanelParent).Require<PanelBase>();
    }

    /// <param name="once">Shows the panel without its <see cref="PanelBase.OnEnter"/>.</param>
    public PanelBase PushPanel(ComPanelType type, bool once = false)
    {
        var panel = GetPanel(type);
        if (GetPopPeek() is { PanelGrading: 1 } && panel.PanelGrading == 1)
            PopPanel();
        else
            GetPopPeek()?.OnPause();
        // A panel that is open already comes to the front, on the stack as on the screen.
        Stack.Remove(panel);
        Show(panel, once);
        ComEventCenter.Broadcast(ComEventTypeEnum.GuideOpenPanel, type);
        panel.Object.BringToFront();
        return panel;
    }

    /// <summary>Pushes a panel that lives under a parent of the caller's choice, as those over a fight do.</summary>
    public void PushPanel(ComPanelType type, SceneObject parent, Template template, bool once = false)
    {
        panelOcjectDic.TryAdd(type, template);
        GetPopPeek()?.OnPause();
        var panel = GetPanel(type, parent);
        Show(panel, once);
        panel.Object.BringToFront();
    }

    /// <summary>
    /// Closes the top panel, whichever that is. A panel that means itself calls <see cref="PanelBase.CloseSelf"/>.
    /// </summary>
    public void PopPanel()
    {
        if (Stack is [.., var below, { RidesOnPanelBelow: true }])
            PopPanel(below);
        else if (GetPopPeek() is { } top)
            PopPanel(top);
    }

    public void PopPanel(PanelBase panel)
    {
        int index = Stack.LastIndexOf(panel);
        if (index < 0)
            return;
        int count = index == Stack.Count - 2 && Stack[^1].RidesOnPanelBelow ? 2 : 1;
        bool reachesTop = index + count == Stack.Count;
        var closing = Stack.GetRange(index, count);
        Stack.RemoveRange(index, count);
        closing.ForEach(closed => closed.Dismiss());
        if (reachesTop)
            GetPopPeek()?.OnResume();
    }

    /// <summary>Puts a panel that the scene already shows on the stack, without any call on it.</summary>
    public void SetDefaultPopPanel(ComPanelType type, PanelBase panel) => Stack.Add(panelDict[type] = panel);

    public void ClearAll()
    {
        panelDict.Clear();
        panelBases.Clear();
    }

    public void LoadScene(string name)
    {
        ClearAll();
        Scenes.Load(name);
    }

    public void LoadScene(string name, float delay) => Tween.Delay(this, delay).Then(() => LoadScene(name));

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Error("Language" + Services.Get<IDevice>().Language);
    }

    protected override void OnStart() => Object.KeepAcrossScenes();

    void Show(PanelBase panel, bool once)
    {
        panel.ShowWhole();
        Stack.Add(panel);
        if (!once)
            panel.OnEnter();
        Log.Error("推入的弹窗是：" + panel.Object.Name);
    }
}
