/*
 * Reaches scenes and panels outside normal play. Each method waits before it returns, so that what
 * it opened has had time to appear before the caller touches it.
 */
using FerroWind.Game.Extras;

namespace FerroWind.Tools;

public sealed partial class Playtest
{
    /// <summary>Goes straight to a scene that no button leads to.</summary>
    public Playtest Visit(string scene)
    {
        Run.Enter();
        Scenes.Load(scene);
        return Wait(0.5);
    }

    public ConfigPanel OpenConfigPanel()
    {
        Find<ComposeUIManager>().ShowConfigPanel();
        return Wait(0.6).Find<ConfigPanel>();
    }

    public Playtest EnterFreeMove() =>
        Tap(OpenConfigPanel().btn_FreeMove).WaitUntil(() => Scenes.Find<FreeMovePlayer>() is not null).Wait(0.3);
}
