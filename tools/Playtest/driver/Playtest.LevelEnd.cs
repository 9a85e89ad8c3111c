namespace FerroWind.Tools;

// Reaching a level's end screens without playing the level out.
public sealed partial class Playtest
{
    /// <summary>What the player has gathered in the running level.</summary>
    public WaveDataAwared Tally => Inside(() => GameManager.Instance.WaveDataAwared);

    /// <summary>Declares the level won, and waits until the reward can be taken.</summary>
    public LevelUpGiveCoinPanel DeclareWon()
    {
        var panel = Declare<LevelUpGiveCoinPanel>(won: true);
        WaitUntil(() => panel.btn_Get.Object.ActiveSelf).Wait(0.4);
        return panel;
    }

    /// <summary>Declares the level lost, and waits for the panel to arrive.</summary>
    public TryAgainUI DeclareLost()
    {
        var panel = Declare<TryAgainUI>(won: false);
        Wait(0.3);
        return panel;
    }

    T Declare<T>(bool won) where T : LevelEndPanel
    {
        Run.Enter();
        EventCenter.Broadcast(EventTypeEnum.GameOver, won);
        return WaitUntil(() => Scenes.Find<T>() is not null).Find<T>();
    }
}
