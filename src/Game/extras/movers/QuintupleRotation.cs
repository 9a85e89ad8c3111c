namespace FerroWind.Game.Extras;

/// <summary>Turns like a wheel that faces the player.</summary>
public sealed class QuintupleRotation : Component
{
    /// <summary>Degrees, and degrees a second.</summary>
    public float angle, speed;

    protected override void OnFrame() => Object.LocalEuler = new Vector3(0, 0, angle += speed * Clock.Delta);
}
