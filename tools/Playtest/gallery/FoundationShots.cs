/*
 * Stages the loading screen, a floating tip and a sheet with the interface kit's widgets. The
 * sheet is built from the kit's own builders, without playing the game, and shows switches, tabs
 * and the like in both their states. Loading uses Start alone and does not wait for home, since
 * the loading scene would be over by then.
 */
using static FerroWind.Content.Kit;

namespace FerroWind.Tools;

sealed class FoundationShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        new("Loading", setup => new Playtest(setup).Start().Wait(2.5)),
        Shot.AtHome("FloatingTip", game =>
        {
            // Called directly, so that the tip shows without a board that has run out of space.
            TipsManager.Instance.TipsString(TipsType.NoSpace);
            game.Wait(0.5);
        }),
        Shot.Sheet("Kit", () => [Frame("GameTitle", 980, 1640).At(0, -40).Holding(Widgets(), CloseButton())]),
    ];

    /// <summary>
    /// The values are set by hand to make each state visible: a bar at 0.6, a slider at 0.4, one
    /// switch on beside one that is off.
    /// </summary>
    static SceneObject Widgets() => Column(40,
        Row(Button("On", Palette.Blue, 230),
            CaptionButton(Palette.Orange, 260, icon: "coin").Set(it => it.Label!.Value = "86.4K"),
            VideoButton("Off", out _, out _, 280)),
        Row(IconButton("gear", Palette.Blue).Holding(RedDot()), IconButton("crown", Palette.Violet), Switch("Off"),
            Switch("On").Set(it => it.IsOn = true), Shield(out var level, Palette.Blue, 80).Set(_ => level.Value = "17")),
        Row(Bar(Palette.Green, 380).Set(it => it.Value = 0.6f), Slider(380).Set(it => it.Value = 0.4f)),
        Column(0,
            Row(Tab("On", 380, "card").Set(it => it.IsOn = true), Tab("Off", 380, "shop")),
            Well(860, 400).Holding(ScrollList(850, 392, Column(18, Enumerable.Range(11, 3).Select(GunRow))))),
        Row(TextField("GameTagline", 460), DropDown(340)),
        Area("Models", 860, 300).Holding(
            Sunburst(340).At(-220, 0),
            Model(GunModel.Of(24).Mesh, 440).At(-220, 0).Turned(0, 70, 0),
            Model(GunModel.Of(11).Mesh, 440).At(220, 0).Turned(10, 125, 0)));

    /// <summary>
    /// Three of these rows, for levels 11 to 13, fill the scroll list. At 200 each with two gaps of
    /// 18 they need 636, more than the list's height of 392, so the list has something to scroll.
    /// </summary>
    static SceneObject GunRow(int level) => Card(820, 200).Holding(
        Well(240, 160, Palette.PaleBlue).At(-270, 6).Holding(Picture(Art.Gun(level), 210, 130)),
        Label("GunName" + level.ToString(CultureInfo.InvariantCulture), Style.Body.Left(), 300).At(20, 50),
        Label("Prop_Pistol", Style.Note.Left(), 500, 84).At(120, -24));
}
