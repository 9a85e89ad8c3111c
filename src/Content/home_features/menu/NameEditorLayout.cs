/*
 * Builds the profile editor as a dimmer with a frame on it: the present name, a grid of head
 * icons, a name field with its warning, and the buttons. The waiting cover comes last, so it lies
 * over the whole frame.
 */
namespace FerroWind.Content;

/// <summary>The name and head-icon editor, for the main screen and the rank board.</summary>
static class NameEditorLayout
{
    /// <summary>
    /// Four icons and three gaps take 4 * 168 + 3 * 20 = 732, which fits the well's 790.
    /// </summary>
    const float IconSize = 168;

    /// <summary>It is hidden and fills its parent, so make it the last of its siblings.</summary>
    public static ChangeNamePanel Build()
    {
        var editor = Dimmer().Named(nameof(ChangeNamePanel)).Hidden().Object.Add(new ChangeNamePanel());
        return editor.Holding(
            Frame("ProfileTitle", FrameWidth, 1340, Palette.Violet).Holding(
                Pill(640, 96).At(0, 490).Holding(editor.NowName = Label(Style.Heading, 580)),
                Well(790, 604, Palette.PaleBlue).At(0, 112)
                    .Holding(editor.HeadIconParent = Grid(4, new Vector2(IconSize), 20, HeadIcon())),
                editor.InputName = TextField("ProfileNameHint", 790, 112).At(0, -278),
                editor.InvalidName = Label("ProfileNameInvalid", Style.Note.Colored(Palette.Red.Dark), 790, 84).At(0, -390),
                editor.btn_UploadName = Button("Confirm", Palette.Green, 420).At(0, -516),
                editor.btn_Close = CloseButton()),
            editor.WaitNetwork = WaitingCover());
    }

    static SceneObject HeadIcon()
    {
        // The plate's face has no opacity, so the head stays visible under the mark.
        var tick = Picture(new Plate(Color.White.WithAlpha(0), 44, 10), IconSize, IconSize).Hidden()
            .Holding(Pill(78, 78, Color.White).At(Anchor.BottomRight, -22, 22).Holding(Picture("check", 66)));
        // A plain picture is made to take the pointer here so that its toggle can be pressed; the
        // toggle's look is the tick.
        return Picture("head_1", IconSize).Set(it => it.TakesPointer = true)
            .With(new Toggle { OnLook = tick, IsExclusive = true }).Holding(tick);
    }
}
