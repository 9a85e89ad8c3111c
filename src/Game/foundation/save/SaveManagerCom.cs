namespace FerroWind.Game;

/// <summary>Writes the save whenever the game loses focus or quits.</summary>
public sealed class SaveManagerCom : Component
{
    /// <summary>The record as it would be written now: with every pending gain credited.</summary>
    public static SaveDataCom Snapshot()
    {
        var copy = SaveDataCom.Instance.Copy();
        foreach (var holder in Scenes.FindAll<IHoldsPendingGain>(includeInactive: true))
            holder.AddPendingGain(copy);
        return copy;
    }

    public static void Save() => SaveFile.Write(Snapshot());

    // The first read makes a new player's file if there is none.
    protected override void OnCreate() => _ = SaveDataCom.Instance;

    protected override void OnQuit() => StampAndSave();

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            StampAndSave();
            return;
        }
        ComEventCenter.Broadcast(ComEventTypeEnum.FreshMainUI);
        Analytics.ActiveApp();
    }

    public static void StampAndSave()
    {
        GameManager.Instance.ResetInNewDay();
        if (GameManager.Instance.HasCountedTimeAway && Clock.Now > SaveDataCom.Instance.LastQuitGameTime)
            SaveDataCom.Instance.LastQuitGameTime = Clock.Now;
        Save();
    }
}
