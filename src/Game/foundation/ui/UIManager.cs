using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>A level's screens: one of each type, made on first use. There is no stack.</summary>
public sealed class UIManager : Component
{
    static readonly PerRun<UIManager> instance = new();

    readonly Dictionary<PanelType, UIbBasic> UIDic = [];

    public static UIManager _instance => instance.Value;

    /// <summary>The type that was opened last.</summary>
    public PanelType panelType { get; private set; }

    public void OpenPanel(PanelType type)
    {
        Log.Error("打开界面==" + type);
        var playerCanvas = Player._instance.OrNone()?.uiCanvas;
        if (playerCanvas is not null)
            Log.Info("jinru~~~~~~~~~~~~~~~");
        if (!UIDic.TryGetValue(type, out var panel))
        {
            var template =
                ResourceMananger.Instance.GetPanel(type) ?? throw new KeyNotFoundException($"There is no {type} screen.");
            panel = template.Spawn(playerCanvas ?? Object).Require<UIbBasic>();
            AddPanel(type, panel);
            panel.PanelType = type;
        }
        panelType = type;
        panel.OPenPnael();
    }

    /// <summary>Closes the screen that was opened last and the one asked for, and lets the player fire again.</summary>
    public void ClosePnael(PanelType type)
    {
        if (UIDic.TryGetValue(type, out var panel))
        {
            UIDic.GetValueOrDefault(panelType)?.ClosePanel();
            panel.ClosePanel();
        }
        Player._instance.OrNone()?.HandleInput(false);
    }

    public void ClsoeUsePanel() => UIDic.Values.ToList().ForEach(panel => panel.ClosePanel());

    public void RemovePanel(PanelType type)
    {
        if (!UIDic.Remove(type, out var panel))
            return;
        panel.ClosePanel();
        panel.Object.Destroy();
    }

    /// <summary>Forgets the screens of an earlier level, which went with its scene.</summary>
    public void CleanPanel() => UIDic.Clear();

    public void AddPanel(PanelType type, UIbBasic panel) => UIDic.TryAdd(type, panel);

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.KeepAcrossScenes();
    }
}
