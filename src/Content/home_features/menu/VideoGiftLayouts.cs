/*
 * Builds the popup with the daily gift steps and the popup that offers diamonds for a video. The
 * callbacks fill the panel's sprite and control fields while they create the objects. The daily
 * popup starts with a single row from Step inside panel._Grid. That row stacks its possible states
 * in one place, so showing one and hiding the others changes how it looks.
 */
namespace FerroWind.Content;

/// <summary>The two panels that give something for nothing but a video.</summary>
static class VideoGiftLayouts
{
    public static Template DailyGifts => Popup<ADGiftPanel>("AdGiftTitle", 1480, panel =>
    {
        (panel._SpriteGold, panel._SpriteDiamond) = (Art.Get("coin_pile"), Art.Get("diamond_pile"));
        (panel._SpriteClaimed, panel._SpriteLocked) = (Art.Get("check"), Art.Get("lock"));
        // The orange pill is a track 26 wide and 1000 tall. It stands at x -384, the same x as the
        // number badge in Step, and comes before the grid so that the badges are drawn over it.
        // Move one and the other must follow.
        return
        [
            Label("AdGiftCaption", Style.Note.Sized(38), 820).At(0, 580),
            Well(880, 1210).At(0, -75).Holding(
                Pill(26, 1000, Palette.Orange.Mid).At(-384, 0),
                panel._Grid = Column(18, Step())),
            panel.btn_Close = CloseButton(),
        ];
    }, width: 980);

    public static Template FreeDiamonds => Popup<NoDiamondTipsPanel>("NoDiamondTitle", 940, panel =>
    [
        Column(24,
            Stage(760, 350, Palette.Blue, Picture("diamond_bag", 300)),
            panel.diamondCount = Label(Style.Amount).After("diamond"),
            Label("NoDiamondOffer", Style.Body, 760, 70),
            panel.addDiamondBtn = Button("Watch", Palette.Green, 420, icon: "video")).At(0, -34),
        panel.btn_Close = CloseButton(),
    ]);

    static ADGiftRow Step()
    {
        // The card spans -329 to 421 within the 850 wide area, which leaves the 76 wide badge,
        // from -422 to -346, clear on its left.
        const float Width = 750, Height = 180, ButtonWidth = 260, ButtonX = 226;
        var row = Area("Step", 850, Height).Add(new ADGiftRow());
        // Order matters here: the grey button lies exactly over the live one, and ADGray comes
        // last so that its tint covers the whole card, with the state text standing where the
        // buttons are.
        return row.Holding(
            Badge(out row.Index, Palette.Orange, 76, 76).At(-384, 0),
            Card(Width, Height).At(46, 0).Holding(
                Well(210, 140, Palette.PaleBlue).At(-252, 6).Holding(row.RewardImage = Picture("coin_pile", 190, 124)),
                row.RewardCount = Label(Style.Figure.Left(), 210).At(-22, 6),
                row.ADBtn = Button("Watch", Palette.Green, ButtonWidth, 112, "video").At(ButtonX, 8)
                    .Holding(row.RedPoint = RedDot()),
                row.AdButtonGrey = Button("isLoading", Palette.Grey, ButtonWidth, 112).At(ButtonX, 8)
                    .Set(it => it.IsGreyed = true),
                row.ADGray = Picture(new Plate(Palette.Slate.Light.WithAlpha(0.22f), 32), Width, Height)
                    .Holding(row.StateText = Label(Style.Body.Colored(Palette.Slate.Mid), ButtonWidth).At(ButtonX, 6))));
    }
}
