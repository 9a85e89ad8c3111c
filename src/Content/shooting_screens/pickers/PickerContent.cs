/*
 * Builds the gun picker for the home screen, the one used in a fight, and the offer of a trial
 * gun. Both pickers go through Picker, which lays out the showroom, the carousel, the card and the
 * select button and fills the fields of GunCarousel; they differ in the type of scroll view and in
 * what their cards hold. Stats makes the block of figures that both cards share. Register adds the
 * three templates to the library.
 */
namespace FerroWind.Content;

/// <summary>The two gun pickers and the trial-gun offer.</summary>
static class PickerContent
{
    /// <summary>The height on the screen of the row of guns.</summary>
    public const float RowY = 330;

    /// <summary>
    /// Shared by the carousel and the showroom behind it, so that the two stay equally tall.
    /// </summary>
    const float StageHeight = 900;

    // The place in the middle doubles in size, so its padlock is painted large enough for that.
    static readonly Template place = new("Item", () => Area("Item", 340, 300).With(new HitArea(), new Button())
        .Holding(Picture("lock", 128).Scaled(0.5f).Named("Lock")));

    static readonly ParticleStyle chosen = new(Art.Get("star"), Art.Get("sparkle"))
    {
        Burst = 44,
        Life = (0.45f, 0.7f),
        Size = (40, 90),
        Speed = (900, 2000),
        Spin = (-300, 300),
        Drag = 4,
        Colors = [Palette.Gold.Mid, Palette.Gold.Light, Color.White],
    };

    public static void Register(AssetLibrary library) =>
        library.AddTemplates(PanelManager.TemplateFolder, AtHome(), InFight(), Trial());

    /// <summary>
    /// The sprites are assigned first because the picture of the gun's kind, further down, starts
    /// with sprite_Pistol.
    /// </summary>
    static Template AtHome() => FullScreen<SelectPanel>(panel =>
    {
        // The plainest gun of each kind stands for it.
        (panel.sprite_Pistol, panel.sprite_Shot) = (Art.Gun(1), Art.Gun(3));
        (panel.sprite_Submachine, panel.sprite_Sniper) = (Art.Gun(5), Art.Gun(6));
        // Repaints the panel's own image, so that this picker stands on navy instead of the usual
        // dimming colour.
        panel.Require<Image>().Color = Palette.Navy.Mid;
        return Picker<ScrollCanStop>(panel, 400,
            Shield(out panel.text_Level, Palette.Blue, 120).At(-320, 80),
            panel.text_Name = Label(Style.Body.Sized(72), 620).At(60, 80),
            Well(230, 104, Palette.PaleBlue).At(-260, -60)
                .Holding(panel.image_Guntype = Picture(panel.sprite_Pistol, 190, 84)),
            Well(500, 104, Palette.PaleGold).At(125, -60)
                .Holding(panel.text_GunPower = Label(Style.Figure, 460).After("flame")),
            Stats(panel));
    }, dimming: 1);

    // A locked gun's figures are hidden, which uncovers the padlock.
    static Template InFight() => FullScreen<SelectPanel_InFight>(panel => Picker<ScrollView>(panel, 460,
        Picture("lock", 150).At(0, -42),
        Badge(out panel.text_Level, Palette.Blue, 180, 76).At(-290, 144),
        panel.text_Name = Label(Style.Body.Sized(64), 560).At(100, 144),
        Stats(panel).At(0, -42)), dimming: 0.85f);

    /// <summary>
    /// The card is centred at -430, between the showroom's foot at -170 and the select button's top
    /// at -700. It can therefore be up to 520 tall before it runs into the showroom; the two
    /// pickers use 400 and 460.
    /// </summary>
    static SceneObject[] Picker<TScroll>(GunCarousel panel, float cardHeight, params SceneObject[] card)
        where TScroll : ScrollView, new()
    {
        // Half a screen is left free before the first gun and after the last, so that these too
        // can be scrolled to the middle. With a single gun the row would be as long as the screen
        // is wide, and the pivot set below would be 0.5.
        const float RowLength = Screen.Width + GunCarousel.Spacing * (Constant.GunCount - 1);
        // The row's origin is its first gun.
        panel.Content = Area("Guns", RowLength, StageHeight)
            .Set(it => it.Pivot = new Vector2(Screen.Width / 2f / RowLength, 0.5f));
        // The content is both named to the scroll view, which moves it, and held by it, which puts
        // it on the screen.
        panel.scroll = new TScroll { Content = panel.Content, Horizontal = true }.Named("Carousel")
            .Sized(Screen.Width, StageHeight).With(new HitArea()).Holding(panel.Content);
        // One static template serves both pickers, so a change to the place shows in each.
        panel.Item = place;
        // One page pops in and out as a whole, and what it holds, the carousel's 3D guns among it, stays inside it.
        return
        [
            Layer("Page").With(new Clipper()).Holding(
                Showroom().At(0, RowY - 50),
                panel.scroll.At(0, RowY),
                panel.selectParticle = new ParticleEmitter { Style = chosen }.Named("Chosen").Object.At(0, RowY),
                Ribbon("PickerTitle", Palette.Red, 600).At(0, RowY + 410),
                panel.btn_Close = CloseButton().At(Anchor.Centre, 460, RowY + 400),
                Picture(new FrameSkin(), FrameWidth, cardHeight).At(0, -430).Holding(card),
                panel.btn_Select = Button("PickerSelect", Palette.Green, 520, 150).At(0, -775).Holding(
                    panel.HaveSelectTips = Label("PickerInUse", Style.Heading.Sized(56), 460).After("check")
                        .At(0, ButtonSkin.Lip / 2),
                    panel.LockedTips = Label("PickerLocked", Style.Caption.Sized(42).Colored(Palette.Gold.Mid), 960)
                        .At(0, -122))),
        ];
    }

    /// <summary>
    /// The wall of 770 is centred at 65 and the floor of 130 at -385, so they meet at -320 and
    /// together fill the 900. The clipper keeps the sunburst, which at 1300 is far taller than the
    /// wall, from spilling over the floor.
    /// </summary>
    static SceneObject Showroom()
    {
        const float Width = Screen.Width + 20, FloorHeight = 130, WallHeight = StageHeight - FloorHeight;
        return Area("Showroom", Width, StageHeight).Holding(
            Picture(new Plate(Palette.Blue.Light, 0, 0) { Top = Palette.Blue.Dark }, Width, WallHeight).At(0, FloorHeight / 2)
                .With(new Clipper()).Holding(Sunburst(1300, Color.White.WithAlpha(0.7f)).At(0, -15)),
            Picture(new Plate(Palette.Navy.Light, 0) { Top = Palette.Blue.Mid }, Width, FloorHeight).At(0, -WallHeight / 2),
            Trim().At(Anchor.Top, 0, 0),
            Trim().At(Anchor.Bottom, 0, 0),
            Picture("pedestal", 640, 244).At(0, -306));
    }

    /// <summary>
    /// 20 wider than the screen, like the wall and the floor, so that the ends of the strip lie 10
    /// outside it on either side.
    /// </summary>
    static Image Trim() => Picture(new Plate(Palette.Gold.Dark, 0) { Top = Palette.Gold.Light }, Screen.Width + 20, 22);

    static SceneObject Stats(GunCarousel panel)
    {
        // The component is made before the layout, which fills its sliders and text on the way,
        // and is attached to the well that holds them. The panel keeps a reference to it, so new
        // figures can be set without searching for the bars.
        var stats = panel.setGunsProperty = new SetGunsProperty();
        static SceneObject Stat(string key, Slider bar) => Row(12, Label(key, Style.Body.Sized(34).Left(), 140), bar);
        return Well(790, 240, Color.White).With(stats).Holding(
            Column(22,
                Stat("POWER", stats.powerSlider = Bar(Palette.Orange, 370)),
                Stat("PickerSpeed", stats.speedSlider = Bar(Palette.Green, 370)),
                Stat("PickerWeight", stats.weightSlider = Bar(Palette.Violet, 370))).At(-102, 0),
            Well(190, 190, Palette.PaleGold).At(276, 0).Holding(
                Picture("coin", 90).At(0, 32),
                stats.lightingText = Label(Style.Figure, 170).At(0, -50)));
    }

    /// <summary>
    /// The picture starts as gun 1, and the name, level and power have no text yet; the panel keeps
    /// them in fields so that the gun on offer can be filled in. The sparkles are held by the
    /// prize, not by the gun, and so are not turned with it by its 8 degrees.
    /// </summary>
    static Template Trial() => Popup<SamplePanel>("TrialTitle", 1120, panel =>
    [
        Column(26,
            Prize(panel.GunSprite = Picture(Art.Gun(1), 560, 320).Turned(0, 0, 8), 380).Holding(Sparkles(600, 320)),
            panel.text_GunName = Label(Style.Body.Sized(68), 760),
            Row(20,
                Badge(out panel.text_GunLv, Palette.Blue, 260, 80),
                Badge(out panel.text_GunPower, Palette.Orange, 420, 80)),
            Label("TrialText", Style.Note.Sized(40), 760, 100),
            panel.btn_Get = Button("TrialTake", Palette.Green, 520, 150)).At(0, -24),
        panel.btn_Close = CloseButton(),
    ]);
}
