using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace FerroWind.Engine;

/// <summary>
/// The simulation behind a scene's rigid bodies, with the ground at y = 0. It is made by the first body and goes with the scene.
/// </summary>
sealed class PhysicsWorld : Component, IBroadPhaseFilter, IDisposable
{
    const float GroundWidth = 400, GroundThickness = 20;

    static readonly PerRun<PhysicsWorld?> current = new();

    readonly Jitter2.Dynamics.RigidBody ground;

    PhysicsWorld()
    {
        Simulation = new Jitter2.World { BroadPhaseFilter = this, Gravity = new JVector(0, -RigidBody.Gravity, 0) };
        ground = Simulation.CreateRigidBody();
        ground.AddShape(new BoxShape(GroundWidth, GroundThickness, GroundWidth));
        ground.Position = new JVector(0, -GroundThickness / 2, 0);
        (ground.MotionType, ground.Friction) = (MotionType.Static, 0.7f);
    }

    public static PhysicsWorld Current =>
        current.Value = current.Value.OrNone() ?? new SceneObject("Physics").Spawn().Add(new PhysicsWorld());

    public Jitter2.World Simulation { get; }

    /// <summary>An endless run leaves any ground behind, so the ground follows the bodies.</summary>
    public void KeepGroundUnder(Vector3 point)
    {
        if (MathF.Abs(point.Z - ground.Position.Z) > GroundWidth / 4)
            ground.Position = new JVector(0, -GroundThickness / 2, point.Z);
    }

    public void Dispose() => Simulation.Dispose();

    // Bodies meet only the ground: shards begin inside one another, and would be blown apart if they could touch.
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => a == ground.Shapes[0] || b == ground.Shapes[0];

    protected override void OnPhysicsStep()
    {
        if (Running<RigidBody>.All.Count == 0)
            return;
        foreach (var body in Running<RigidBody>.All)
            body.BeforeStep();
        Simulation.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in Running<RigidBody>.All)
            body.AfterStep();
    }

    protected override void OnDestroy() => Dispose();
}
