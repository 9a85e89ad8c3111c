/*
 * Builds four panel templates and adds them to the asset library under the panel manager's
 * template folder. Each builder gets its panel component and does two jobs in one expression: it
 * returns the tree of scene objects and, through assignments and out arguments inside that tree,
 * fills the panel's fields with the elements it works on. Siblings are drawn in the order listed,
 * so bursts and glows come first and lie behind the rest. The small helpers below the builders
 * keep reward and gun cards alike across panels.
 */
namespace FerroWind.Content;

/// <summary>What the board brings up by itself: a new level, a new gun, a better gun, a gun in a gift box.</summary>
static class CelebrationContent
{
    /// <summary>
    /// Two reward cards and the gap of 20 between them make 2 * 330 + 20 = 680, which is also the
    /// width of the extra-cell card under them. Change the gap in the row and in that card
    /// together.
    /// </summary>
    const float RewardWidth = 330;

    public static void Register(AssetLibrary library) =>
        library.AddTemplates(PanelManager.TemplateFolder, PlayerLevel(), Unlock(), GunLevelUp(), GiftBox());

    /// <summary>
    /// FullHeight must be set before the tree is built, because the frame takes its height from it.
    /// The other two heights are only stored on the panel here.
    /// </summary>
    static Template PlayerLevel() => FullScreen<PlayerLevelPanel>(panel =>
    {
        (panel.FullHeight, panel.CellHeight, panel.ShortHeight) = (1400, 1250, 1100);
        // The burst and the confetti come before the frame, so both lie behind it.
        return
        [
            Sunburst(1500).At(0, 300),
            panel.particle = Confetti().Hidden(),
            panel.BG = Frame("PlayerLevelTitle", FrameWidth, panel.FullHeight).Holding(Column(28,
                Area("Level", 700, 280).Holding(
                    Star(150).At(-230, -40).Turned(0, 0, 18),
                    Star(150).At(230, -40).Turned(0, 0, -18),
                    Star(300).With(new Sway { Swell = 0.03f, Seconds = 1.6f })
                        .Holding(panel.text_Level = Label(Style.Title.Sized(110), 160).At(0, -16))),
                Row(20,
                    panel.coinsAward = Reward("coin_pile", Palette.PaleGold, "PlayerLevelCoins", out panel.text_Gold),
                    panel.diamondAward = Reward("diamond_pile", Palette.PaleBlue, "PlayerLevelDiamonds", out panel.text_Diamond)),
                panel.spaceAward = Card(2 * RewardWidth + 20, 250, Palette.PaleViolet).Holding(
                    Picture("new_cell", 190).At(-150, 0),
                    RewardAmount().Saying("+1").At(120, 34),
                    Label("PlayerLevelCell", Style.Body.Sized(36), 300).At(120, -42)),
                panel.AdBtn = VideoButton("PlayerLevelDouble", out panel.btn_Ad, out panel.btn_AdGray, 600, 150),
                panel.btn_Close = Button("PlayerLevelTake", Palette.Blue, 320, 110)).At(0, -14)),
        ];
    });

    /// <summary>
    /// The "Show" layer starts hidden, and showing it is what sets off the entrance inside it. The
    /// entrance scales and spins the gun's parent, while the tilt of 10 degrees and the sway belong
    /// to the picture itself, so the two motions add up and do not overwrite each other.
    /// </summary>
    static Template Unlock() => FullScreen<UnlockPanel>(panel =>
    [
        Sunburst(1400).At(0, 220),
        Picture("glow", 900).Tinted(Palette.Gold.Light).At(0, 250),
        Picture("pedestal", 760, 290).At(0, -50),
        panel.particleObjs = Layer("Show").Hidden().Holding(
            Confetti(),
            new Entrance().At(0, 320).Holding(panel.Icon = Picture(Art.Gun(1), 760, 440).Turned(0, 0, 10)
                .With(new Sway { Shift = new(0, 14, 0), Degrees = new(0, 0, 2), Seconds = 2.6f })),
            Sparkles(860, 520).At(0, 270)),
        Ribbon("UnlockTitle", Palette.Red, 700).At(0, 710),
        Column(10,
            panel.text_Name = Label(Style.Praise, 960),
            Badge(out panel.text_Level, Palette.Blue, 230, 84)).At(0, -290),
        Column(30,
            Pill(340, 104, Palette.Navy.Mid).Holding(panel.text_Diamond = Label(Style.Amount.Sized(64), 300).After("diamond")),
            VideoButton("UnlockClaim", out panel.btn_Ad, out panel.btn_AdGray, 560, 150),
            panel.btn_Close = Button("UnlockGoOn", Palette.Blue, 360, 110)).At(0, -660),
    ], dimming: 0.96f);

    /// <summary>
    /// The smaller left card is 370 * 0.86 = 318 wide and ends at x = -86; the right one starts at
    /// 225 - 185 = 40. The arrow, 130 wide at -24, just fills that gap, so moving or scaling a card
    /// means moving the arrow too. The price is written once, at build time, with the invariant
    /// culture.
    /// </summary>
    static Template GunLevelUp() => Popup<LevelUpPanel>("GunOfferTitle", 940, panel =>
    [
        Column(44,
            Label("GunOfferText", Style.Body.Sized(42), 780, 110),
            Area("Guns", 840, 400).Holding(
                Sunburst(500).At(205, 0),
                GunCard(Palette.Grey.Light, Palette.Slate, out panel.LeftImage, out panel.text_LeftLv, out panel.text_LeftName)
                    .At(-245, 0).Scaled(0.86f),
                GunCard(Palette.PaleGold, Palette.Orange, out panel.RightImage, out panel.text_RightLv, out panel.text_RightName)
                    .At(225, 0).Holding(Sparkles(340, 170).At(0, 40)),
                Picture("arrow", 130).At(-24, 10).With(new Sway { Shift = new(10, 0, 0), Seconds = 0.9f })),
            Row(
                panel.btn_Get = CaptionButton(Palette.Blue, 340, 140, "diamond").Named("Diamonds")
                    .Set(it => it.Label!.Value = LevelUpPanel.DiamondPrice.ToString(CultureInfo.InvariantCulture)),
                VideoButton("GunOfferFree", out panel.btn_Free, out panel.btn_FreeGray, 420, 140))).At(0, -20),
        panel.btn_Close = CloseButton(),
    ], width: 960);

    /// <summary>
    /// There is one gun here, and it goes into the panel's Left fields although its card stands
    /// right of the centre, with the box on its left.
    /// </summary>
    static Template GiftBox() => Popup<GiftBoxPanel>("GiftBoxTitle", 940, panel =>
    [
        Column(44,
            Label("GiftBoxText", Style.Body.Sized(42), 740, 110),
            Area("Gift", 780, 400).Holding(
                Sunburst(540).At(130, 0),
                GunCard(Palette.PaleViolet, Palette.Violet, out panel.LeftImage, out panel.text_LeftLv, out panel.text_LeftName)
                    .At(130, 0).Holding(Sparkles(340, 170).At(0, 40)),
                Picture("box_gift", 320).At(-200, -40).Turned(0, 0, 8).With(new Sway { Degrees = new(0, 0, 4), Seconds = 1.1f })),
            VideoButton("GiftBoxOpen", out panel.btn_Free, out panel.btn_FreeGray, 520, 140)).At(0, -20),
        panel.btn_Close = CloseButton(),
    ]);

    static Image Star(float size) => Picture("big_star", size);

    /// <summary>
    /// Shared by the coin, diamond and extra-cell cards, so that "+1" has the same style as the
    /// other amounts.
    /// </summary>
    static Text RewardAmount() => Label(Style.Figure, 216);

    /// <summary>
    /// Returns the card for the panel to hold, and hands its amount label out separately, since the
    /// number is not known while the layout is built.
    /// </summary>
    static SceneObject Reward(string art, Color ground, string nameKey, out Text amount) =>
        Card(RewardWidth, 310, ground).Holding(
            Picture(art, 160).At(0, 56), (amount = RewardAmount()).At(0, -56),
            Label(nameKey, Style.Body.Sized(30), 220).At(0, -112));

    /// <summary>
    /// Badge, picture and name are children of the card, so a caller can move or scale the returned
    /// card as a whole and still write to the parts through the out arguments.
    /// </summary>
    static SceneObject GunCard(Color ground, Shades badge, out Image picture, out Text level, out Text name) =>
        Card(370, 390, ground).Holding(
            Badge(out level, badge, 170, 66).At(Anchor.Top, 0, -8),
            picture = Picture(Art.Gun(1), 310, 210).At(0, 24),
            name = Label(Style.Body.Sized(42), 330).At(0, -130));

    /// <summary>Throws its object onto the stage, spinning, each time that it is shown.</summary>
    sealed class Entrance : Component
    {
        /// <summary>
        /// Shared by both tweens, so that growing and spinning end together.
        /// </summary>
        const float Seconds = 0.7f;

        protected override void OnEnable()
        {
            // If the object is hidden and shown again within 0.7 seconds, the earlier tweens could
            // still be running and would pull against the new ones.
            this.KillTweens();
            // An entrance cut short leaves a partial size and angle, so both are reset first. The
            // easing overshoots full size a little and then settles on it.
            this.Scaled(0).Turned(0, 0, 0).TweenScale(1, Seconds).Eased(Ease.OutBack);
            // One whole turn ends at the angle it began with, so the gun comes to rest upright
            // apart from its own tilt.
            this.TweenSpin(new Vector3(0, 0, 360), Seconds).Eased(Ease.OutCubic);
        }
    }
}
