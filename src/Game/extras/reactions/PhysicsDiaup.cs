/*
 * Registers under its object's name at start, and on a hit applies its blast to each body gathered
 * then, before it starts the clip and the animation event.
 */
namespace FerroWind.Game.Extras;

/// <summary>A stack of bodies that a hit blows away.</summary>
public sealed class PhysicsDiaup : StateBasic
{
    static readonly Blast blast = new(30, 50, Force: 7000, Radius: 200);

    public RigidBody[] rigidbody = [];

    public override void StartOperation(Data data)
    {
        ParentArrow(data);
        foreach (var body in rigidbody)
            blast.Throw(body.Object, Object.LocalPosition);
        PlayAnimation();
        FireEvent();
    }

    protected override void OnStart()
    {
        base.OnStart();
        rigidbody = [.. this.GetAllInChildren<RigidBody>()];
    }
}
