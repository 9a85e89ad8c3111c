/*
 * Moves an object between its starting position and a point offset from it by Jumpheight, each
 * finished tween starting the next through its callback.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game.Extras;

/// <summary>Hops out and back for ever. It takes no hits.</summary>
public sealed class MoveJump : StateBasic
{
    const float LegSeconds = 0.5f;

    public float Jumpheight;
    public RotateType RotateType;

    /// <summary>The seconds left before the first hop, and the rest between hops.</summary>
    public float WaitTime, stopTime;

    public Vector3 StartVector, TargetVector;

    /// <summary>
    /// Passes itself as the step after the rest, so that out, back and pause repeat.
    /// </summary>
    public void Jump() => Leg(TargetVector, () => Leg(StartVector, () => Hold(stopTime, Jump)));

    public override void StartOperation(Data data) => throw new NotImplementedException();

    public override void SetArrowParentOrPalyEffects(Data data) => throw new NotImplementedException();

    /// <summary>
    /// The base start is not called, so no hit reaction is registered here.
    /// </summary>
    protected override void OnStart()
    {
        TweenMananger.AddTwensEvent(this);
        StartVector = Object.LocalPosition;
        // For a value past Z, the target stays as it was set beforehand.
        if (RotateType <= RotateType.Z)
            TargetVector = StartVector + OnAxes(RotateType, Jumpheight);
        Step(Tween.To(this, () => WaitTime, left => WaitTime = left, 0, WaitTime).Eased(Ease.Linear), Jump);
    }

    void Leg(Vector3 to, Action then) => Step(this.TweenLocalPosition(to, LegSeconds).Eased(Ease.OutCubic), then);
}
