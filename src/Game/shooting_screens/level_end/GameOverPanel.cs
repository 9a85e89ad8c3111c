using FerroWind.Game.SUIFW;

namespace FerroWind.Game;

/// <summary>A bare end screen without rewards: it says won or lost, and a tap plays the level again.</summary>
public sealed class GameOverPanel : UIbBasicHelp
{
    public SceneObject OverImage = null!, VictoryImage = null!;

    public override void ResetPnael()
    {
        OverImage.SetActive(false);
        VictoryImage.SetActive(false);
    }

    public override void EventAdd() =>
        EventTriggerListener.Get(OverImage).onClick = EventTriggerListener.Get(VictoryImage).onClick = _ => GameOver();

    protected override void OnStart()
    {
        (GameManager.Instance.IsVictory ? VictoryImage : OverImage).SetActive(true);
        EventAdd();
    }

    void GameOver()
    {
        LoadAsyncScene.DirectLoadScene(Invariant($"{Constant.SimpleMain}{GameManager.Instance.M_WaveLevelData!.sceneIndex}"));
        UIManager._instance.ClosePnael(PanelType);
    }
}
