namespace FerroWind.Game;

/// <summary>Every few normal levels the player may borrow a gun better than their own.</summary>
static class TrialGun
{
    public static void OfferIfDue()
    {
        var manager = GameManager.Instance;
        if (manager.LevelType != GamEnum.eLevelType.Normal || Save.OpenTryGunLv == 0)
            return;
        CatchUpWithTheLevel();
        manager.TrailGunId = -1;
        if (manager.NextLevel != Save.OpenTryGunLv)
            return;
        manager.TrailGunId = (int)Math.Clamp((long)Save.MaxGunLevel + Save.TryGunLv, 1, Config.MaxGunLevel) - 1;
        PanelManager.Instance.PushPanel(ComPanelType.SamplePanel);
    }

    // The mark and its interval come from a server and can be any numbers.
    static void CatchUpWithTheLevel()
    {
        long behind = (long)GameManager.Instance.NextLevel - Save.OpenTryGunLv, interval = Save.TryGunInterval;
        if (behind > 0 && interval >= 1)
            Save.OpenTryGunLv = int.CreateSaturating(Save.OpenTryGunLv + (behind + interval - 1) / interval * interval);
    }
}
