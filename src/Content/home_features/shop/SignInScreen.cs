/*
 * Builds the popup for seven days of sign-in rewards. Day creates a card and fills the fields of
 * its SignInDay, and panel.SignInItem keeps the seven in day order. Six stand in a grid and the
 * last, a wide one, lies beneath them with its amount restyled and moved.
 */
namespace FerroWind.Content;

static class SignInScreen
{
    /// <summary>
    /// The wide card spans three columns and their gaps: 3 x 250 + 2 x 24 = 798.
    /// </summary>
    const float DayWidth = 250, DayHeight = 290, Gap = 24;

    static readonly string[] weekArt = ["diamond", "diamond", "diamond_pile", "diamond_pile", "diamond_bag", "diamond_bag"];

    public static Template Build() => Popup<SignInPanel>("SignInTitle", 1290, panel =>
    {
        panel.SignInItem =
        [
            .. weekArt.Select(art => Day(Picture(art, art == "diamond" ? 104 : 140), DayWidth, Palette.PaleBlue, Palette.Blue)),
            Day(Picture("diamond_chest", 200).At(-70, 0), 3 * DayWidth + 2 * Gap, Palette.PaleGold, Palette.Orange),
        ];
        // Day puts the amount at the bottom centre; here it moves to the right of the chest, which
        // stands at -70.
        panel.SignInItem[^1].Set(last => last.DiamondText.Style = Style.Praise).DiamondText.Sized(260, 130).At(160, -20);
        return
        [
            Column(Gap,
                Grid(3, new Vector2(DayWidth, DayHeight), Gap, panel.SignInItem[..^1].Select(day => day.Object)),
                panel.SignInItem[^1]).At(0, 70),
            Area("Buttons").At(0, -498).Holding(
                panel.btn_SignIn = Button("SignInTake", Palette.Blue, 360).At(-215, 0),
                VideoButton("SignInDouble", out panel.btn_Double, out panel.btn_DoubleGray, 400).At(195, 0),
                panel.text_Welcome = Label("SignInDone", Style.Body.Sized(44), 780, 120)),
            panel.btn_Close = CloseButton(),
        ];
    }, width: 940);

    /// <summary>
    /// The picture must be positioned before the call, because the sunburst copies its x.
    /// </summary>
    static SignInDay Day(Image picture, float width, Color ground, Shades band)
    {
        var day = new SignInDay();
        var glow = new Plate(Palette.Gold.Mid, 42, 5) { Top = Palette.Gold.Light };
        // The glow is one Gap larger than the card, so 12 shows on each side. Dividing the swell
        // by the width gives the wide card a smaller ratio, about 0.005 against 0.016. Mask comes
        // last to cover the whole day.
        return day.Sized(width, DayHeight).Holding(
            day.Kuang = Picture(glow, width + Gap, DayHeight + Gap).With(new Sway { Swell = 4 / width, Seconds = 1 }),
            Card(width, DayHeight, ground),
            Sunburst(230, Color.White).At(picture.Object.AnchoredPosition.X, -6),
            Area("Picture").At(0, width > DayWidth ? -28 : 0).Holding(picture),
            Badge(out day.DayText, band, 190, 54).At(Anchor.Top, 0, -42),
            day.DiamondText = Label(Style.Figure, 200).At(0, -96),
            day.Mask = Well(width, DayHeight, Palette.Cream.Mid.WithAlpha(0.6f)).Holding(Picture("check", 140)));
    }
}
