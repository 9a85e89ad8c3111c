/*
 * Builds the screen that follows a won level. The template's callback receives the panel, and the
 * helpers put the texts, pictures and buttons they make into its fields while they return the
 * objects that hold them. LevelAmounts and ArenaPrizes are two versions of the reward, both built
 * here in the same body; choosing between them and filling in the amounts is left to the holder of
 * the panel.
 */
namespace FerroWind.Content;

static class ClearedScreen
{
    const float Width = 860, Inner = 750;

    public static Template Template { get; } = FullScreen<LevelUpGiveCoinPanel>(panel =>
    {
        (panel.NormalHeight, panel.TallHeight, panel.YAboveAd, panel.YAlone) = (1000, 1380, 340, -70);
        (panel.Free, panel.Ad) = (Art.Get("gift"), Art.Get("video"));
        // The heights are set before this list because the body's size reads TallHeight. Later
        // entries cover earlier ones, so the stars come before the frame to stand behind it.
        return
        [
            Sunburst(1500).At(0, 560),
            Confetti(),
            panel.BG = Area("Body", Width, panel.TallHeight).At(0, -90).Holding(
                Star(190, -220, 150, 16, delay: 0.25f),
                Star(190, 220, 150, -16, delay: 0.55f),
                Star(260, 0, 200, 0, delay: 0.4f),
                Picture(new FrameSkin(), 0, 0).Stretched(),
                Ribbon("LevelCleared", Palette.Red, 760).At(Anchor.Top, 0, 0),
                panel.OtherLevelReward = LevelAmounts(panel),
                panel.ArenaReward = ArenaPrizes(panel),
                Buttons(panel)),
            panel.NativeAd = new InitNativeAd().Sized(Width, 480).At(0, -500),
        ];
    });

    /// <summary>
    /// The delays of 0.25, 0.4 and 0.55 make the stars pop from left to right, although the middle
    /// one is listed last so that it overlaps its neighbours.
    /// </summary>
    static SceneObject Star(float size, float x, float y, float tilt, float delay) =>
        Picture("big_star", size).At(Anchor.Top, x, y).Turned(0, 0, tilt).With(new PopIn { Delay = delay });

    /// <summary>
    /// The two prizes fill the same width as the lines below them: 460 + 16 + 274 = 750, which is
    /// Inner. The coin count starts at alpha 0 rather than hidden, and its sparkles start hidden,
    /// so both have to be brought up when the coins are counted.
    /// </summary>
    static SceneObject LevelAmounts(LevelUpGiveCoinPanel panel) => Column(10,
        Row(16,
            Prize("coin_pile", Palette.PaleGold, 460, out panel.coinCount)
                .Holding(panel.Eff_CoinCount = Sparkles(380, 160).Hidden())
                .Set(_ => panel.coinCount.Alpha = 0),
            Prize("diamond", Palette.PaleBlue, 274, out panel.diamondCount)),
        Area("Gap"),
        Line(Caption("GunBonus"), "coin", out panel.raseCoin_Gun),
        Line(Caption("LevelBonus"), "coin", out panel.raseCoin_Level),
        Line(Caption("BossHits"), "coin", out panel.BossCoin),
        Line(Caption("DoubleHits"), "coin", out panel.doubleCount)).At(Anchor.Top, 0, -376);

    /// <summary>
    /// The coin and gun bonus texts have fields of their own here, since the level's version exists
    /// beside this one. The last line's caption has no key because its text is set through
    /// newRecordText.
    /// </summary>
    static SceneObject ArenaPrizes(LevelUpGiveCoinPanel panel) => Column(12,
        Well(Inner, 480, Palette.PaleViolet).Holding(
            Sunburst(460, Color.White).At(0, 10),
            panel.ArenaGun = Picture(Art.Gun(1), 520, 300).At(0, 40).With(new Sway { Shift = new Vector3(0, 8, 0) }),
            panel.gunLvName = Label(Style.Figure, 680).At(Anchor.Bottom, 0, 60)),
        Area("Gap"),
        Prize("coin_pile", Palette.PaleGold, Inner, out panel.coinCount_Arena),
        Area("Gap"),
        Line(Caption("GunBonus"), "coin", out panel.raseCoin_Gun_Arena),
        Line(panel.newRecordText = Label(Style.Body.Sized(36).Left(), 400), "diamond", out panel.raseCoin_Score)
    ).At(Anchor.Top, 0, -570);

    static Image Prize(string art, Color ground, float width, out Text amount) => Well(width, 226, ground).Holding(
        Picture(art, 128).At(0, 38),
        amount = Label(Style.Body.Sized(62), width - 40).At(0, -64).With(new PopIn()));

    static Text Caption(string key) => Label(key, Style.Body.Sized(36).Left(), 400);

    /// <summary>
    /// A caption has to be 400 wide to fit: centred at 228 it runs from 28 to 428, and the icon
    /// starts at 495 of the 750.
    /// </summary>
    static Image Line(Text caption, string icon, out Text amount) =>
        Picture(new Plate(Palette.Cream.Dark, 22, 0), Inner, 62).Holding(
            caption.At(Anchor.Left, 228, 0),
            Picture(icon, 46).At(Anchor.Right, -232, 0),
            amount = Label(Style.Body.Sized(38).Right(), 176).At(Anchor.Right, -114, 0).With(new PopIn()));

    /// <summary>
    /// The grey button lies hidden exactly where the green one is, at the same size, so that one
    /// can be swapped for the other without moving anything.
    /// </summary>
    static SceneObject Buttons(LevelUpGiveCoinPanel panel)
    {
        const float ButtonWidth = 640, ButtonHeight = 140;
        var rate = Badge(out var times, Palette.Red, 116, 76).At(Anchor.TopRight, -24, -6).Turned(0, 0, -10);
        // Written once, as the screen is built; a later change of the rate would not reach this
        // badge.
        times.Value = Invariant($"x{Config.LevelPassReward_AdRate}");
        return Area("Buttons").At(Anchor.Bottom, 0, 250).Holding(
            panel.btn_Double = Button(Palette.Green, ButtonWidth, ButtonHeight).Named("Multiply").Holding(
                panel.AdImage = Picture("video", 92).At(Anchor.Left, 84, 7),
                panel.adRate = Label(Style.Heading.Sized(60), 440).At(40, 7),
                rate),
            panel.btn_Gray = Button("VideoLoading", Palette.Grey, ButtonWidth, ButtonHeight, "video")
                .Set(it => it.IsGreyed = true).Hidden(),
            panel.btn_Get = CaptionButton(Palette.Blue, 380, 100).Named("Get").At(0, -140).Set(it => panel.reward = it.Label!));
    }
}
