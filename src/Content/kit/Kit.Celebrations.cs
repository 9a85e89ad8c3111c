/*
 * Builds celebratory particle effects and a free-standing title ribbon as scene objects that
 * callers place themselves. The two confetti styles are static and shared by each Confetti call,
 * which stacks an emitter of each in one stretched layer. Sparkles makes a new style per call
 * instead, because its emission area depends on the arguments.
 */
namespace FerroWind.Content;

public static partial class Kit
{
    /// <summary>
    /// Screen.Width is read once, when the class initialises its static fields, so the emitting
    /// strip keeps that width afterwards.
    /// </summary>
    static readonly ParticleStyle fallingConfetti =
        new(Art.Get("confetti"), Art.Get("confetti"), Art.Get("streamer"), Art.Get("star"))
        {
            Rate = 13,
            Life = (4, 6),
            Size = (26, 54),
            Speed = (220, 380),
            Spin = (-240, 240),
            Direction = -Vector3.UnitY,
            Spread = 20,
            Area = new Vector3(Screen.Width, 0, 0),
            Colors = [Palette.Gold.Mid, Palette.Pink.Mid, Palette.Green.Mid, Palette.Neon.Mid, Palette.Violet.Light],
            InRealTime = true,
        };

    /// <summary>
    /// Must stay below fallingConfetti, since static fields initialise in textual order and this
    /// one copies it. A rate of 0 cancels the inherited 13, leaving one burst of 90, and the
    /// default area shrinks the strip to a point.
    /// </summary>
    static readonly ParticleStyle poppedConfetti = fallingConfetti with
    {
        Rate = 0,
        Burst = 90,
        Life = (2, 3.6f),
        Speed = (900, 2600),
        Spread = 180,
        Area = default,
        Drag = 2.6f,
        Gravity = 520,
    };

    /// <summary>Confetti over the whole screen: a pop each time that it is shown, then a steady fall.</summary>
    public static SceneObject Confetti() => Layer("Confetti").Holding(
        new ParticleEmitter { Style = poppedConfetti }.At(0, 250),
        new ParticleEmitter { Style = fallingConfetti }.At(Anchor.Top, 0, 40));

    /// <summary>Glints that come and go within a rectangle.</summary>
    public static SceneObject Sparkles(float width, float height) => new ParticleEmitter
    {
        Style = new ParticleStyle(Art.Get("sparkle"))
        {
            Rate = 7,
            Life = (0.6f, 1.1f),
            Size = (36, 80),
            Angle = 0,
            Area = new Vector3(width, height, 0),
            FadeIn = 0.4f,
            FadeOut = 0.5f,
            Colors = [Color.White, Palette.Gold.Light],
            InRealTime = true,
        },
    }.Named("Sparkles");

    /// <summary>A frame's ribbon, standing free.</summary>
    public static Image Ribbon(string titleKey, Shades shades, float width = 640) =>
        Picture(new RibbonSkin(shades), width, 140).Holding(Label(titleKey, Style.Title, width - 56).At(0, 16));
}
