namespace FerroWind.Engine;

/// <summary>A column from the top or a row from the left, centred across.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal;

    public override void Arrange()
    {
        float length = 2 * Padding - Gap, breadth = 0;
        foreach (var child in Object.ChildList)
            if (child.ActiveSelf)
                (length, breadth) = (length + Oriented(child.Size).X + Gap, MathF.Max(breadth, Oriented(child.Size).Y));
        Object.SizeDelta = Oriented(new Vector2(MathF.Max(0, length), breadth));

        float along = Padding;
        foreach (var child in Object.ChildList)
        {
            if (!child.ActiveSelf)
                continue;
            float extent = Oriented(child.Size).X;
            Place(child, Oriented(new Vector2(along + extent / 2, breadth / 2)));
            along += extent + Gap;
        }
    }

    /// <summary>Turns (x, y) into (along, across) and back.</summary>
    Vector2 Oriented(Vector2 v) => Horizontal ? v : new Vector2(v.Y, v.X);
}
