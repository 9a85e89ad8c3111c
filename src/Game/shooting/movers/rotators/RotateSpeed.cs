namespace FerroWind.Game;

/// <summary>A spin of <paramref name="time"/> seconds, and the hold after it.</summary>
/// <param name="Speed">Degrees a second.</param>
/// <param name="Ease">The speed falls to half over the phase.</param>
public sealed record M_RotateData(float time, float Stoptime, float Speed, bool Ease = false);

/// <summary>Spins through a list of speeds, once.</summary>
public sealed class RotateSpeed : ProgrammedRotor<M_RotateData>
{
    float angle;

    protected override void Play(M_RotateData step)
    {
        Ro = 0;
        Step(TweenRo(step.time, step.time).Eased(Ease.Linear).OnUpdate(() => Spin(step)),
            () => HoldBefore(index + 1, step.Stoptime));
    }

    protected override void OnRewind()
    {
        base.OnRewind();
        angle = 0;
    }

    void Spin(M_RotateData phase)
    {
        float slowing = phase.Ease && phase.time > 0 ? 1 - Ro / phase.time / 2 : 1;
        angle = (angle + phase.Speed * slowing * Clock.Delta) % 360;
        Show(angle);
    }
}
