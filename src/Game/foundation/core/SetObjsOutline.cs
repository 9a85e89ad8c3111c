namespace FerroWind.Game;

/// <summary>Outlines the mesh on its object. Outlines are drawn on the screen, so they are equally thick at any scale.</summary>
public sealed class SetObjsOutline : Component
{
    public Color outLineColor = Color.Black;

    /// <summary>The thickness, as a share of half the screen's width.</summary>
    public float kuandu = 0.01f;

    protected override void OnStart()
    {
        Vector3 scale = Object.LocalScale;
        if (this.Get<MeshRenderer>() is { } renderer && MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z)) != 0)
            (renderer.Material.OutlineColor, renderer.Material.OutlineWidth) = (outLineColor, kuandu * Screen.Width / 2);
    }
}
