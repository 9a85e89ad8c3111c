using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Each time it is shown: waits, turns once, and may then shuttle to a point and back, as arena targets do.</summary>
public sealed class RotateAangle : TweenStateBasic
{
    /// <summary>The Euler angles of the pose in which it waits.</summary>
    public Vector3 StartAngle;

    public RotateType RotateType;
    public float Angle, Time, waitTime = 1;

    public bool isTargetMove;
    public SceneObject? TargetMoveTo;

    /// <summary>Seconds for one leg of the shuttle.</summary>
    public float MoveTime;

    public IEnumerator<Wait> StartRotate()
    {
        Object.LocalEuler = StartAngle;
        yield return Wait.Seconds(waitTime);
        Step(this.TweenLocalEuler(OnAxes(RotateType, Angle), Time).Eased(Ease.Linear).AtPhysicsStep(), OnRoteteEnd);
    }

    protected override void OnEnable() => Begin();

    // A pooled target must not go on with the flight of its last life.
    protected override void OnDisable() => this.KillTweens();

    protected override void OnRewind() => Begin();

    void Begin() => RestartRoutine(nameof(StartRotate), StartRotate());

    void OnRoteteEnd()
    {
        if (!isTargetMove || !TargetMoveTo.Exists())
            return;
        Object.LocalPosition = Vector3.Zero;
        m_Tween = this.TweenPosition(TargetMoveTo.Position, MoveTime).Eased(Ease.Linear).Looped(kind: LoopKind.Yoyo);
    }
}
