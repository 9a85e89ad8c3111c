namespace FerroWind.Game;

/// <summary>A turn to the angle <paramref name="ro"/> in <paramref name="time"/> seconds, and the hold after it.</summary>
public sealed record RotateData(float ro, float time, float Stoptime);

/// <summary>Turns through a list of angles, over and over.</summary>
public sealed class RotateMove : ProgrammedRotor<RotateData>
{
    const float DefaultFirstAngle = -130;

    public RotateMove() => Ro = DefaultFirstAngle;

    protected override void Play(RotateData step) => Step(
        TweenRo(step.ro, step.time).Eased(Ease).OnUpdate(() => Show(Ro)),
        () => HoldBefore((index + 1) % rotateDatas.Count, step.Stoptime));
}
