namespace FerroWind.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: 1080 × 1920 units around its centre, y up.</summary>
public static class Screen
{
    public const int Width = 1080, Height = 1920;

    public static readonly Rect Area = Rect.Around(Vector2.Zero, new Vector2(Width, Height));
}
