namespace FerroWind.Engine;

/// <summary>Something that fills an interface element's rectangle.</summary>
public abstract class Graphic : Component, IDrawnOnCanvas
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color = Color.White;

    /// <summary>
    /// Catches the pointer, for its own object's handlers or the nearest ones above, and keeps it from what lies behind.
    /// </summary>
    public bool TakesPointer;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public virtual bool Covers(Vector2 screenPoint) => Object.CoversScreenPoint(screenPoint);

    public abstract void Draw(in Brush brush);
}
