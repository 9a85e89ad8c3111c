using SkiaSharp;
using static FerroWind.Content.Pen;

namespace FerroWind.Content;

/// <summary>The opening in the guide's shade. It stays around elements of the home screen, wherever they are.</summary>
sealed class Spotlight : Image
{
    public static readonly Color Shade = Color.Hex(0x15123A).WithAlpha(0.68f);

    const float Margin = 20;

    /// <summary>Finds the first and the last of the elements to light.</summary>
    public Func<ComposeUIManager, (IInScene First, IInScene Last)> Subject = null!;

    (IInScene First, IInScene Last) lit;

    public Spotlight() => Sprite = new Rim();

    protected override void OnEnable()
    {
        lit = Subject(ComposeUIManager.Current!);
        OnFrame();
    }

    protected override void OnFrame()
    {
        Rect first = RestingRect(lit.First.Object), last = RestingRect(lit.Last.Object);
        var around = new Rect(Vector2.Min(first.Min, last.Min), Vector2.Max(first.Max, last.Max)).Grown(Margin);
        (Object.AnchoredPosition, Object.SizeDelta) = (Vector2.Round(around.Centre), Vector2.Round(around.Size / 4) * 4);
    }

    // A button that throbs must not make the opening throb, which would repaint it every frame.
    static Rect RestingRect(SceneObject element) => Rect.Around(element.ScreenRect.Centre, element.Size);

    /// <summary>Rounds the opening's corners off and edges it with gold.</summary>
    sealed record Rim : Sprite
    {
        const float Radius = 52, Width = 9;

        public override float Bleed => Width;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using SKRoundRect whole = new(SKRect.Create(size.X, size.Y)), opening = new(whole.Rect, Radius);
            using var shade = Solid(Shade);
            canvas.DrawRoundRectDifference(whole, opening, shade);
            canvas.Box(0, 0, size.X, size.Y, Radius, Line(Palette.Gold.Mid, Width));
        }
    }
}
