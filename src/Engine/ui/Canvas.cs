/*
 * Draws the element trees under the running canvases and finds the element under a point. Both
 * walks read one list, kept sorted as canvases are enabled: drawing goes forwards through it and
 * picking goes backwards, so what is painted last is hit first. On the way down, drawing hands
 * each child the brush as the components above have changed it.
 */
namespace FerroWind.Engine;

/// <summary>
/// The root of an interface. It covers the screen; what is under it is drawn in hierarchy order, over the 3D world.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases with a higher order are drawn later and take the pointer first.</summary>
    public int Order;

    public static void DrawAll(IPainter painter)
    {
        painter.Clip = Screen.Area;
        foreach (var canvas in Running<Canvas>.All)
            Draw(canvas.Object, new Brush(painter, Matrix3x2.Identity, 1, Screen.Area));
    }

    /// <summary>The front-most element that takes the pointer at a screen point, or none.</summary>
    public static SceneObject? ElementAt(Vector2 point)
    {
        var canvases = Running<Canvas>.All;
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (ElementAt(canvases[i].Object, point) is { } found)
                return found;
        return null;
    }

    protected override void OnAttach()
    {
        Object.IgnoresParent = true;
        Object.SizeDelta = Screen.Area.Size;
    }

    protected override void OnEnable()
    {
        var canvases = Running<Canvas>.All;
        // Goes after the last canvas of equal or lower order: among orders 0, 1, 1 a new 1 lands
        // at index 3 and a new 0 at index 1. This class reads Order only here, so a later change
        // does not move an enabled canvas.
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Running<Canvas>.All.Remove(this);

    static bool IsShown(SceneObject element) => element.ActiveSelf && element.LocalScale.X != 0 && element.LocalScale.Y != 0;

    static void Draw(SceneObject element, Brush brush)
    {
        Rect outerClip = brush.Clip;
        // The changes are gathered before anything is drawn, so they also reach graphics that come
        // earlier on the same object.
        foreach (var component in element.ComponentList)
            if (component is IChangesBrush change && component.IsRunning)
                brush = change.Change(brush);
        if (brush.Alpha <= 0 || brush.Clip.IsEmpty)
            return;

        brush.Painter.Clip = brush.Clip;
        foreach (var component in element.ComponentList)
            if (component is IDrawnOnCanvas drawn && component.IsRunning)
                drawn.Draw(brush);
        foreach (var child in element.ChildList)
            if (IsShown(child) && !child.IgnoresParent)
                Draw(child, brush);
        brush.Painter.Clip = outerClip;
    }

    static SceneObject? ElementAt(SceneObject element, Vector2 point)
    {
        if (element.Get<CanvasGroup>() is { TakesPointer: false }
            || element.Get<Clipper>() is not null && !element.CoversScreenPoint(point))
            return null;
        // Children are drawn over their parent's own graphics, so they are asked first, from the
        // last drawn to the first.
        for (int i = element.ChildList.Count - 1; i >= 0; i--)
            if (element.ChildList[i] is { IgnoresParent: false } child && IsShown(child) && ElementAt(child, point) is { } found)
                return found;
        foreach (var component in element.ComponentList)
            if (component is Graphic { IsRunning: true, TakesPointer: true } graphic && graphic.Covers(point))
                return element;
        return null;
    }
}
