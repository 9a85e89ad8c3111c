namespace FerroWind.Game.Extras;

/// <summary>For a clip's event to end its object with.</summary>
public sealed class ShootingDestroyObj : Component
{
    public void DestroyObj() => Object.Destroy();
}
