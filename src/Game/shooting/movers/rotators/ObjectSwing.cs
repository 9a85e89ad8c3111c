namespace FerroWind.Game;

/// <summary>Swings from side to side, resting for a moment at each end.</summary>
public class ObjectSwing : RotateBasic
{
    protected const float ApexSeconds = 0.1f;

    /// <summary>Seconds from one end to the other.</summary>
    public float SwingPeriod;

    public float SwingAngle;

    public override void StartRotate() => SwingTo(SwingAngle);

    void SwingTo(float angle) =>
        Step(Turn(angle, SwingPeriod, Ease), () => Hold(ApexSeconds, () => SwingTo(Rotate > 0 ? -SwingAngle : SwingAngle)));
}
