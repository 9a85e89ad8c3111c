namespace FerroWind.Engine;

/// <summary>Fades its object and everything under it, or lets the pointer through them.</summary>
public sealed class CanvasGroup : Component, IChangesBrush
{
    public float Alpha = 1;
    public bool TakesPointer = true;

    Brush IChangesBrush.Change(in Brush brush) => brush with { Alpha = brush.Alpha * Alpha };
}
