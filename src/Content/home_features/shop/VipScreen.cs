/*
 * Builds the VIP popup: the current and next level with a progress bar between them, a list of
 * perks and a video button. The Perk overloads build on each other: the short one makes the card
 * with picture and caption, and the longer one adds the present value and the next. Texts that
 * change are stored on the panel as they are created.
 */
namespace FerroWind.Content;

static class VipScreen
{
    public static Template Build() => Popup<VIPPanel>("VipTitle", 1420, panel =>
    [
        Column(26,
            Stage(780, 320, Palette.Violet, Picture("vip_badge", 290)),
            Row(20,
                Shield(out panel.text_CurrentLv, Palette.Orange, 112),
                panel.slider_Process = Bar(Palette.Violet, 500, 64)
                    .Holding(panel.text_Process = Label(Style.Caption.Sized(42), 400)),
                Shield(out panel.text_NextLv, Palette.Violet, 112)),
            panel.text_RestProcess = Label(Style.Note.Sized(36), 760),
            Column(16,
                Perk("income_boost", "VipIncome", out panel.text_GoldRace, out panel.text_GoldRaceNext),
                Perk("offline", "VipOffline", out panel.text_OfflineTime, out panel.text_OfflineTimeNext),
                Perk("diamond_pile", "VipDiamonds").Holding(panel.text_DiamondCount = Value().After("diamond").At(200, 6))),
            VideoButton("Watch", out panel.btn_AD, out panel.greyBtn, 420)).At(0, -34),
        panel.btn_Close = CloseButton(),
    ]);

    /// <summary>
    /// Returns the card itself, so a caller can hang more on it, as the diamond row does with its
    /// single value.
    /// </summary>
    static Image Perk(string art, string key) => Card(780, 150).Holding(
        Picture(art, 112).At(-310, 6),
        Label(key, Style.Body.Left(), 280).At(-94, 6));

    /// <summary>
    /// The pair sits 28 above and below the middle. Both texts are 310 wide and aligned right, so
    /// the figures end at the same edge, 200 + 155 = 355.
    /// </summary>
    static Image Perk(string art, string key, out Text now, out Text next) => Perk(art, key).Holding(
        now = Value().At(200, 28),
        next = Label(Style.Note.Right(), 310).At(200, -28));

    static Text Value() => Label(Style.Figure.Colored(Palette.Violet.Dark).Right(), 310);
}
