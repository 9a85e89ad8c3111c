/*
 * Composes the home screen's particle effects from a few small builders. Spray and Twinkle return
 * base styles that callers vary with a with-expression, Emitter wraps a style in a scene object,
 * and Flash, Shockwave and Sparks are ready-made layers that Landing combines into one burst.
 * Since the builders are shared, changing one alters several effects at once. The templates with
 * components of their own, Experience and FlyIn, also fill those components' fields as they nest
 * the parts.
 */
namespace FerroWind.Content;

/// <summary>The home screen's bursts, showers and flying rewards.</summary>
static class HomeEffects
{
    /// <summary>When the two halves of a merge meet.</summary>
    const float ClashSeconds = 0.27f;

    /// <summary>A ring closes in while the halves swing out, and everything bursts as they meet.</summary>
    public static Template Merge { get; } = new("Merge", () => Area("Merge").Holding(
        Emitter(new(Art.Get("ring"))
        {
            Burst = 1,
            Life = ClashSeconds,
            Size = 460,
            EndScale = 0.3f,
            FadeIn = 0.6f,
            FadeOut = 0.1f,
        }),
        new PlayLater { Seconds = ClashSeconds }.Holding(
            Emitter(new(Art.Get("rays"))
            {
                Burst = 1,
                Life = 0.5f,
                Size = 260,
                EndScale = 2.2f,
                FadeOut = 0.8f,
                Colors = [Palette.Gold.Mid],
            }),
            Flash(Palette.Gold, 220),
            Shockwave(Palette.Gold.Light, 150),
            Emitter(Spray(12, "big_star") with { Speed = (1000, 1600), Size = (44, 76) }),
            Sparks(Palette.Gold, 14))));

    /// <summary>
    /// Three bursts start together. The puffs cancel Spray's gravity and so don't drop, while the
    /// confetti keeps it and falls.
    /// </summary>
    public static Template BoxOpening { get; } = new("BoxOpening", () => Area("BoxOpening").Holding(
        Emitter(Spray(9, "puff") with
        {
            Speed = (250, 520),
            Size = (70, 110),
            EndScale = 1.2f,
            Life = (0.3f, 0.45f),
            Gravity = 0,
            FadeOut = 0.8f,
        }),
        Emitter(Spray(16, "confetti") with
        {
            Size = (20, 32),
            Colors = [Palette.Red.Mid, Palette.Gold.Mid, Palette.Neon.Mid, Palette.Green.Light],
        }),
        Sparks(Palette.Gold, 6)));

    /// <summary>
    /// The coins replace Spray's drag of 4 with 0.5 and its gravity of 700 with 2600, so they keep
    /// their launch speed longer and then drop hard. An end scale of 1 stops them from shrinking to
    /// half as Spray would have it.
    /// </summary>
    public static Template Sale { get; } = new("Sale", () => Area("Sale").Holding(
        Flash(Palette.Gold, 260),
        Emitter(Spray(10, "coin") with
        {
            Speed = (800, 1300),
            Spread = 28,
            Size = (44, 60),
            EndScale = 1,
            Drag = 0.5f,
            Gravity = 2600,
            Life = 0.8f,
        })));

    /// <summary>The star that carries a merge's experience to the level display.</summary>
    public static Template Experience { get; } = new("AddExp", () =>
    {
        // Exists before its children so that movePar, the travelling star, and boomPar, the hidden
        // burst, can be assigned in place. At 50 a second for 0.4 seconds each, the trail holds
        // about 20 sparkles.
        var flight = new AddExpParticle();
        return flight.Holding(
            flight.movePar = Area("Star").Holding(
                Emitter(Twinkle(Palette.Green) with
                {
                    Rate = 50,
                    Life = 0.4f,
                    Speed = (10, 70),
                    Size = (26, 52),
                    FadeIn = 0,
                    LeftBehind = true,
                }),
                Picture("exp_star", 76).With(new Spin { DegreesPerSecond = new(0, 0, -420) })),
            flight.boomPar = Landing(Palette.Green).Hidden());
    });

    /// <summary>
    /// The template takes its name from the class, so renaming RewardPanel renames it too. All the
    /// parts start hidden.
    /// </summary>
    public static Template FlyIn { get; } = new(nameof(RewardPanel), () =>
    {
        // Shared by each reward's picture and burst, so that both stand at the same spot.
        const float CoinsY = -70, DiamondsY = 150;
        var panel = new RewardPanel();
        // Puts the amount 116 below its picture: -186 for coins and 34 for diamonds. The latter
        // fits between the diamond, whose foot is at 98, and the coin, whose top is at -18.
        Text Amount(Shades shades, float y) => Label(Style.Title.Sized(92).Colored(shades.Mid)).At(0, y - 116).Hidden();
        return panel.Stretched().Holding(
            panel.CoinEffect = Landing(Palette.Gold, scale: 2.2f).At(0, CoinsY).Hidden(),
            panel.DiamondEffect = Landing(Palette.Neon, scale: 2.2f).At(0, DiamondsY).Hidden(),
            panel.Coins = Picture("coin", 104).At(0, CoinsY).Hidden(),
            panel.Diamond = Picture("diamond", 104).At(0, DiamondsY).Hidden(),
            panel.count_Coin = Amount(Palette.Gold, CoinsY),
            panel.count_Diamond = Amount(Palette.Neon, DiamondsY));
    });

    /// <summary>Plays on a counter when its reward lands.</summary>
    public static Template Arrival(Shades shades) => new("Arrival", () => Landing(shades));

    /// <summary>
    /// The screen's width is read at each call. Coins start 50 above the top edge, more than half
    /// of the largest one's 72, and at 12 a second for 2 seconds about 24 are alive at once.
    /// </summary>
    public static SceneObject CoinRain() => Emitter(new(Art.Get("coin"))
    {
        Rate = 12,
        Area = new(Screen.Area.Size.X, 0, 0),
        Direction = -Vector3.UnitY,
        Spread = 6,
        Speed = (300, 520),
        Gravity = 260,
        Life = 2,
        Size = (44, 72),
        Spin = (-160, 160),
    }).Named("CoinRain").At(Anchor.Top, 0, 50);

    /// <summary>Stars that wink here and there, so many a second.</summary>
    public static SceneObject Glitter(Vector2 area, float rate) =>
        Emitter(Twinkle(Palette.Gold) with { Rate = rate, Area = new(area, 0) });

    /// <summary>
    /// The scale sits on the inner area, so a caller can place, hide or scale the outer one without
    /// disturbing it. At scale 1 the glow grows from 200 to 280 and the ring from 70 to 210.
    /// </summary>
    static SceneObject Landing(Shades shades, float scale = 1) =>
        Area("Landing")
            .Holding(Area("Burst").Scaled(scale).Holding(Flash(shades, 200), Shockwave(shades.Light, 70), Sparks(shades, 10)));

    static SceneObject Emitter(ParticleStyle style) => new ParticleEmitter { Style = style };

    /// <summary>
    /// A single burst of count particles that fly out, slow down and fall. It sets no size, so each
    /// caller adds one.
    /// </summary>
    static ParticleStyle Spray(int count, string art) => new(Art.Get(art))
    {
        Burst = count,
        Life = (0.45f, 0.75f),
        Speed = (400, 900),
        Spin = (-300, 300),
        EndScale = 0.5f,
        Drag = 4,
        Gravity = 700,
    };

    /// <summary>
    /// Sets neither Rate nor Burst: the caller must give one, as Experience and Glitter do with
    /// Rate.
    /// </summary>
    static ParticleStyle Twinkle(Shades shades) =>
        new(Art.Get("sparkle"))
        {
            Life = (0.6f, 1.1f),
            Size = (30, 64),
            Angle = 0,
            EndScale = 0.5f,
            FadeIn = 0.3f,
            Colors = [Color.White, shades.Light],
        };

    /// <summary>
    /// Drops Spray's gravity but keeps its drag, so the sparks slow to a halt around the centre
    /// instead of falling.
    /// </summary>
    static SceneObject Sparks(Shades shades, int count) =>
        Emitter(Spray(count, "sparkle") with
        {
            Speed = (200, 650),
            Size = (28, 56),
            Gravity = 0,
            Colors = [Color.White, shades.Light, shades.Mid],
        });

    /// <summary>
    /// One glow that swells to 1.4 times its size: 220 in a merge ends at 308.
    /// </summary>
    static SceneObject Flash(Shades shades, float size) =>
        Emitter(new(Art.Get("glow"))
        {
            Burst = 1,
            Life = 0.3f,
            Size = size,
            EndScale = 1.4f,
            FadeOut = 1,
            Colors = [shades.Light],
            Glows = true,
        });

    /// <summary>
    /// One ring that triples in size. In a merge it opens from 150 to 450, starting close to where
    /// the closing ring ended, at 460 * 0.3 = 138.
    /// </summary>
    static SceneObject Shockwave(Color color, float size) =>
        Emitter(new(Art.Get("ring")) { Burst = 1, Life = 0.4f, Size = size, EndScale = 3, FadeOut = 0.8f, Colors = [color] });
}
