namespace FerroWind.Engine;

/// <summary>Places its object's active children at the end of every frame, and sizes the object to hold them.</summary>
public abstract class Layout : Component
{
    public float Gap, Padding;

    /// <summary>Does it now, for code that needs the children's places before the frame ends.</summary>
    public abstract void Arrange();

    internal static void ArrangeAll()
    {
        // Inner layouts wake after outer ones, and their sizes must be known first.
        var layouts = Running<Layout>.All;
        for (int i = layouts.Count - 1; i >= 0; i--)
            layouts[i].Arrange();
    }

    protected override void OnEnable() => Running<Layout>.All.Add(this);

    protected override void OnDisable() => Running<Layout>.All.Remove(this);

    /// <summary>Puts a child's centre at a distance to the right of, and below, the top left corner.</summary>
    protected void Place(SceneObject child, Vector2 fromTopLeft)
    {
        Vector2 centre = Object.Rect.At(Anchor.TopLeft) + fromTopLeft with { Y = -fromTopLeft.Y };
        child.LocalPosition = new Vector3(centre - child.Rect.Centre, child.LocalPosition.Z);
    }
}
