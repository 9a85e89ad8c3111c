namespace FerroWind.Content;

/// <summary>Decoration: turns its object for ever.</summary>
public sealed class Spin : Component
{
    public Vector3 DegreesPerSecond = new(0, 0, -14);

    protected override void OnFrame() => Object.Rotate(DegreesPerSecond * Clock.RealDelta);
}
