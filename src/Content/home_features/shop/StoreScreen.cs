/*
 * Builds the full-screen store with its gun and card lists, the popup that offers a card, and the
 * popup that sells time items. The row methods create a row component, put it on a card and fill
 * its fields with the objects they lay out. The two store lists start with one hidden row each,
 * which the panel keeps as WeaponItem and PrivilegeItem, while the time popup gets its three rows
 * ready made. The row constants tie the layout to StorePanel's row pitch, so the two must agree.
 */
namespace FerroWind.Content;

static class StoreScreen
{
    /// <summary>
    /// A row and its gap add up to StorePanel.RowPitch. A larger RowGap therefore makes the rows
    /// lower but leaves the distance from one to the next unchanged.
    /// </summary>
    const float RowGap = 18, RowWidth = 846, RowHeight = StorePanel.RowPitch - RowGap;
    /// <summary>
    /// RowsInView rows end one gap short of their full pitch, so the window has 10 + 18 = 28 to
    /// spare.
    /// </summary>
    const float ListHeight = StorePanel.RowPitch * StorePanel.RowsInView + 10;

    // A row is a picture, a few lines of text and a button. What lies on a card is lifted clear of its lip.
    const float PictureX = -284, TextX = -14, TextWidth = 268, ButtonX = 272, ButtonWidth = 262, ButtonHeight = 118, Lift = 6;

    static readonly Color[] gunGrounds = [Palette.PaleGold, Palette.PaleBlue, Palette.PaleViolet, Palette.Grey.Mid];

    /// <summary>
    /// The starting state has to agree in two places: the gun tab is on and the gun list is
    /// visible, while the card list, in the same well, is hidden.
    /// </summary>
    public static Template Store() => FullScreen<StorePanel>(panel =>
    {
        (panel.Card1Sprite, panel.Card2Sprite) = (Art.Get("card_income"), Art.Get("card_discount"));
        return
        [
            Frame("StoreTitle", 980, 1684).At(0, -100).Holding(
                Column(0,
                    Row(16,
                        panel.btn_Weapon = Tab("StoreGuns", 404, "gun_1").Set(it => it.IsOn = true),
                        panel.btn_Privilege = Tab("StoreCards", 404, "card")),
                    Well(RowWidth + 40, ListHeight + 6).Holding(
                        panel.WeaponPanel = List(panel.WeaponItem = GunRow()),
                        panel.PrivilegePanel = List(panel.PrivilegeItem = CardRow()).Hidden())).At(0, -20),
                panel.btn_Close = CloseButton()),
        ];
    });

    public static Template CardOffer() => Popup<StorePopPanel>("CardOfferTitle", 1180, panel =>
    {
        (panel.engineerPic, panel.salesmanPic) = (Art.Get("engineer"), Art.Get("salesman"));
        // The two pitches lie at the same spot on one card, so they can be read only when one of
        // them is hidden. The picture starts as the salesman, and both sprites are put on the
        // panel for swapping.
        return
        [
            Column(
                Prize(panel.personImage = Picture("salesman", 460), 450),
                panel.nameText = Label(Style.Body.Sized(64)),
                Card(740, 220).Holding(
                    panel.salesManDescript = Pitch("card_income", "CardOfferIncome", out panel.salesManAddCountText),
                    panel.engineerDescript = Pitch("card_discount", "CardOfferDiscount", out panel.engineerAddCountText)),
                panel.getBtn = CaptionButton(Palette.Green, 440, 140, "coin").Named("BuyCard")).At(0, -24),
            panel.btn_Close = CloseButton(),
        ];
    });

    public static Template TimeItems() => Popup<TimePropPanel>("TimeItemsTitle", 1130, panel =>
    {
        // The order, small to large, is the order on screen and the index in PoropList.
        panel.PoropList =
        [
            TimeRow("time_small", Palette.PaleBlue),
            TimeRow("time_medium", Palette.PaleGold),
            TimeRow("time_large", Palette.PaleViolet),
        ];
        // The three rows take 3 x 254 + 2 x 22 = 806 of the well's 850. A fourth would need a
        // taller well or a scrolling list.
        return
        [
            Column(
                Label("TimeItemsHint", Style.Note.Sized(38), 800),
                Well(RowWidth + 40, 850).Holding(Column(22, panel.PoropList.Select(row => row.Object)))).At(0, -28),
            panel.btn_Close = CloseButton(),
        ];
    }, width: 980);

    /// <summary>
    /// The row is hidden as it goes in, so an untouched list looks empty.
    /// </summary>
    static ScrollView List(SceneObject row) => ScrollList(RowWidth + 30, ListHeight, Column(RowGap, row.Hidden()));

    static StoreGunRow GunRow()
    {
        // Faces and Icons match by position: orange with the video, green with the coin, blue with
        // the diamond. Reorder them together.
        var row = new StoreGunRow
        {
            Grounds = [.. gunGrounds.Select(fill => new Plate(fill))],
            Faces = [new ButtonSkin(Palette.Orange), new ButtonSkin(Palette.Green), new ButtonSkin(Palette.Blue)],
            Icons = [Art.Get("video"), Art.Get("coin"), Art.Get("diamond")],
        };
        // The stamp and the buy button share a place, and the button comes later, so it is drawn
        // on top when both are shown. The button sits at -4 instead of Lift to make room for the
        // discount badge above it: its top is at 55 and the badge's bottom at 47, so they just
        // overlap.
        Card(RowWidth, RowHeight).With(row).Holding(
            row.Ground = Well(244, 168).At(PictureX, Lift).Holding(row.Icon = Picture(Art.Gun(1), 214, 136)),
            Shield(out row.ID, Palette.Blue).At(PictureX - 102, 68),
            row.ItemName = Label(Style.Body.Left(), TextWidth).At(TextX, 60),
            Label("StorePower", Style.Note.Sized(28).Left(), 88).At(TextX - 90, Lift),
            row.Power = Bar(Palette.Orange, 164, 28, Palette.Cream.Dark).At(TextX + 42, Lift),
            row.Income = Label(Style.Note.Left(), TextWidth).After("coin").At(TextX, -46),
            row.Unlocked = Stamp("lock", "locked"),
            row.BuyButton = BuyButton(Palette.Green, "coin").At(ButtonX, -4),
            row.DiscountBg = Badge(out row.DiscountText, Palette.Red, 176, 50).At(ButtonX + 42, 72).Turned(0, 0, -4)
                .Holding(Label("StoreOff", Style.Caption.Sized(30), 70).At(40, 0)));
        // Badge hands out its text centred. It is narrowed and moved left here, to span -77 to 1,
        // so that the StoreOff label has 5 to 75 of the same badge.
        row.DiscountText.Sized(78, 40).At(-38, 0);
        return row;
    }

    /// <summary>
    /// The grey cover is as large as the row and comes after the purchased stamp, so it dims that
    /// as well, but before the buy button, which is drawn over it.
    /// </summary>
    static StoreCardRow CardRow()
    {
        var row = new StoreCardRow();
        // Shifting the narrower well by -27 keeps its left edge at -406, as in a gun row: -311 -
        // 95 here and -284 - 122 there. The text's shift likewise keeps its right edge at 120.
        Card(RowWidth, RowHeight).With(row).Holding(
            Well(190, 168, Palette.PaleGold).At(PictureX - 27, Lift).Holding(row.Icon = Picture("card", 150)),
            row.ItemName = Label(Style.Body.Left(), 322).At(TextX - 27, 50),
            row.DescText = Label(Style.Note.Left(), 322, 84).At(TextX - 27, -20),
            row.HaveBuyText = Stamp("check", "PURCHASED"),
            row.CantBuy = Well(RowWidth, RowHeight, Palette.Grey.Dark.WithAlpha(0.3f)).Holding(Stamp("lock", "locked")),
            row.BuyButton = BuyButton(Palette.Green, "coin").At(ButtonX, Lift));
        return row;
    }

    static Button BuyButton(Shades shades, string icon) =>
        CaptionButton(shades, ButtonWidth, ButtonHeight, icon).Named("BuyButton");

    /// <summary>Stands where a row's button would.</summary>
    static SceneObject Stamp(string art, string key) =>
        Column(4, Picture(art, 96), Label(key, Style.Body.Sized(32).Colored(Palette.Slate.Mid), ButtonWidth)).At(ButtonX, Lift);

    /// <summary>
    /// The percentage text is handed back through out, so the caller can store it on its panel
    /// while still building the tree.
    /// </summary>
    static SceneObject Pitch(string art, string key, out Text percent) => Row(
        Picture(art, 170),
        Column(0, Label(key, Style.Body, 440), percent = Label(Style.Praise, 440))).At(0, Lift);

    static TimePropRow TimeRow(string art, Color ground)
    {
        var row = new TimePropRow();
        // The -14 serves the same left edge of -406: -298 - 108.
        Card(RowWidth, 254).With(row).Holding(
            Well(216, 208, ground).At(PictureX - 14, Lift).Holding(Picture(art, 186)),
            row.ItemName = Label(Style.Body.Sized(48).Left(), 280).At(TextX - 15, 84),
            row.ItemDesc = Label(Style.Note.Sized(30).Left(), 280, 72).At(TextX - 15, 14),
            Pill(270, 66).At(TextX - 20, -64).Holding(row.Coins = Label(Style.Gold, 240).After("coin")),
            row.BuyButton = BuyButton(Palette.Blue, "diamond").At(ButtonX, Lift));
        return row;
    }
}
