using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Pulses between its own scale and another: there and back, or there and with a jump back.</summary>
public sealed class TwennScale : TweenStateBasic
{
    public Vector3 Scale;

    /// <summary>Seconds for each leg.</summary>
    public float Time;

    public LoopMode loopMode;
    public Ease Ease = Ease.OutQuad;

    Vector3 scale, TargetVector;

    public void StartTween() => Step(this.TweenScale(TargetVector, Time).Eased(Ease), () =>
    {
        if (loopMode == LoopMode.Clockwise)
            Object.LocalScale = scale;
        else
            TargetVector = TargetVector.X != scale.X ? scale : Scale;
        StartTween();
    });

    protected override void OnStart()
    {
        (scale, TargetVector) = (Object.LocalScale, Scale);
        StartTween();
        TweenMananger.AddTwensEvent(this);
    }
}
