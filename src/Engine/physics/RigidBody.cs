using Jitter2.Collision.Shapes;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace FerroWind.Engine;

/// <summary>
/// Lets its object fall, tumble and land on the ground, as the box around its collider or mesh. Moving the object by hand moves
/// the body with it.
/// </summary>
public sealed class RigidBody : Component
{
    public const float Gravity = 9.81f;

    const float ThinnestSide = 0.04f;

    public float Mass = 1;
    public bool UsesGravity = true;

    /// <summary>Stands where it is put and answers no force.</summary>
    public bool IsKinematic;

    /// <summary>1 for each world axis that it may move along, 0 for a locked one.</summary>
    public Vector3 FreeAxes = Vector3.One;

    public Vector3 Velocity;

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity;

    JitterBody? body;
    Vector3 centreOffset;
    (Vector3 Position, Quaternion Rotation) previous, simulated, shown;

    /// <summary>The pull on every body of the scene.</summary>
    public static Vector3 WorldGravity
    {
        get => PhysicsWorld.Current.Simulation.Gravity;
        set => PhysicsWorld.Current.Simulation.Gravity = value;
    }

    Vector3 Centre => Object.ToWorld(Shape.Centre);

    Bounds Shape =>
        this.Get<Collider>()?.LocalBounds ?? this.Get<MeshRenderer>()?.Mesh.Bounds ?? Bounds.Around(default, Vector3.One);

    /// <summary>A push at a world point, which also turns the body unless it is at its centre.</summary>
    public void AddImpulse(Vector3 impulse, Vector3? at = null)
    {
        if (IsKinematic)
            return;
        float inertia = Mass * MathF.Max((Shape.Size * Object.WorldScale).LengthSquared(), ThinnestSide) / 18;
        Velocity += impulse / Mass;
        AngularVelocity += Vector3.Cross((at ?? Centre) - Centre, impulse) / inertia;
    }

    /// <summary>A force that acts for one physics step.</summary>
    public void AddForce(Vector3 force, Vector3? at = null) => AddImpulse(force * Clock.PhysicsStep, at);

    /// <summary>A force away from a point that fades to nothing at the radius. A body right on the point is thrown up.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius)
    {
        Vector3 away = Centre - origin;
        AddForce((away.Length() < ThinnestSide ? Vector3.UnitY : away.Unit()) * force * MathF.Max(0, 1 - away.Length() / radius));
    }

    internal void BeforeStep()
    {
        if (IsKinematic)
        {
            LeaveSimulation();
            return;
        }
        if (body is null || shown != (Object.Position, Object.Rotation))
            TakePlaceOfObject();
        (body!.Velocity, body.AngularVelocity, body.AffectedByGravity) = (Velocity * FreeAxes, AngularVelocity, UsesGravity);
    }

    internal void AfterStep()
    {
        if (body is null)
            return;
        if (FreeAxes != Vector3.One)
            body.Position = Vector3.Lerp(simulated.Position, body.Position, FreeAxes);
        (Velocity, AngularVelocity) = ((Vector3)body.Velocity * FreeAxes, body.AngularVelocity);
        (previous, simulated) = (simulated, (body.Position, body.Orientation));
    }

    protected override void OnEnable()
    {
        _ = PhysicsWorld.Current;
        Running<RigidBody>.All.Add(this);
    }

    protected override void OnDisable()
    {
        Running<RigidBody>.All.Remove(this);
        LeaveSimulation();
    }

    // Shown between its last two steps, or it would stutter in slow motion.
    protected override void OnFrame()
    {
        if (body is null || IsKinematic || shown != (Object.Position, Object.Rotation))
            return;
        float t = (float)Runtime.Current.Time.SinceLastPhysicsStep / Clock.PhysicsStep;
        var rotation = Quaternion.Slerp(previous.Rotation, simulated.Rotation, t);
        Object.Rotation = rotation;
        Object.Position = Vector3.Lerp(previous.Position, simulated.Position, t) - Vector3.Transform(centreOffset, rotation);
        shown = (Object.Position, Object.Rotation);
    }

    void TakePlaceOfObject()
    {
        if (body is null)
        {
            body = PhysicsWorld.Current.Simulation.CreateRigidBody();
            body.AddShape(new BoxShape(Vector3.Max(Vector3.Abs(Shape.Size * Object.WorldScale), new Vector3(ThinnestSide))));
            body.SetMassInertia(Mass);
            (body.Friction, body.Restitution) = (0.7f, 0.3f);
        }
        centreOffset = Shape.Centre * Object.WorldScale;
        (body.Position, body.Orientation) = previous = simulated = (Centre, Object.Rotation);
        shown = (Object.Position, Object.Rotation);
        PhysicsWorld.Current.KeepGroundUnder(Centre);
    }

    void LeaveSimulation()
    {
        if (body is { World.IsDisposed: false })
            body.World.Remove(body);
        body = null;
    }
}
