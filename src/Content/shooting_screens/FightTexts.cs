/*
 * Makes the large texts of a fight in two ways. Praise and FloatingNumbers are templates with a
 * component of their own, so copies can be made as they are needed, while Fever and Banner are
 * built once into the fight display and fill fields of its ShootingUI. The texts mostly start
 * empty, and their wording comes from the code that holds those fields.
 */
namespace FerroWind.Content;

/// <summary>The big lettering of a fight: praise, floating numbers, the boss's banner and its fever.</summary>
static class FightTexts
{
    public static Template Praise { get; } = new("EncouragePanel", () =>
    {
        var praise = new EncourageLanguage();
        return praise.At(0, 610).Turned(0, 0, 6).With(new PopIn()).Holding(
            Sparkles(700, 200),
            praise.encourageLang = Label(Style.Praise, 900),
            praise.encourageScore = Label(Style.Heading.Sized(56), 300).After("big_star").At(0, -100));
    });

    public static Template FloatingNumbers { get; } = new("LoseHp", () =>
    {
        // Transparent as well as hidden, so a number has to be both activated and faded in before
        // it can be seen.
        static Text Number(TextStyle style) => Label(style, 360).Tinted(Color.White.WithAlpha(0)).Hidden();
        var numbers = new LoseHpHud { _xMin = -200, _xMax = 200, _yMid = 130, _yHigh = 380 };
        return numbers.Holding(
            numbers._tempText = Number(Style.Title.Sized(104).Colored(Palette.Red.Mid)),
            numbers._tempScore = Number(Style.Praise.Sized(92)),
            numbers._tempCombo = Number(Style.Title.Sized(92).Colored(Palette.Neon.Mid)),
            numbers._poolParent = Area("Pool").At(0, 110));
    });

    public static SceneObject Fever(ShootingUI ui) => Layer("Fever").Holding(
        ui._TextBossCombo = Label(Style.Title.Sized(124), 860).With(new Gloss()).At(0, 610).Hidden(),
        ui._TrTotalCombo = Area("Total").At(230, 480).Hidden().Holding(ui._TextTotalCombo = Label(Style.Praise.Sized(150), 460)),
        ui.FeverGuide = Area("FeverGuide").At(0, -330).Hidden().Holding(
            Picture("hand", 170).With(new Sway { Swell = 0.12f, Seconds = 0.25f }),
            Label("FeverGuide", Style.Title.Sized(60), 620).At(0, -140)));

    /// <summary>Both parts wait off the screen, as far out as makes them meet in its middle.</summary>
    public static SceneObject Banner(ShootingUI ui)
    {
        const float Width = 1400, Y = 380;
        // Flush with the banner's edges: a stripe of 16 centred at 107 ends at 115, half of the
        // height of 230.
        static Image Stripe(float y) => Picture(new Plate(Palette.Gold.Mid, 0, 5), Width, 16).At(0, y);
        // The bar's left edge starts 2100 plus 0.55 of a screen to the right of the middle. The
        // text, 580 wide and centred 400 left of the screen, ends 110 short of it.
        return Layer("Banner").Holding(
            ui.bossBg = Picture(new Plate(Palette.Red.Dark, 0, 8) { Top = Palette.Red.Mid }, Width, 230)
                .At(Screen.Width * 0.55f + 2 * Width, Y)
                .Holding(Stripe(107), Stripe(-107), Picture("flame", 130).At(-400, 0), Picture("flame", 130).At(400, 0)),
            ui.bossText = Label(Style.Praise.Sized(140), 580).At(Anchor.Left, -400, Y));
    }
}
