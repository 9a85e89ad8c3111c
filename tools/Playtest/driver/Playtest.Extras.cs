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
}
