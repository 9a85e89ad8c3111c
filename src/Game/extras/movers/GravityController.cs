namespace FerroWind.Game.Extras;

/// <summary>Makes bodies fall the way the device is tilted.</summary>
public sealed class GravityController : Component
{
    public float Force = 9.8f;

    protected override void OnPhysicsStep() =>
        RigidBody.WorldGravity = Services.Get<IDevice>().Acceleration with { Z = 0 } * Force;
}
