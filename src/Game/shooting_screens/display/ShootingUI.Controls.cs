/*
 * Ties each button to a handler that changes the saved state and then redraws what shows it.
 * SelectSuperGuns spends a charge, or asks for a video when there is none; ReleaseSkillCallBack
 * adds one when the ad event arrives. Both then call UIUpdate, which redraws the charges in a
 * normal level. The sound and vibration switches flip their setting and redraw through
 * LoadSetting.
 */
namespace FerroWind.Game;

// The buttons at the edges of the screen: super guns, the change of gun, sound and vibration.
public sealed partial class ShootingUI
{
    public SelectDropDown selectSuperGuns = null!;

    /// <summary>One for each super-gun charge that can be shown.</summary>
    public SceneObject[] bullets = [];

    public Button ChangeGun = null!, volumeButton = null!, vibrateButton = null!;
    public Toggle settingButton = null!;
    public SceneObject volumeOn = null!, volumeOff = null!, vibrateOn = null!, vibrateOff = null!;

    /// <summary>False while the player runs between waves.</summary>
    bool canClickSkill = true;

    /// <summary>
    /// Meant to run once: a second run would add the handlers again, and one press would then flip
    /// the sound twice, leaving it as it was.
    /// </summary>
    void WireControls()
    {
        selectSuperGuns.OnSelectItem += SelectSuperGuns;
        ComEventCenter.Listen(this, ComEventTypeEnum.WatchADToChargeSkillCallBack, ReleaseSkillCallBack);
        ChangeGun.OnPress(ClickChange);
        _btnStartRally.OnPress(StartRally);
        _btnStartArena.OnPress(StartArena);
        volumeButton.Clicked += VolumeSwitch;
        vibrateButton.Clicked += VibrageSwitch;
    }

    void SelectSuperGuns(int index)
    {
        // Tested before the charges, so a press at the wrong moment neither spends one nor brings
        // up an ad.
        if (!canClickSkill || !Player.CanTakeSuperGun)
            return;
        if (Save.ShootingBullet <= 0)
        {
            Log.Info("看广告");
            // The chosen index is not kept, so a charge gained later does not equip the gun; the
            // player has to choose again.
            AdManager.ShowVideoFor(AdReason.SuperGun);
            return;
        }
        Player.ChangeToSuperGuns(index);
        Save.ShootingBullet--;
        UIUpdate();
    }

    void ReleaseSkillCallBack()
    {
        Save.ShootingBullet++;
        UIUpdate();
        ShowScore();
    }

    void RefreshBullet()
    {
        // With 5 icons and 3 charges, icons 0 to 2 show. Charges beyond the number of icons still
        // count but cannot be seen.
        for (int i = 0; i < bullets.Length; i++)
            bullets[i].SetActive(i < Save.ShootingBullet);
    }

    static void ClickChange()
    {
        if (!Save.HaveComputeEnterGame)
            return;
        Player.IsBehindSelectPabel(false);
        PanelManager.Instance.PushPanel(ComPanelType.SelectPanel_InFight);
        PlaySound(AudioType.Click);
    }

    void VolumeSwitch()
    {
        Save.MuteEffect = !Save.MuteEffect;
        LoadSetting();
    }

    void VibrageSwitch()
    {
        Save.VibrateState = !Save.VibrateState;
        LoadSetting();
    }

    void LoadSetting()
    {
        // The two settings are stored in opposite senses: MuteEffect is true for silence,
        // VibrateState is true for on. Hence only the first is negated.
        Help.SetBtnState(!Save.MuteEffect, volumeOn, volumeOff);
        Help.SetBtnState(Save.VibrateState, vibrateOn, vibrateOff);
    }
}
