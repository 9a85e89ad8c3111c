namespace FerroWind.Game;

/// <summary>A rotor that, after a wait, works through a list of steps. It turns about one axis only.</summary>
public abstract class ProgrammedRotor<TStep> : RotateBasic
{
    public List<TStep> rotateDatas = [];
    public float waitTime;

    /// <summary>The value that the step in progress tweens.</summary>
    public float Ro;

    protected int index;
    float firstRo;

    public void SetRo()
    {
        if (HasOneAxis)
            Ro = Object.LocalRotation[(int)M_Rotate];
    }

    public sealed override void StartRotate()
    {
        if (index < rotateDatas.Count)
            Play(rotateDatas[index]);
    }

    protected abstract void Play(TStep step);

    protected override void OnCreate()
    {
        base.OnCreate();
        firstRo = Ro;
    }

    protected override void OnStart()
    {
        Hold(waitTime, StartRotate);
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnRewind() => (index, Ro) = (0, firstRo);

    // The steps set the pose themselves.
    protected override void OnPhysicsStep() { }

    protected Tween TweenRo(float end, float seconds) => Tween.To(this, () => Ro, value => Ro = value, end, seconds);

    protected void Show(float angle) => Object.LocalEuler = HasOneAxis ? OnAxes(M_Rotate, angle) : Vector3.Zero;

    protected void HoldBefore(int nextIndex, float seconds) => Hold(seconds, () =>
    {
        index = nextIndex;
        StartRotate();
    });
}
