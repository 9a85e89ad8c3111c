namespace FerroWind.Engine;

/// <summary>A sprite in the world that always faces the camera: a glow, a flare.</summary>
public sealed class Billboard : Component, IDrawnInWorld
{
    public Sprite Sprite = null!;
    public Color Color = Color.White;

    /// <summary>In world units, before the object's scale.</summary>
    public float Size = 1;

    public bool Glows;

    void IDrawnInWorld.Draw(IWorldPainter painter) =>
        painter.Draw(new WorldSprite(Sprite, Object.Position, Size * Object.WorldScale.X, Object.LocalEuler.Z, Color, Glows));
}
