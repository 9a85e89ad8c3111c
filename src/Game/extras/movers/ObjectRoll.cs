/*
 * Tilts its object at the start and pushes its rigid body along the new forward direction; the
 * other methods change FreeAxes or push again.
 */
namespace FerroWind.Game.Extras;

/// <summary>A body that is given one push along its forward direction.</summary>
public sealed class ObjectRoll : Component
{
    public RigidBody m_Rigidbody = null!;
    public float RollAngle, speed = 50;

    public void OpenRoll() => m_Rigidbody.AddForce(Object.Forward * speed);

    public void CloseRoll() => m_Rigidbody.FreeAxes = Vector3.One - Vector3.UnitX;

    public void ResetOpenRoll()
    {
        m_Rigidbody.FreeAxes = Vector3.One - Vector3.UnitZ;
        OpenRoll();
    }

    protected override void OnStart()
    {
        m_Rigidbody = this.Require<RigidBody>();
        // Must come before OpenRoll, which reads Object.Forward.
        Object.LocalEuler = new Vector3(RollAngle, 0, 0);
        OpenRoll();
    }
}
