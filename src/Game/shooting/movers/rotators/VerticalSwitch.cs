namespace FerroWind.Game;

/// <summary>Stands upright, flips to a side drawn at random, and comes back.</summary>
public sealed class VerticalSwitch : ObjectSwing
{
    /// <summary>The wait before every flip and every return.</summary>
    public float DeayTime;

    float RotateAngle;

    public void RandomRotataAngle() => RotateAngle = Dice.Range(0, 2) == 1 ? SwingAngle : -SwingAngle;

    public override void StartRotate()
    {
        if (Rotate == 0)
            RandomRotataAngle();
        else
            RotateAngle = 0;
        Hold(DeayTime, () => Step(Turn(RotateAngle, SwingPeriod, Ease.InOutQuad), () => Hold(ApexSeconds, StartRotate)));
    }

    protected override void OnStart()
    {
        // A random head start keeps neighbouring flaps out of step.
        Tween.Delay(this, Dice.Range(0f, DeayTime)).Then(StartRotate);
        TweenMananger.AddTwensEvent(this);
    }
}
