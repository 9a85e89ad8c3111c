namespace FerroWind.Engine;

/// <summary>What the renderer does for the interface. Calls come in drawing order, in screen units.</summary>
public interface IPainter
{
    /// <summary>Nothing is drawn outside this.</summary>
    Rect Clip { set; }

    void Draw(in SpriteQuad quad);

    /// <summary>A sprite that is there but not seen yet, such as one that waits to fade in. It may be painted ahead.</summary>
    void Foresee(in SpriteQuad quad);

    void Draw(MeshRenderer model, float alpha);
}

/// <summary>A sprite (or, with none, plain colour) stretched over a rectangle.</summary>
/// <param name="Area">
/// The rectangle before <paramref name="Transform"/>; its size is the size that the sprite paints itself at.
/// </param>
public record struct SpriteQuad(Sprite? Sprite, Rect Area, Matrix3x2 Transform, Color Color)
{
    public FillKind Fill { get; init; }
    public float FillAmount { get; init; } = 1;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }
}

/// <summary>How a part of an image is shown: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillKind { Horizontal, Vertical, Radial }
