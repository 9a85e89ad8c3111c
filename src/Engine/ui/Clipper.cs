namespace FerroWind.Engine;

/// <summary>Hides whatever under its object reaches outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Clipper : Component, IChangesBrush
{
    Brush IChangesBrush.Change(in Brush brush) => brush with { Clip = brush.Clip.Intersect(Object.ScreenRect) };
}
