/*
 * Builds the screens for a lost fight and for the end of a game. Each template's callback fills
 * the panel's fields as it makes the objects, and the alternatives are built side by side for the
 * panel to choose from. TryAgain holds an ordinary and a diamond version, with Revive and Choices
 * inside the ordinary one, while GameOver holds two frames made by Outcome.
 */
namespace FerroWind.Content;

static class FailScreens
{
    /// <summary>
    /// Revive, its grey twin and Choices share the lower part of the frame: the buttons of 150 at
    /// -350 and those of 230 at -310 all end at -425. Only the grey one starts hidden, so the panel
    /// has to show one set at a time.
    /// </summary>
    public static Template TryAgain { get; } = FullScreen<TryAgainUI>(panel =>
    [
        Frame(out panel.TryAgaainnText, 860, 1080, Palette.Violet, "LevelFailed").With(new PopIn()).Holding(
            panel.CurrentScoreText = Label(Style.Body.Left(), 300).At(Anchor.Top, -210, -130),
            panel.MaxScoreText = Label(Style.Body.Right(), 300).At(Anchor.Top, 210, -130),
            panel.CommonCon = Layer("Common").Holding(
                panel.movieButton = Revive(panel),
                panel.btn_Gray = Button("Revive", Palette.Grey, 560, 150, "video").At(0, -350).Hidden(),
                panel.Grid_btn_BG = Choices(panel),
                panel.ArenaText = Label(Style.Body.Sized(46), 700).At(0, -142)),
            panel.DiamondCon = Column(
                Picture("diamond_pile", 280),
                panel.DiamondAD = Button("DiamondsDoubled", Palette.Green, 600, icon: "video"),
                panel.DiamondReset = Button("DiamondsAndRetry", Palette.Orange, 600, icon: "video"),
                panel.DiamondNexLevl = Button("BackHome", Palette.Blue, 600, icon: "home")).At(0, -20)),
    ]);

    public static Template GameOver { get; } = FullScreen<GameOverPanel>(panel =>
    [
        panel.VictoryImage = Outcome("LevelCleared", "trophy", Palette.Red),
        panel.OverImage = Outcome("LevelFailed", "broken_target", Palette.Violet),
    ]);

    /// <summary>The button carries the whole offer, so that all of it goes when the time is up.</summary>
    static Button Revive(TryAgainUI panel) => Button("Revive", Palette.Green, 560, 150, "video").At(0, -350).Holding(
        Stage(720, 410, Palette.Blue, Picture("revive", 470)).At(0, 526),
        panel.ReviveText = Label("ReviveOffer", Style.Body.Sized(52), 660).At(0, 250),
        panel.countDownSlider = Bar(Palette.Orange, 560, 44).At(10, 150).Holding(Picture("clock", 76).At(Anchor.Left, 0, 0)));

    static SceneObject Choices(TryAgainUI panel) => Layer("Choices").Holding(
        Stage(720, 470, Palette.Violet, Picture("broken_target", 400)).At(0, 146),
        panel.Grid_btn = Row(48,
            panel.SKIP = Choice("Retry", "restart", Palette.Green),
            panel.homeButton = Choice("BackHome", "home", Palette.Blue)).At(0, -310));

    /// <summary>
    /// The key is both the object's name and the key of its text, so renaming one renames the
    /// other.
    /// </summary>
    static Button Choice(string key, string icon, Shades shades) => Button(shades, 300, 230).Named(key)
        .Holding(Picture(icon, 116).At(0, 38), Label(key, Style.Heading.Sized(46), 260).At(0, -56));

    /// <summary>
    /// Starts hidden, so GameOver shows neither result until VictoryImage or OverImage is made
    /// visible.
    /// </summary>
    static SceneObject Outcome(string titleKey, string art, Shades ribbon) => Frame(titleKey, FrameWidth, 760, ribbon).Hidden()
        .Holding(Column(44,
            Stage(760, 420, Palette.Violet, Picture(art, 330)),
            Label("TapToPlayAgain", Style.Body.Sized(48))).At(0, -20));
}
