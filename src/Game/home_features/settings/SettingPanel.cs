namespace FerroWind.Game;

/// <summary>The sound switch and the version, and a hidden door to the developer panel.</summary>
public sealed class SettingPanel : FeaturePanel
{
    const int KnocksOnTheDoor = 20;

    public Button fpsOpen = null!;
    public Toggle btn_Sound = null!;
    public Text versonText = null!;

    int knocks;

    protected override void SetUp()
    {
        fpsOpen.Clicked += Knock;
        ChangeSound(!Save.MuteEffect);
        btn_Sound.Changed += ClickSound;
        versonText.Value = $"{Translate("Version")}:{Services.Get<IIdentity>().Version}";
        ChangeBgm(isOn: !Save.MuteEffect);
    }

    // The look alone: set here once, and flipped by the switch itself at each press.
    void ChangeSound(bool open) => btn_Sound.SetSilently(open);

    static void ChangeBgm(bool isOn) => ComAudio.Instance.SwitchSound(isOn, AudioType.GameBgm);

    static void ClickSound(bool isOn)
    {
        ChangeBgm(isOn);
        PlaySound(AudioType.Click);
    }

    void Knock()
    {
        if (++knocks >= KnocksOnTheDoor && !PanelManager.Instance.IsOpen(ComPanelType.BackDoorPanel))
            PanelManager.Instance.PushPanel(ComPanelType.BackDoorPanel);
    }
}
