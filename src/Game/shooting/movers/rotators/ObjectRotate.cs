using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>A rotor: turns to an angle again and again, either snapping back or turning back in between.</summary>
public sealed class ObjectRotate : RotateBasic
{
    public float RoatateAngle;

    /// <summary>Seconds for one turn at wave speed 1.</summary>
    public float RotateTime;

    public LoopMode IsRotation;

    /// <summary>The hold after each turn, and the wait before each but the first.</summary>
    public float StopTime, WaitTime;

    /// <summary>Multiplies the angle anew in every cycle: -1 alternates the sense.</summary>
    public float AngelBeiShu = 1;

    /// <summary>Begins from the angle that the object stands at.</summary>
    public bool DontToZero;

    public Action? ReachedAction;

    float cycleFactor = 1;
    bool isOpen;
    Quaternion poseBefore, poseNow;

    float CycleAngle => RoatateAngle * cycleFactor;

    public void SetInitRotate()
    {
        if (HasOneAxis)
            Rotate = Object.LocalEuler[(int)M_Rotate];
    }

    public override void StartRotate()
    {
        cycleFactor *= AngelBeiShu;
        HoldIfAny(isOpen ? WaitTime : 0, () => TurnTo(CycleAngle, Ease, Arrive));
    }

    protected override void OnStart()
    {
        if (DontToZero)
            SetInitRotate();
        poseBefore = poseNow = Rotations.Euler(vector3);
        StartRotate();
    }

    protected override void OnRewind()
    {
        base.OnRewind();
        (cycleFactor, isOpen) = (1, false);
    }

    protected override void OnPhysicsStep() => (poseBefore, poseNow) = (poseNow, Rotations.Euler(vector3));

    protected override void OnFrame()
    {
        // Frames and physics steps do not keep time with each other, so the pose is blended between the last two steps.
        Object.LocalRotation = Quaternion.Slerp(poseBefore, poseNow, Clock.PhysicsStepFraction);

        // Holding the barriers makes any level easy: these are the developer's keys, live only while the log is switched on.
        if (Input.WasPressed(Key.F) && Save.OpenMobleDebug)
            TweenMananger.StopTween();
        if (Input.WasPressed(Key.G) && Save.OpenMobleDebug)
            TweenMananger.PlayTween();
    }

    void Arrive()
    {
        isOpen = true;
        ReachedAction?.Invoke();
        if (IsRotation == LoopMode.Clockwise)
        {
            Rotate = 0;
            HoldIfAny(StopTime, StartRotate);
            return;
        }
        float back = M_Rotate is RotateType.Y or RotateType.Z ? -CycleAngle : 0;
        HoldIfAny(StopTime, () => TurnTo(back, Ease.Linear, StartRotate));
    }

    void TurnTo(float angle, Ease ease, Action then) =>
        Step(TweenAngle(angle, RotateTime / WaveSpeed).Eased(ease).AtPhysicsStep(), then);

    void HoldIfAny(float seconds, Action then)
    {
        if (seconds > 0)
            Hold(seconds, then).AtPhysicsStep();
        else
            then();
    }
}
