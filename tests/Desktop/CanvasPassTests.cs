/*
 * Checks when CanvasPass.HidesAll may report that a quad covers everything drawn before it. Each
 * case starts from one plain, opaque quad over the whole screen and changes the quad or its clip.
 * The names in Covers select the arms of the switch and have to match them exactly, since an
 * unknown name falls through to the unchanged quad.
 */
using FerroWind.Desktop;

namespace FerroWind.Tests;

public class CanvasPassTests
{
    public static TheoryData<string, bool> Covers => new()
    {
        { "opaque plain colour over the screen", true },
        { "the same, larger and mirrored", true },
        { "see-through", false },
        { "a sprite, which may have holes", false },
        { "glowing", false },
        { "partly filled", false },
        { "a little short of an edge", false },
        { "turned", false },
        { "clipped", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void OnlyAnOpaquePlainQuadOverTheWholeScreenHidesWhatIsDrawnBeforeIt(string quad, bool hides)
    {
        var plain = new SpriteQuad(null, Screen.Area, Matrix3x2.Identity, Color.Hex(0x15123A));
        // The changes are kept slight, such as an alpha of 0.99 or a fill of 0.999, to test the
        // edge of the rule. The turned quad is also doubled, so it still covers the screen and is
        // refused for its rotation alone.
        var (drawn, clip) = quad switch
        {
            "the same, larger and mirrored" => (plain with { Transform = Matrix3x2.CreateScale(-1.2f, 1.5f) }, Screen.Area),
            "see-through" => (plain with { Color = Color.Hex(0x15123A).WithAlpha(0.99f) }, Screen.Area),
            "a sprite, which may have holes" => (plain with { Sprite = new Blank() }, Screen.Area),
            "glowing" => (plain with { Glows = true }, Screen.Area),
            "partly filled" => (plain with { FillAmount = 0.999f }, Screen.Area),
            "a little short of an edge" => (plain with { Area = Screen.Area with { Max = Screen.Area.Max - new Vector2(0, 1) } },
                Screen.Area),
            "turned" => (plain with { Transform = Matrix3x2.CreateRotation(0.01f) * Matrix3x2.CreateScale(2) }, Screen.Area),
            "clipped" => (plain, Screen.Area with { Min = Vector2.Zero }),
            _ => (plain, Screen.Area),
        };

        Assert.Equal(hides, CanvasPass.HidesAll(drawn, clip));
    }

    /// <summary>
    /// Its mere presence on the quad is what counts, so it paints nothing.
    /// </summary>
    sealed record Blank : Sprite
    {
        public override void Paint(SkiaSharp.SKCanvas canvas, Vector2 size) { }
    }
}
