namespace FerroWind.Engine;

/// <summary>
/// Shows a mesh in the world. Under a canvas it is drawn in its turn like any element, clipped and faded with the rest, with one
/// unit of the mesh to a screen unit: scale it up.
/// </summary>
public sealed class MeshRenderer : Component, IDrawnOnCanvas, IDrawnInWorld
{
    public Mesh Mesh = null!;
    public Material Material = new();

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Object.World);

    void IDrawnOnCanvas.Draw(in Brush brush) => brush.Painter.Draw(this, brush.Alpha);

    void IDrawnInWorld.Draw(IWorldPainter painter) => painter.Draw(this);
}
