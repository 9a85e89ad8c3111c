using FerroWind.Game.Extras;

namespace FerroWind.Game;

// The way into the developers' panel. No button takes it.
public sealed partial class ComposeUIManager
{
    /// <summary>The scenes that a tester chose for the three modes.</summary>
    public string? SceneName_Normal, SceneName_Rally, SceneName_Arena;

    public void ShowConfigPanel() => ((ConfigPanel)PanelManager.Instance.PushPanel(ComPanelType.ConfigPanel))._UImanager = this;
}
