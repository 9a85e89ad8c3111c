/*
 * Builds the settings popup, the developer popup and the canvas that shows the frame rate. The
 * popup callbacks create the controls and, in the same expressions, store them in fields of the
 * panel they are handed, so the layout and the panel's references come from one pass. Rows in both
 * popups go through Setting, which fixes where picture, middle and control stand.
 */
namespace FerroWind.Content;

static class SettingsLayouts
{
    const float RowWidth = 780;

    public static Template Settings => Popup<SettingPanel>("SettingsTitle", 860, panel =>
    [
        Column(22,
            panel.fpsOpen = Pressable(Picture("app_icon", 260)),
            Label("GameTitle", Style.Praise.Sized(76)),
            Setting("sound_on", Caption("SettingsSound"), panel.btn_Sound = Switch("Sound")),
            panel.versonText = Label(Style.Note)).At(0, -30),
        panel.btn_Close = CloseButton(),
    ]);

    /// <summary>
    /// The password well comes after the rows at the same offset, so while it is shown it is drawn
    /// over them, and TakesPointer makes it catch presses meant for them.
    /// </summary>
    public static Template BackDoor => Popup<BackDoorPanel>("DoorTitle", 940, panel =>
    [
        Column(22,
            Setting("diamond", panel.addDiamondValue = TextField("DoorAmount", 380, 92), panel.okBtn = SmallButton("DoorAdd")),
            Setting("speed", Caption("DoorFrameRate"), panel.openFpsBtn = SmallButton("DoorShow")),
            Setting("missions", Caption("DoorLog"), panel.debugToggle = Switch("Log")),
            Setting("auto_merge", Caption("DoorAutoMerge"), panel.autoComToggle = Switch("AutoMerge"))).At(0, -36),
        panel.passwPanel = Well(RowWidth + 30, 750, Palette.PaleBlue).At(0, -36).Set(it => it.TakesPointer = true).Holding(
            Column(22,
                Picture("engineer", 320),
                Label("DoorKeepOut", Style.Body.Sized(46)),
                panel.passwInp = TextField("DoorPassCode", 620).Set(it => it.IsSecret = true),
                panel.passwInpSureBtn = Button("Confirm", Palette.Green))),
        panel.btn_Close = CloseButton(),
    ]);

    /// <summary>For the home scene. It stays hidden until the developer panel asks for it.</summary>
    public static SceneObject FrameRate()
    {
        var text = Label(Style.Caption.Left(), 400).At(Anchor.TopLeft, 220, -170).Hidden();
        // The canvas takes its name from the panel's constant, so a rename stays in step on both
        // sides.
        return new Canvas { Order = CanvasOrder.Tips }.Named(BackDoorPanel.FrameRateCanvas)
            .Holding(text.With(new ShowFPS { text = text, m_UpdateShowDeltaTime = 0.5f }));
    }

    /// <summary>
    /// Positions are centres on a card 780 wide. Measured from its middle, the picture spans -358
    /// to -262, a 380 caption -234 to 146 and a 184 control 176 to 360, so a wider control soon
    /// runs into the caption.
    /// </summary>
    static SceneObject Setting(string art, SceneObject middle, SceneObject control) =>
        Card(RowWidth, 160)
            .Holding(Picture(art, 96).At(Anchor.Left, 80, 6), middle.At(-44, 6), control.At(Anchor.Right, -122, 6));

    static Text Caption(string key) => Label(key, Style.Body.Sized(44).Left(), 380);

    /// <summary>
    /// The width equals that of Switch, so buttons and switches line up down the column.
    /// </summary>
    static Button SmallButton(string key) => Button(key, Palette.Blue, 184, 96);
}
