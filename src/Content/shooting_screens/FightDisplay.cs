/*
 * Builds the whole display of a fight around one new ShootingUI. Build lists the parts from back
 * to front, and the helpers store what they make in the fields of that object, which is how the
 * running fight reaches them. Parts of different modes are built together and often share a place;
 * some start hidden or transparent, and the rest is left to the code that drives the display.
 */
namespace FerroWind.Content;

/// <summary>The display over a fight. It keeps to the edges: the middle belongs to the target and its barrier.</summary>
static class FightDisplay
{
    /// <summary>
    /// Heights below the top edge: one for the clocks, counters and titles, the other for the
    /// player's health beneath them.
    /// </summary>
    const float HeaderY = -96, SecondRowY = -222;

    /// <summary>Pale, so that it takes the level's colour.</summary>
    static readonly Shades dyeable = new(0xFFFFFF, 0xE0E0E0, 0xB0B0B0);

    public static SceneObject Build()
    {
        var ui = new ShootingUI();
        // The order decides what covers what: the aim lies at the bottom, the mode cards above the
        // controls, and the red and white flashes over everything. PlayerBloodImage is a
        // collection, here of one picture, so it is spread into the list while the field keeps it.
        // The vignette and the flashes start with an alpha of 0 instead of hidden, so a change of
        // colour is enough to show them.
        return ui.Stretched().With(new CanvasGroup()).Holding(
        [
            Aim(ui),
            .. ui.PlayerBloodImage = [Picture("hurt_vignette", 0).Stretched().Tinted(Color.Clear)],
            TargetHealth(ui).At(0, 440),
            ui.title_Normal = Progress(ui).At(Anchor.Top, -42, HeaderY),
            ui.title_Rally = Scores(ui).At(Anchor.Top, 0, HeaderY),
            ui._DiamondParent = Counter("diamond", out ui.diamondCountText, 176).At(Anchor.TopRight, -116, HeaderY),
            ui._CoutDownParent = ArenaClock(ui).At(Anchor.TopRight, -136, HeaderY).Hidden(),
            Hearts(ui),
            ui.fresherGuidanceText = Label(Style.Title.Sized(62), 940, 170).At(0, 590)
                .With(new Sway { Swell = 0.03f, Seconds = 1.2f }).Hidden(),
            FightTexts.Fever(ui),
            FightTexts.Banner(ui),
            ui.ChangeGun = CornerButton("ChangeGun", Palette.Blue, Picture("swap", 92)).At(Anchor.BottomLeft, 122, 130),
            ui.selectSuperGuns = SuperGuns(ui).At(Anchor.BottomLeft, 122, 336),
            ui.settingButton = Settings(ui).At(Anchor.TopLeft, 92, HeaderY),
            ui.StartCountDown = Label(Style.Praise.Sized(300), 400).At(0, 380).Hidden(),
            ui._RallyTip = ModeTips.Rally(ui),
            ui._ArenaTip = ModeTips.Arena(ui),
            ui.ImageRedScreen = new Image { Color = new Color(1, 0, 0, 0) }.Stretched(),
            ui.ImageWhiteScreen = new Image { Color = Color.White.WithAlpha(0) }.Stretched(),
        ]);
    }

    static SceneObject Aim(ShootingUI ui) => Layer("Aim").Holding(
        ui._ImageScope = Picture("sniper_scope", 0).Stretched().Hidden(),
        ui._ScopeAmount = Picture(new Plate(Palette.Neon.Mid, 14, 0) { Top = Palette.Neon.Light }, 440, 32).At(30, -610).Hidden(),
        ui._ImageAim = Picture("crosshair", 124),
        ui._ImageFire = Picture("hit_marker", 230).Tinted(Color.Clear));

    /// <summary>
    /// Both bars are 313 by 39 in a pill of 320 by 46, which leaves a rim of 3.5. The red _TopHp
    /// covers the pale _MidHp, which shows only where the red fill is the shorter.
    /// </summary>
    static SceneObject TargetHealth(ShootingUI ui) => ui._TargetHpBG = Pill(320, 46, Color.White, 7).Holding(
        ui._MidHp = BareBar(313, 39),
        ui._TopHp = BareBar(313, 39).Set(it => it.FillImage.Color = Palette.Red.Mid),
        Picture("target", 76).At(-170, 0));

    /// <summary>
    /// The medals sit at 255 either side of the middle, 30 beyond the ends of the bar. Being 100
    /// wide, they overlap it by 20 and hide its ends. Notches reads the Slider of its direct
    /// parent, so it has to stay a child of HasPassedSlider; with a Max of 5 it draws four dots.
    /// </summary>
    static SceneObject Progress(ShootingUI ui)
    {
        const float Width = 450;
        static Image Medal(out Text number) => Picture(new Plate(dyeable.Mid, 50) { Top = dyeable.Light }, 100, 100)
            .Holding(number = Label(Style.Heading.Sized(48), 82));
        return Area("Progress").Holding(
            ui.NotTooSlider = Bar(Palette.Navy, Width, 44, Palette.Ink),
            ui.HasPassedSlider = BareBar(Width - 6, 38).Holding(new Notches().Sized(Width - 6, 18)),
            ui.LevelPassed = Medal(out ui.currentLevelText).At(-Width / 2 - 30, 0),
            ui.LevelNext = Medal(out ui.nextLevelText).At(Width / 2 + 30, 0));
    }

    static SceneObject Scores(ShootingUI ui) => Area("Scores").Holding(
        Picture(new Plate(Palette.Navy.Mid, 40) { Top = Palette.Navy.Light, Lip = Palette.Navy.Dark }, 400, 124)
            .Holding(ui.scoreText = Label(Style.Title.Sized(84), 360).With(new Gloss()).At(0, 6)),
        Counter("trophy", out ui.bestScoreText, 170, 56).At(10, -104));

    /// <summary>
    /// Everything follows from the height. At 68 the icon is 81.6 across and centred 13.6 inside
    /// the left edge, so it hangs over the pill by about 27; the text is 98 wide in a counter of
    /// 176 and moves 20.4 to the right to clear the icon.
    /// </summary>
    static Image Counter(string icon, out Text count, float width, float height = 68) => Pill(width, height).Holding(
        count = Label(Style.Heading.Sized(height * 0.64f), width - height - 10).At(height * 0.3f, 0),
        Picture(icon, height * 1.2f).At(Anchor.Left, height * 0.2f, 0));

    // Set from the left, so that the seconds stand still while the sixtieths run.
    static Image ArenaClock(ShootingUI ui) => Counter("clock", out ui.ArenaCountDownText, 228, 76)
        .Set(_ => ui.ArenaCountDownText.Set(it => it.Style = it.Style.Left()).At(34, 0));

    /// <summary>
    /// Two ways to show health, starting from the same left edge: the bar is 280 wide and centred
    /// at 176, so it begins at 36 like the row. The row's pivot is on its left, so that it grows to
    /// the right as hearts are added.
    /// </summary>
    static SceneObject Hearts(ShootingUI ui)
    {
        // The full heart lies over the empty one and fills vertically, so that part of a heart can
        // be shown.
        static Image Heart() => Picture("heart_empty", 88).Holding(Picture("heart", 88).Set(it => it.Fill = FillKind.Vertical));
        return Layer("Health").Holding(
            ui._PlayerHpGrid = Row(6, Heart()).Set(it => it.Pivot = Anchor.Left).At(Anchor.TopLeft, 36, SecondRowY),
            ui._PlayerHpRed = Pill(280, 40, Palette.Red.Dark).At(Anchor.TopLeft, 176, SecondRowY).Hidden()
                .Holding(ui._PlayerHp = Pill(274, 34, Palette.Green.Mid, outline: 0)));
    }

    static SelectDropDown SuperGuns(ShootingUI ui)
    {
        const int Guns = 3, Charges = 3;
        // The object is named by its index from 0, but the pictures are numbered from 1: choice 0
        // shows super_1.
        static Button Choice(int index)
        {
            var picture = Picture(Invariant($"super_{index + 1}"), 196, 116).At(0, 6);
            return Button(Palette.Violet, 228, 152).Named(Invariant($"{index}"))
                .Holding(picture).With(new SelectDropDownItem { selfImage = picture });
        }
        var chosen = Picture("super_1", 148, 96);
        // Three choices of 228 with two gaps of 20 take 724 of the 768. Centred at 490, the list
        // starts at 106, which is 20 clear of the button's edge at 86.
        var list = Well(768, 196, Palette.Navy.Dark).At(490, 0)
            .Holding(Row(20, Enumerable.Range(0, Guns).Select(i => Choice(i).Object)));
        ui.bullets = [.. Enumerable.Range(0, Charges).Select(i => Picture("bullet", 54).At(40 * (i - 1), 0).Object)];
        // The first charge hides the sign that a video gives another.
        ui.bullets[0] = Pill(150, 46, outline: 0).Holding(ui.bullets[0]);
        // The bullets are held after the "+1" label and so cover it. They lie at -40, 0 and 40,
        // and the label comes into view once the pill around the first is hidden.
        var charges = Pill(156, 52).At(Anchor.Top, 0, 14)
            .Holding(Label(Style.Caption.Sized(28), 120).After("video").Saying("+1")).Holding(ui.bullets);
        return CornerButton("SuperGun", Palette.Orange, chosen).Holding(charges, list.Hidden())
            .Object.Add(new SelectDropDown { selfImage = chosen, scrollViewObj = list });
    }

    /// <summary>
    /// The toggle's OnLook is the well of switches, hidden at first. It is held before the gear, so
    /// its upper end, which reaches to 72, lies behind the button and the well seems to hang from
    /// it.
    /// </summary>
    static Toggle Settings(ShootingUI ui)
    {
        // Both pictures lie in the same place and both start visible, so the code behind the
        // switch has to hide one of them.
        static Button TwoWay(string name, out SceneObject on, out SceneObject off) => Button(Palette.Blue, 112, 112).Named(name)
            .Holding(on = Picture(name + "_on", 76).At(0, 6), off = Picture(name + "_off", 76).At(0, 6));
        var switches = Well(144, 420, Palette.Navy.Dark).At(0, -138).Hidden().Holding(
            ui.volumeButton = TwoWay("sound", out ui.volumeOn, out ui.volumeOff).At(0, 4),
            ui.vibrateButton = TwoWay("vibration", out ui.vibrateOn, out ui.vibrateOff).At(0, -128));
        return new Toggle { OnLook = switches }.Named("Settings").Sized(116, 116).With(new HitArea())
            .Holding(switches, Picture(new ButtonSkin(Palette.Blue), 116, 116).Holding(Picture("gear", 80).At(0, 7)));
    }

    static Button CornerButton(string key, Shades shades, Image picture) =>
        Button(shades, 172, 168).Named(key).Holding(picture.At(0, 22), Label(key, Style.Caption.Sized(32), 150).At(0, -44));

    /// <summary>A bar without a track, to lie over another.</summary>
    static Slider BareBar(float width, float height)
    {
        var fill = Picture(new Plate(dyeable.Mid, height, 0) { Top = dyeable.Light }, width, height);
        // The fill has to be both FillImage and a child: the slider changes the one object that is
        // drawn.
        return new Slider { FillImage = fill }.Sized(width, height).Holding(fill);
    }
}
