namespace FerroWind.Engine;

/// <summary>Shows a sprite, as large as fits in its own proportions; without a sprite, a rectangle of its colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite;
    public FillKind Fill;
    public float FillAmount = 1;

    /// <summary>Stretches the sprite over the whole rectangle.</summary>
    public bool Stretches;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows;

    /// <summary>
    /// Draws over the whole screen, however its object and those above it are scaled or nudged: the backdrop of a
    /// pop-up that grows, shrinks or sinks. A clip still holds it, and only its own rectangle catches the pointer.
    /// </summary>
    public bool FillsScreen;

    public static Vector2 Fitted(Sprite? sprite, Vector2 room) =>
        sprite?.NaturalSize is { X: > 0, Y: > 0 } natural ? natural * MathF.Min(room.X / natural.X, room.Y / natural.Y) : room;

    public override void Draw(in Brush brush)
    {
        if (FillsScreen)
        {
            var backdrop = new SpriteQuad(Sprite, Screen.Area, Matrix3x2.Identity, Color)
            {
                Fill = Fill,
                FillAmount = FillAmount,
                Glows = Glows,
            };
            (brush with { Nudge = Matrix3x2.Identity }).Draw(backdrop);
            return;
        }
        Rect area = Stretches ? Object.Rect : Rect.Around(Object.Rect.Centre, Fitted(Sprite, Object.Size));
        brush.Draw(new SpriteQuad(Sprite, area, Object.ToScreen, Color) { Fill = Fill, FillAmount = FillAmount, Glows = Glows });
    }
}
