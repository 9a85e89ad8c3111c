/*
 * Builds the popups for the speed boost, the air drop and the income earned offline. They share
 * one shape: a picture, some text and a row of payment buttons, where VideoButton hands back a
 * live button and its hidden grey twin through out parameters. Prices come from constants on the
 * panels, so the number on a button follows the panel's own. The air drop also attaches components
 * that animate its parachute and load.
 */
namespace FerroWind.Content;

/// <summary>The small offers: one picture, one line and a choice of how to pay.</summary>
static class BoostScreens
{
    /// <summary>
    /// The hint is translated with SpeedPanel.SecondsBought filled in, so the text follows the
    /// constant.
    /// </summary>
    public static Template SpeedUp() => Popup<SpeedPanel>("SpeedUpTitle", 1060, panel =>
    [
        Column(
            Stage(760, 350, Palette.Blue, Picture("rocket", 290)),
            Label("SpeedUpEffect", Style.Body.Sized(64), 760),
            panel.Slider_Time = Bar(Palette.Orange, 700, 76)
                .Holding(panel.text_ShowTime = Label(Style.Heading.Sized(46), 400).After("clock")),
            Label(Style.Note.Sized(38), 760, 70).Saying(Translate("SpeedUpHint", SpeedPanel.SecondsBought)),
            Row(panel.btn_Diamond = ShopContent.DiamondButton(SpeedPanel.DiamondPrice),
                VideoButton("FREEGET", out panel.btn_Ad, out panel.btn_AdGray))).At(0, -24),
        panel.btn_Close = CloseButton(),
    ]);

    public static Template AirDrop() => Popup<AirDropPanel>("AirDropOfferTitle", 1180, panel =>
    {
        // The AirDrop must exist before the tree, because the tree's expressions assign its
        // parachute and box. AirDropLanding goes on the same object and finds it with Require when
        // it starts.
        var (drop, sky) = (new AirDrop(), new Plate(Palette.PaleBlue) { Top = Palette.Blue.Mid });
        // The spacing of -8 makes the four boxes overlap: 4 x 124 - 3 x 8 = 472 wide.
        panel.giftPictures =
        [
            Row(-8, Enumerable.Range(0, 4).Select(_ => Picture("box_airdrop", 124).Object)),
            Picture("income_boost", 190),
        ];
        // The sway sits on the Sky area while the landing tween moves the parachute inside it, so
        // the two motions add up instead of competing for one position.
        return
        [
            Column(
                Picture(sky, 760, 660).With(drop, new AirDropLanding()).Holding(
                    Cloud(-230, 210, 200), Cloud(240, 90, 230), Cloud(-240, -40, 150),
                    Picture("drop_zone", 754, 260).At(Anchor.Bottom, 0, 133),
                    Area("Sky").At(0, 110).With(new Sway { Degrees = new(0, 0, 6), Shift = new(14, 0, 0), Seconds = 3 })
                        .Holding(drop.parachute = Picture("parachute", 390)),
                    Area("Ground").At(0, -206)
                        .Holding(drop.box = Area("Load").Holding(panel.giftPictures))),
                panel.text_Content = Label(Style.Body.Sized(60), 760, 110),
                Row(panel.btn_Get = ShopContent.DiamondButton(AirDropPanel.DiamondPrice),
                    VideoButton("AirDropOpen", out panel.btn_Ad, out panel.btn_gray, 420))).At(0, -28),
            panel.btn_Close = CloseButton(),
        ];
    });

    /// <summary>
    /// There is no red cross here: btn_Close is the blue button that takes the income. The diamond
    /// button starts hidden.
    /// </summary>
    public static Template OfflineIncome() => Popup<OfflinePanel>("OfflineTitle", 1000, panel =>
    [
        Column(
            Stage(760, 370, Palette.Navy, Picture("offline", 340)),
            Label("OfflineHint", Style.Note.Sized(40), 760),
            Pill(600, 124).Holding(panel.text_TotalMoney = Label(Style.Amount.Colored(Palette.Gold.Mid), 540).After("coin")),
            Area("Gap"),
            Row(panel.btn_Close = Button("OfflineTake", Palette.Blue),
                panel.btn_Get = ShopContent.DiamondButton(OfflinePanel.DiamondPrice).Hidden(),
                VideoButton("OfflineTriple", out panel.btn_Free, out panel.greyBtn))).At(0, -24),
    ]);

    /// <summary>
    /// The phase comes from the height, so the clouds do not drift in step: y 210 gives 0.7 and y
    /// 90 gives 0.3.
    /// </summary>
    static Image Cloud(float x, float y, float width) =>
        Picture("cloud", width).At(x, y).With(new Sway { Shift = new(18, 0, 0), Seconds = 7, Phase = y / 300 });
}
