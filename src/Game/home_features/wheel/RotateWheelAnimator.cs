namespace FerroWind.Game;

/// <summary>The lucky wheel's fairground lights. They race and rest by turns, in step with a spinning ornament.</summary>
public sealed class RotateWheelAnimator : Component
{
    /// <summary>Degrees in a physics step.</summary>
    const int TopSpeed = 50;

    const float PulseScale = 1.2f, PulseSeconds = 0.3f, PulseHoldSeconds = 1;

    static readonly Phase slow = new(FlashSeconds: 0.5f, FadeStep: 0.02f, Acceleration: -1, HoldSeconds: 3);
    static readonly Phase quick = new(FlashSeconds: 0.1f, FadeStep: 0.5f, Acceleration: 1, HoldSeconds: 2);

    /// <summary>Two rings of lamps, lit by turns.</summary>
    public SceneObject deng1 = null!, deng2 = null!;

    public Image bigDeng1 = null!, bigDeng2 = null!;

    /// <summary>The ornament that spins, never the prize wheel, and the element that pulses.</summary>
    public SceneObject wheel = null!, free = null!;

    Phase phase = slow;
    int speed = TopSpeed;
    float alpha = 1;
    bool isFading = true;

    protected override void OnStart()
    {
        StartRoutine(ChangeSpeed());
        StartRoutine(RoundLight());
        Tween.Sequence(this)
            .Append(free.TweenScale(PulseScale, PulseSeconds)).Wait(PulseHoldSeconds)
            .Append(free.TweenScale(1, PulseSeconds)).Wait(PulseHoldSeconds)
            .Looped();
    }

    protected override void OnPhysicsStep()
    {
        wheel.Rotate(new Vector3(0, 0, speed));
        alpha += isFading ? -phase.FadeStep : phase.FadeStep;
        isFading = isFading ? alpha > 0 : alpha >= 1;
        bigDeng1.Alpha = bigDeng2.Alpha = Math.Clamp(alpha, 0, 1);
    }

    IEnumerator<Wait> ChangeSpeed()
    {
        for (; ; phase = phase == slow ? quick : slow)
        {
            while ((speed += phase.Acceleration) is > 0 and < TopSpeed)
                yield return Wait.PhysicsStep;
            yield return Wait.Seconds(phase.HoldSeconds);
        }
    }

    IEnumerator<Wait> RoundLight()
    {
        for (bool isFirst = true; ; isFirst = !isFirst)
        {
            deng1.SetActive(isFirst);
            deng2.SetActive(!isFirst);
            yield return Wait.Seconds(phase.FlashSeconds);
        }
    }

    sealed record Phase(float FlashSeconds, float FadeStep, int Acceleration, float HoldSeconds);
}
