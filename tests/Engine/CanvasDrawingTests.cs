/*
 * Draws a canvas of three images through a recording painter and checks that the opaque one is
 * drawn, the one with a clear colour only reaches Foresee, and the hidden one causes no call.
 */
namespace FerroWind.Tests;

public class CanvasDrawingTests
{
    [Fact]
    public void AClearSpriteIsForeseenNotDrawnAndAHiddenOneIsNeither()
    {
        using var bench = new Workbench();
        Sprite shown = new Dot("shown"), waiting = new Dot("waiting"), hidden = new Dot("hidden");
        new Canvas().Holding(
            new Image { Sprite = shown }.Sized(100, 100),
            new Image { Sprite = waiting, Color = Color.Clear }.Sized(100, 100),
            new Image { Sprite = hidden }.Sized(100, 100).Hidden()).Object.Spawn();
        bench.Frames(1);
        var painter = new Recorder();

        Canvas.DrawAll(painter);

        Assert.Equal(["draw shown", "foresee waiting"], painter.Calls);
    }

    sealed record Dot(string Label) : Sprite
    {
        public override void Paint(SkiaSharp.SKCanvas canvas, Vector2 size) { }
    }

    sealed class Recorder : IPainter
    {
        public List<string> Calls { get; } = [];
        public Rect Clip { set { } }

        /// <summary>
        /// The cast holds because the images in this test carry a Dot; a quad with another kind of
        /// sprite, or none, would throw here.
        /// </summary>
        public void Draw(in SpriteQuad quad) => Calls.Add("draw " + ((Dot)quad.Sprite!).Label);

        public void Foresee(in SpriteQuad quad) => Calls.Add("foresee " + ((Dot)quad.Sprite!).Label);

        public void Draw(MeshRenderer model, float alpha) => Calls.Add("mesh");
    }
}
