namespace FerroWind.Game;

/// <summary>Sets off from the first scene for the home scene.</summary>
public sealed class SwitchScene : Component
{
    protected override void OnStart()
    {
        GameManager.sceneName = Constant.HomeScene;
        Scenes.Load(Constant.LoadingScene, additive: true);
    }
}
