namespace FerroWind.Game;

/// <summary>A figure that stands up now and then, and lies down again.</summary>
public sealed class ObjectStandUp : TweenStateBasic
{
    const float TurnSeconds = 1, DefaultResetSeconds = 0.5f;

    public enum StandDirection { X, Y, Z }

    /// <summary>None: the mover's own object.</summary>
    public SceneObject? StandUpGameobj;

    public StandDirection stand;
    public float standAngle;

    /// <summary>Seconds before each decision, spent standing, and after a decision to stay down.</summary>
    public float waitTime, DelayTime, ResetTime;

    /// <summary>Tosses a coin each time; otherwise it always stands up.</summary>
    public bool IsRandom = true;

    Vector3? InitRotation;

    SceneObject Figure => StandUpGameobj ?? Object;

    public void SingleStandUp()
    {
        bool standsUp = Dice.Range(0, 2) == 1 || !IsRandom;
        Hold(waitTime, standsUp ? StandUp : () => Hold(ResetTime == 0 ? DefaultResetSeconds : ResetTime, SingleStandUp));
    }

    protected override void OnStart()
    {
        InitRotation = Figure.LocalEuler;
        SingleStandUp();
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnRewind() => Figure.LocalEuler = InitRotation ?? Figure.LocalEuler;

    void StandUp()
    {
        Vector3 lying = InitRotation ?? default, standing = Vector3.Zero.WithElement((int)stand, standAngle);
        Step(Turn(lying, standing), () => Step(Turn(standing, lying).After(DelayTime), SingleStandUp));
    }

    Tween Turn(Vector3 from, Vector3 to) => Tween.To(this, () => from, euler => Figure.LocalEuler = euler, to, TurnSeconds);
}
