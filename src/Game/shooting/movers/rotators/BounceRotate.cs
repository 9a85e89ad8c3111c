namespace FerroWind.Game;

/// <summary>A paddle that flicks up and falls back whenever its <see cref="BounceMananager"/> says so.</summary>
public sealed class BounceRotate : RotateBasic
{
    public float minangle, maxangle;

    /// <summary>Seconds for the way up, and again for the way down.</summary>
    public float BounceTime;

    public void StartBouns()
    {
        Rotate = minangle;
        StartRotate();
        TweenMananger.AddTwensEvent(this);
    }

    public override void StartRotate() =>
        Step(Turn(maxangle, BounceTime, Ease.OutCubic), () => m_Tween = Turn(minangle, BounceTime, Ease.InQuart));

    protected override void OnCreate()
    {
        BounceMananager._instacne?.AddBounceTween(this);
        Rotate = minangle;
        base.OnCreate();
    }

    // It waits for its manager.
    protected override void OnStart() { }
}
