namespace FerroWind.Game;

// The line of advice that takes a new player through the first waves.
public sealed partial class ShootingUI
{
    /// <summary>The advice goes by the number of the next wave, so a level begins at 2.</summary>
    const int TapWave = 1, BarrierWave = 2, UnguidedWave = 4;

    public Text fresherGuidanceText = null!;

    /// <summary>Runs at the level's start and after every shot.</summary>
    /// <param name="isDead">The shot hit a barrier.</param>
    void ChangeGuide(bool isDead, bool isDouble)
    {
        if (Mode != GamEnum.eLevelType.Normal)
            return;
        int wave = WaveMananger.Get().GetCurrentIndex(MainLine);
        if (isDead)
            WarnOfBarriersOnce();
        else if (Save.PlayerLevel == 1 && wave >= Save.ShootingNowStep)
            Advise(wave);
        else
            fresherGuidanceText.SetActive(false);
    }

    void WarnOfBarriersOnce()
    {
        if (!Save.ShootingPassLoseBlend)
            fresherGuidanceText.Value = Translate("Be careful! shooting obstacle will lose your HP");
        Save.ShootingPassLoseBlend = true;
    }

    void Advise(int wave)
    {
        fresherGuidanceText.SetActive(wave != UnguidedWave);
        fresherGuidanceText.Value = "";
        switch (wave)
        {
            case TapWave:
                fresherGuidanceText.Value = Translate("Tap screen to shoot");
                Analytics.Shoot_Guide1();
                break;
            case BarrierWave:
                fresherGuidanceText.Value = Translate("Take care of barriers");
                Analytics.Shoot_Guide1Finish();
                Analytics.Shoot_Guide2();
                break;
            case UnguidedWave:
                Analytics.Shoot_Guide3Finish();
                break;
            default:
                return;
        }
        Save.ShootingNowStep++;
    }
}
