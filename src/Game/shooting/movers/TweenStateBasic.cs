using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Which tweens a mover's pause and time scale act on: its step in progress, or its list.</summary>
public enum SaveType { One, List }

/// <summary>
/// A mover of obstacles or targets. Its motion is a chain of tweens, waits included, and it keeps the step in progress where a
/// wave can hold it or slow it without knowing its kind.
/// </summary>
public abstract class TweenStateBasic : Component
{
    public Tween? m_Tween;
    public SaveType saveType;
    public List<Tween?> tweens = [];

    (Vector3 Position, Quaternion Rotation, Vector3 Scale)? restPose;

    /// <summary>The speed of the wave that the mover stands in. Only rotors and path movers follow it.</summary>
    protected float WaveSpeed { get; private set; } = 1;

    public void StopTween() => ForCurrent(static tween => tween.Pause());

    public void TweenPaly() => ForCurrent(static tween => tween.Resume());

    /// <summary>Changes the speed of the step in progress only: the next one begins at normal speed.</summary>
    public void ScaleTween(float value) => ForCurrent(tween => tween.TimeScale = value);

    /// <summary>Makes the mover as good as new: its motion ends, and begins afresh at this speed when it is next shown.</summary>
    public void Rewind(float waveSpeed)
    {
        WaveSpeed = waveSpeed > 0 ? waveSpeed : 1;
        if (restPose is not { } rest)
            return;
        this.KillTweens();
        tweens.Clear();
        m_Tween = null;
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = rest;
        OnRewind();
        StartAgain();
    }

    protected override void OnCreate() => restPose = (Object.LocalPosition, Object.LocalRotation, Object.LocalScale);

    protected override void OnDestroy() => TweenMananger.DesTween(this);

    /// <summary>Puts back whatever the motion has changed besides the pose of the mover's own object.</summary>
    protected virtual void OnRewind() { }

    /// <summary>Makes a tween the step in progress.</summary>
    protected Tween Step(Tween tween, Action then) => m_Tween = tween.Then(then);

    /// <summary>A wait as a step, so that it is held and slowed like a motion.</summary>
    protected Tween Hold(float seconds, Action then) => Step(Tween.Delay(this, seconds), then);

    /// <summary>A vector with the value on each of the named axes.</summary>
    protected internal static Vector3 OnAxes(RotateType axes, float value) => axes switch
    {
        RotateType.X => new(value, 0, 0),
        RotateType.Y => new(0, value, 0),
        RotateType.Z => new(0, 0, value),
        RotateType.XY => new(value, value, 0),
        RotateType.XZ => new(value, 0, value),
        RotateType.YZ => new(0, value, value),
        _ => new(value),
    };

    void ForCurrent(Action<Tween> act)
    {
        if (saveType == SaveType.List)
            foreach (var tween in tweens.OfType<Tween>())
                act(tween);
        else if (m_Tween is not null)
            act(m_Tween);
    }
}
