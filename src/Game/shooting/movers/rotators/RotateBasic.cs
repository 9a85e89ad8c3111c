using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>A mover that turns its object by one angle.</summary>
public abstract class RotateBasic : TweenStateBasic
{
    /// <summary>The angle, in degrees, that the tweens drive.</summary>
    public float Rotate;

    public RotateType M_Rotate;
    public Ease Ease = Ease.InOutQuad;

    float firstAngle;

    /// <summary>The Euler angles that <see cref="Rotate"/> stands for.</summary>
    protected Vector3 vector3 => OnAxes(M_Rotate, Rotate);

    protected bool HasOneAxis => M_Rotate <= RotateType.Z;

    /// <summary>Begins the motion, or its next cycle.</summary>
    public abstract void StartRotate();

    protected override void OnCreate()
    {
        base.OnCreate();
        firstAngle = Rotate;
    }

    protected override void OnStart()
    {
        StartRotate();
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnRewind() => Rotate = firstAngle;

    protected override void OnPhysicsStep() => LoadAngle();

    protected Tween TweenAngle(float end, float seconds) => Tween.To(this, () => Rotate, angle => Rotate = angle, end, seconds);

    /// <summary>A turn that shows in every frame: at the physics steps alone it would judder.</summary>
    protected Tween Turn(float end, float seconds, Ease ease) => TweenAngle(end, seconds).Eased(ease).OnUpdate(LoadAngle);

    void LoadAngle() => Object.LocalEuler = vector3;
}
