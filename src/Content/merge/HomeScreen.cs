/*
 * Assembles the whole home scene from code. Build() makes one HomeScreen, whose ui and economy
 * objects are shared by all its methods: each method returns a part of the scene and, on the way,
 * stores the pictures, texts and buttons that it makes in the fields of those two. Roots() calls
 * the methods in turn, so a method that reads such a field has to come after the one that fills
 * it. The balances go on a canvas of their own, above the panels.
 */
namespace FerroWind.Content;

/// <summary>
/// The home scene. From the top: the counters, the chosen gun on its stand, the fights, the board and the bar of tools.
/// </summary>
sealed partial class HomeScreen
{
    /// <summary>
    /// The width that the bars are measured by: the tool bar takes all of it, while the top bar and
    /// the tray take 20 less, 1100.
    /// </summary>
    const float FullWidth = 1120;

    /// <summary>
    /// Exists before any part is built, because the building methods write into it. It joins the
    /// scene as the last root.
    /// </summary>
    readonly ComposeUIManager ui = new();

    /// <summary>
    /// Only the reference is fixed. The managers, the bin, the counter images and the remaining
    /// effects are filled in later by Board(), ToolBar(), Balances() and Roots().
    /// </summary>
    readonly ComposeGameController economy = new()
    {
        ComposeParticle = HomeEffects.Merge,
        OpenBoxParticle = HomeEffects.BoxOpening,
        RecoverParticle = HomeEffects.Sale,
        CoinsParticle = HomeEffects.Arrival(Palette.Gold),
        DiamondParticle = HomeEffects.Arrival(Palette.Neon),
    };

    /// <summary>
    /// Each call makes a new HomeScreen with its own ui and economy, so two builds of the scene
    /// share neither. MergeContent registers this method as the scene's builder.
    /// </summary>
    public static SceneObject[] Build() => new HomeScreen().Roots();

    // They start in this order: the economy, the cells, the guns on them, and last the screen that reports on them all.
    SceneObject[] Roots() =>
    [
        economy.Holding(economy.WaitToDesPool = new SceneObject("MergedGuns").Scaled(0)),
        new Canvas().Named("Home").Holding(
            Scenery(), Stand(), SideButtons(), Fights(), Tray(), ToolBar(), TopBar(), Board(), Notices(),
            economy.DropCoinsParticle = HomeEffects.CoinRain().Hidden(),
            Menu(),
            ui.ChangeName = NameEditorLayout.Build()),
        .. SceneFixtures.Build(),
        SettingsLayouts.FrameRate(),
        new Canvas { Order = CanvasOrder.AbovePanels }.Named("Balances").Holding(
            Balances(),
            economy.ParticlePool = Layer("Effects"),
            economy.BolingbolingParticle = HomeEffects.Glitter(new Vector2(860, 900), rate: 22).Hidden()),
        ui,
    ];

    static SceneObject Scenery() => Picture("home_backdrop", 0).Stretched().Holding(Cloud(-290, 606, 130), Cloud(296, 676, 104));

    /// <summary>
    /// The phase comes from the position, so that the clouds don't drift in step: -290 gives -0.29
    /// and 296 gives 0.296. Two clouds at the same x would move together.
    /// </summary>
    static Image Cloud(float x, float y, float width) => Picture("cloud", width).At(x, y).Tinted(Color.White.WithAlpha(0.8f))
        .With(new Sway { Shift = new(26, 0, 0), Seconds = 14, Phase = x / 1000 });

    /// <summary>
    /// The gun on display only shows; dropping is handled by the separate area around it, 700 by
    /// 480, which carries the Droppable. That area takes its name from Droppable.GunStand, as the
    /// bin takes its own from Droppable.RecycleButton, so neither name should be replaced by a
    /// literal.
    /// </summary>
    SceneObject Stand() => Layer("Stand").Holding(
        Sunburst(760, Color.White.WithAlpha(0.55f)).At(0, 480),
        Picture("pedestal", 552, 210).At(0, 243),
        Picture("pedestal_beam", 400, 248).At(0, 396),
        HomeEffects.Glitter(new Vector2(620, 340), rate: 2.5f).At(0, 470),
        GunStand.Display().At(0, 466).Scaled(0.88f),
        Area(Droppable.GunStand, 700, 480).At(0, 430).With(new HitArea(), new Droppable()),
        ui.text_GunName = Label(Style.Heading.Sized(58), 640).At(0, 732),
        Pill(300, 52).At(0, 664).Holding(ui.text_GunIncrease = Label(Style.Light.Sized(32).Colored(Palette.Gold.Mid), 270)),
        ui.btn_Change = Button("HomeChange", Palette.Blue, 272, 92, "swap").Named("Change").At(0, 178));

    /// <summary>
    /// Has to run before Board(), which passes ui.text_Level on to the guns' manager. The income
    /// plate reaches up to 910 - 76 + 42 = 876, while the coin counter from Balances() reaches down
    /// to 886 - 37 = 849 and covers its top 27. That is why the income text sits 14 below the
    /// plate's middle; moving either part means checking the other.
    /// </summary>
    SceneObject TopBar() => Picture(new Plate(Palette.Navy.Mid, 36) { Top = Palette.Navy.Light }, FullWidth - 20, 200)
        .Named("TopBar").At(0, 910).Holding(
            ui.btn_ChangeName = Pressable(ui.HeadIcon = Picture("head_1", 120)).Named("Profile").At(-458, -26),
            ui.text_Level = Label(Style.Caption.Sized(36).Left(), 224).At(-270, 8),
            ui.LevelSlider = Bar(Palette.Green, 220, 40).At(-272, -48),
            Picture(new Plate(Palette.Green.Dark, 20, 5), 236, 84).At(76, -76)
                .Holding(ui.text_GoldSecond = Label(Style.Caption, 212).At(0, -14)));

    /// <summary>They lie above the panels, so that the player can see what they have while they spend it.</summary>
    SceneObject Balances() => Area("Counters").At(0, 886).Holding(
        Pill(330, 74).At(66, 0).Holding(
            ui.text_Gold = Label(Style.Heading.Sized(48), 250).At(18, 0),
            ui.CoinIcon = economy.coinsImage = Picture("coin", 92).At(-156, 0)),
        Pill(216, 74).At(410, 0).Holding(
            ui.text_Diamond = Label(Style.Heading.Sized(48), 146).At(18, 0),
            economy.diamondImage = Picture("diamond", 88).At(-102, 0)));

    /// <summary>
    /// The three buttons fill one row with gaps of 20: Rally spans -520 to -252, Start -232 to 232
    /// and Arena 252 to 520. Widening one means moving its neighbours.
    /// </summary>
    SceneObject Fights() => Area("Fights").Holding(
        ui.btn_Rally = ModeButton("Rally", "flag", "ticket_rally", Palette.Blue, out ui.text_RallyBest, out ui.text_RallyTickts)
            .At(-386, 6),
        ui.btn_Arena = ModeButton("Arena", "target", "ticket_arena", Palette.Violet, out ui.text_ArenaBest,
            out ui.text_ArenaTickts).At(386, 6),
        ui.btn_Start = Button(Palette.Orange, 464, 200).Named("Start").At(0, 6).Holding(
            Label("HomeStart", Style.Title.Sized(92), 420).At(0, 34).With(new Sway { Swell = 0.025f, Seconds = 1.4f }),
            Pill(236, 46, Palette.Orange.Dark, outline: 0).At(0, -46)
                .Holding(ui.text_NowLevel = Label(Style.Light.Sized(32), 210))));

    /// <summary>
    /// The two texts come back through out parameters, so the caller can put them straight into
    /// fields of ui while the button itself is the result. The name selects the label, "Rally"
    /// giving "HomeRally". The plate behind the texts is the button's dark shade taken 80% of the
    /// way to ink. The lock is built visible and is not kept in a field; it can be found by its
    /// name, "Lock".
    /// </summary>
    static Button ModeButton(string name, string art, string ticketArt, Shades shades, out Text best, out Text tickets) =>
        Button(shades, 268, 200).Named(name).Holding(
            Label("Home" + name, Style.Heading.Sized(44), 228).After(art).At(0, 58),
            Picture(new Plate(Color.Lerp(shades.Dark, Palette.Ink, 0.8f), 26, 0), 236, 100).At(0, -26).Holding(
                best = Label(Style.Light.Sized(33), 216).At(0, 25),
                Picture(ticketArt, 56).At(-44, -22),
                tickets = Label(Style.Gold.Sized(36), 96).At(34, -22)),
            Picture("lock", 64).Named("Lock").At(Anchor.Top, 0, 16));

    /// <summary>Hints and offers that come and go over the rest.</summary>
    SceneObject Notices() => Layer("Notices").Holding(
        ui.noMoneyGuideObj = Area("NoMoneyHint").At(0, 170).Hidden().Holding(
            ui.JumpTriangle = Picture("arrow", 84).At(0, -18).Turned(0, 0, -90),
            Card(640, 104).At(0, 76).Holding(Label("HomeNoMoney", Style.Body.Sized(38), 590).After("coin").At(0, 6))),
        ui.smallPopStore = Card(520, 150).Named("CardNotice").At(250, -664).Scaled(0).Holding(
            Picture("card", 100).At(-190, 6),
            Label("HomeCardNotice", Style.Body.Sized(32).Left(), 350, 100).At(46, 6),
            ui.smallPopStoreCloseBtn = Pressable(Picture("close", 72)).Named("CloseNotice").At(Anchor.TopRight, -14, -8)),
        ui.LastPosObj = Area("AirDropTurn").At(-250, 0),
        ui.btn_Airdrop = Pressable(new Image { Alpha = 0 }.Sized(190, 250)).Named("AirDrop").At(250, 560).Hidden().Holding(
            Picture("glow", 320),
            Picture("parachute", 190, 250).With(new Sway { Degrees = new(0, 0, 8), Shift = new(0, 14, 0) })),
        ui.btn_HideIncrease = Pressable(Dimmer(0)).Named("HideBoosts").Hidden(),
        ui.InCreaseObj = BoostDetails().At(136, 436).Hidden());

    /// <summary>
    /// Notices() puts this card at (136, 436), so its lower right corner falls at (356, 321), next
    /// to the Boosts button at (444, 312), and the arrow sits on that corner. Move the card and the
    /// button together. The 80 degrees belong to the dial around the needle, not to ui.Pointer,
    /// whose own turn therefore starts from zero.
    /// </summary>
    SceneObject BoostDetails() => Card(440, 230).Holding(
        Picture("arrow", 64).At(Anchor.BottomRight, 4, 10).Turned(0, 0, -25),
        Picture("income_boost", 84).At(-156, 56),
        Label("HomeIncomeRate", Style.Body.Sized(36).Left(), 160).At(-20, 56),
        ui.text_Income = Label(Style.Figure.Colored(Palette.Green.Dark).Right(), 140).At(130, 56),
        // The needle rests on the dial's left end.
        Picture("gauge", 96).At(-156, -56)
            .Holding(Area("Dial").Turned(0, 0, 80).Holding(ui.Pointer = Picture("gauge_needle", 96))),
        Label("HomeSpeed", Style.Body.Sized(36).Left(), 160).At(-20, -44),
        ui.text_Speed = Label(Style.Figure.Colored(Palette.Green.Dark).Right(), 140).At(130, -44));
}
