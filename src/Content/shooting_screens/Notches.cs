namespace FerroWind.Content;

/// <summary>Decoration: a dot between each two whole steps of the bar that it lies on, as large as its object is high.</summary>
public sealed class Notches : Graphic
{
    static readonly Plate dot = new(Color.White, Outline: 4);

    public override void Draw(in Brush brush)
    {
        float steps = Object.Parent!.Require<Slider>().Max;
        for (int step = 1; step < steps; step++)
        {
            var area = Rect.Around(Object.Rect.At(new Vector2(step / steps, 0.5f)), new Vector2(Object.Size.Y));
            brush.Draw(new SpriteQuad(dot, area, Object.ToScreen, Color));
        }
    }
}
