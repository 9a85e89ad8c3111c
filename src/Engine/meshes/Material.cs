namespace FerroWind.Engine;

/// <summary>How one renderer shows its mesh. Every renderer has a material of its own.</summary>
public sealed class Material : ICopied
{
    /// <summary>Multiplies every face. An alpha below 1 makes the mesh see-through.</summary>
    public Color Color = Color.White;

    /// <summary>Multiplies the dyed faces only, so that one model can wear each level's colour.</summary>
    public Color MainColor = Color.White;

    /// <summary>How far the mesh is washed to white, from 0 to 1: the blink of a hit.</summary>
    public float Flash;

    /// <summary>The outline's thickness in screen units; 0 for none.</summary>
    public float OutlineWidth;

    public Color OutlineColor = Color.Black;

    /// <summary>Stands out, brighter than by day, when the ambient light goes down.</summary>
    public bool Spotlit;

    /// <summary>Shows its colours as they are: no sun, no ambient light, no fog.</summary>
    public bool Unlit;

    public bool CastsShadow;

    /// <summary>A band of light across the mesh: its place along the mesh's own z axis and its width, 0 for none.</summary>
    public float SheenPosition, SheenWidth;
}
