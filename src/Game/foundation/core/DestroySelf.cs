namespace FerroWind.Game;

/// <summary>Removes a one-off effect when it has played out.</summary>
public sealed class DestroySelf : Component
{
    const float Lifetime = 3;

    protected override void OnStart() => this.After(Lifetime, Object.Destroy);
}
