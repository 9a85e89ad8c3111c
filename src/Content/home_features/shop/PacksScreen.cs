/*
 * Builds the popup that sells packs, as a sideways list with a page for each entry of Pack.All.
 * Page makes a pack's page and also adds its buy and odds buttons to the panel's lists, so those
 * lists run in pack order. A PageTurner on the list receives the two arrows. Two covers, one with
 * the odds box and one for waiting on a payment, come last so that they lie over the rest.
 */
namespace FerroWind.Content;

static class PacksScreen
{
    /// <summary>
    /// A page and the list's window share this size, so one page fills the view exactly.
    /// </summary>
    const float PageWidth = 840, PageHeight = 1300;

    /// <summary>How far a cover must reach out of the frame to shade the whole screen.</summary>
    const float Overhang = 300;

    /// <summary>
    /// Indexed by the pack's position, so Pack.All may hold at most five packs; a sixth would throw
    /// in Page.
    /// </summary>
    static readonly Color[] grounds =
        [Palette.Green.Light, Palette.PaleBlue, Palette.PaleViolet, Palette.Red.Light, Palette.PaleGold];

    public static Template Build() => Popup<IAPPanel>("PacksTitle", 1460, panel =>
    {
        // Page has side effects on the panel, so running this sequence a second time would add the
        // buttons twice.
        var pages = Row(0, Pack.All.Select((pack, index) => Page(panel, pack, index)));
        // The PageTurner is stored here, before the arrows are assigned to its fields below.
        var list = ScrollList(PageWidth, PageHeight, pages, horizontal: true).At(0, -24).With(panel.pages = new PageTurner());
        // Needs at least one pack, since it takes the first page.
        panel.Gift1_Content = pages.Children[0];
        // With no padding and no spacing, page n starts at n x 840, for example 1680 for index 2.
        pages.Require<Layout>().Padding = 0;
        return
        [
            list,
            panel.pages.btn_Left = Arrow("Previous", side: -1),
            panel.pages.btn_Right = Arrow("Next", side: 1),
            panel.btn_Close = CloseButton(),
            panel.rateParent = Dimmer(0.7f).Stretched(margin: -Overhang).Hidden().Holding(OddsBox(panel)),
            panel.WaitToPay = WaitingCover(0.7f).Stretched(margin: -Overhang)
                .Holding(Label("PackWaiting", Style.Heading).At(0, -150)),
        ];
    });

    static SceneObject Page(IAPPanel panel, Pack pack, int index)
    {
        var gift = pack.Content;
        Button odds = Button("PackOdds", Palette.Violet, 150, 72), buy = Button("PackBuy", Palette.Green, 440);
        panel.btn_RandomRate.Add(odds);
        panel.btn_Buy.Add(buy);
        // Lasting for ever wins over any hours. A pack that does not last and has 24 hours gets
        // "PackNoAds" with 24; with 0 hours the key is null and the row is left out.
        string? adsKey = pack.LastsForEver ? "PackNoAdsEver" : pack.AdFreeHours > 0 ? "PackNoAds" : null;
        SceneObject[] perks =
        [
            Perk("diamond", Translate("PackDiamonds", gift.Diamonds)),
            Perk("coin", Translate("PackCoins", Money.GetString(gift.Coins))),
            Perk("box_airdrop", Translate("PackGuns", gift.Guns)).Holding(odds.At(Anchor.Right, -96, 8)),
            Perk("rocket", Translate(pack.LastsForEver ? "PackSpeedEver" : "PackSpeed")),
            .. adsKey is null ? [] : new[] { Perk("no_ads", Translate(adsKey, pack.AdFreeHours)) },
        ];
        // Five perks need 5 x 100 + 4 x 14 = 556 of the 560 set aside, so a sixth would not fit.
        // Art names count from 1: index 0 shows "pack_1".
        return Area(pack.ProductId, PageWidth, PageHeight).Holding(Column(
            Well(740, 480, grounds[index]).Holding(
                Sunburst(460, Color.White),
                Picture("pack_" + (index + 1).ToString(CultureInfo.InvariantCulture), 520, 360).At(0, 36),
                Label(pack.ProductId, Style.Heading.Sized(62)).At(0, -186)),
            Area("Perks", 740, 560).Holding(Column(14, perks)),
            buy));
    }

    static SceneObject OddsBox(IAPPanel panel) => Frame("PackOddsTitle", 760, 480, Palette.Violet).Holding(
        Column(16,
            Picture("box_airdrop", 130),
            panel.lowLvGun = Label(Style.Body, 640),
            panel.highLvGun = Label(Style.Body, 640)).At(0, -16),
        panel.btn_CloseRate = CloseButton().Named("CloseOdds"));

    static SceneObject Perk(string art, string text) => Card(740, 100).Holding(
        Picture(art, 68).At(-310, 6),
        Label(Style.Body.Left(), 560).Saying(text).At(30, 6));

    /// <summary>
    /// Turns just the picture inside the button, so the button's face stays upright. The art points
    /// right, and side -1 flips it.
    /// </summary>
    static Button Arrow(string name, int side) => IconButton("arrow", Palette.Blue, 112).Named(name).At(side * 430, 340)
        .Set(it => it.Object.Children[0].Turned(0, 0, side < 0 ? 180 : 0));
}
