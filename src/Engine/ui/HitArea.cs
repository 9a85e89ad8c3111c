namespace FerroWind.Engine;

/// <summary>An invisible rectangle that takes the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesPointer = true;

    public override void Draw(in Brush brush) { }
}
