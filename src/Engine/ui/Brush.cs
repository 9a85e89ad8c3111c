namespace FerroWind.Engine;

/// <summary>The painter with what an element inherits from those above it.</summary>
/// <param name="Nudge">A shift that is only seen, such as the sinking of a pressed button.</param>
public readonly record struct Brush(IPainter Painter, Matrix3x2 Nudge, float Alpha, Rect Clip)
{
    public void Draw(SpriteQuad quad)
    {
        quad.Transform *= Nudge;
        quad.Color = quad.Color.WithAlpha(quad.Color.A * Alpha);
        if (quad.FillAmount <= 0 || quad.Area.IsEmpty || quad.Area.Transformed(quad.Transform).Intersect(Clip).IsEmpty)
            return;
        if (quad.Color.A > 0)
            Painter.Draw(quad);
        else
            Painter.Foresee(quad);
    }
}

/// <summary>A component that shows something when its object is under a canvas.</summary>
public interface IDrawnOnCanvas
{
    void Draw(in Brush brush);
}

/// <summary>A component that changes how its object, and everything under it, is drawn.</summary>
interface IChangesBrush
{
    Brush Change(in Brush brush);
}
