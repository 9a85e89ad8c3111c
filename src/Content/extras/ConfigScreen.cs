/*
 * Lays out the developers' settings popup and hands its controls to a ConfigPanel. Template gives
 * Popup a callback that fills the panel's fields as it creates each control, so the fields and the
 * tree on screen hold the same objects. ExtrasContent registers the result among the panels.
 */
using FerroWind.Game.Extras;

namespace FerroWind.Content;

static class ConfigScreen
{
    /// <summary>
    /// Row i sits at Top - i * RowHeight: the first of the six at 400, the last at 400 - 5 * 135 =
    /// -275, clear of the buttons at -490.
    /// </summary>
    const float Height = 1300, Top = 400, RowHeight = 135, FieldWidth = 420;

    public static Template Template => Popup<ConfigPanel>("ConfigTitle", Height, panel =>
    {
        panel.MaxSceneEndIndex = Sceneries.All.Count;
        (string Key, SceneObject Field)[] settings =
        [
            ("ConfigGun", Well(FieldWidth, 120, Palette.PaleBlue).Holding(panel.ChangeGun = GunButton(190, 110))),
            ("ConfigLevel", panel.Level = DropDown(FieldWidth)),
            ("ConfigNormalScene", panel.Scene_Normal = DropDown(FieldWidth)),
            ("ConfigRallyScene", panel.Scene_Rally = DropDown(FieldWidth, listHeight: 330)),
            ("ConfigArenaScene", panel.Scene_Arena = DropDown(FieldWidth, listHeight: 230)),
            ("ConfigHealth", panel.InputHp = TextField("ConfigHealth", FieldWidth)),
        ];
        // The cell that the grid is given. Four of 180 with three gaps of 20 take 780, which fits
        // the list's 830.
        var gun = GunButton(180, 120).Holding(Shield(out var level, Palette.Blue).At(62, -40)).Set(it => it.Label = level);
        return
        [
            Row(panel.btn_FreeMove = Button("ConfigFreeMove", Palette.Blue), panel.btn_Sure = Button("Confirm", Palette.Green))
                .At(0, -490),
            // From the bottom up, so that an open list lies over the rows below it.
            .. settings.Index().Reverse().Select(row => Area(row.Item.Key).At(0, Top - row.Index * RowHeight)
                .Holding(Label(row.Item.Key, Style.Body.Left(), 320).At(-220, 0), row.Item.Field.At(180, 0))),
            panel.Guns = Well(840, 1080).At(0, -40).Hidden()
                .Holding(ScrollList(830, 1070, panel.GunsGrid = Grid(4, new(180, 120), 20, gun))),
            panel.btn_Close = CloseButton(),
        ];
    });

    static Button GunButton(float width, float height) => Pressable(Picture(Art.Gun(1), width, height));
}
