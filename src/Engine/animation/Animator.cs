/*
 * Each frame picks the clip to show, moves its progress on and poses the object with it. Play
 * enters a clip at once, while SetBool only records which clip should loop. OnFrame lets a
 * one-shot finish before it returns to that loop, or to Idle when none is set.
 */
namespace FerroWind.Engine;

/// <summary>Plays a controller's clips on its object. A name that the controller lacks changes nothing.</summary>
public sealed class Animator : Component
{
    public AnimatorController? Controller;
    public bool InRealTime;
    public float Speed = 1;

    readonly Dictionary<string, float> floats = [];
    AnimationClip? looped;
    bool playsOnce;

    public AnimationClip? Current { get; private set; }

    /// <summary>The progress through the current clip; each loop adds 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Plays a clip once, from its start.</summary>
    public void Play(string name)
    {
        if (Controller?.Find(name) is { } clip)
            Enter(clip, once: true);
    }

    public void SetTrigger(string name) => Play(name);

    public void SetBool(string name, bool value)
    {
        // An unknown name leaves the current loop in place, and false ends the loop only if it is
        // this one.
        if (value)
            looped = Controller?.Find(name) ?? looped;
        else if (looped?.Name == name)
            looped = null;
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    protected override void OnFrame()
    {
        if (Controller is null)
            return;
        var resting = looped ?? Controller.Idle;
        // A one-shot that holds stays busy past 1, until another Play replaces it.
        bool isBusy = playsOnce && Current is not null && (NormalizedTime < 1 || Current.Holds);
        if (!isBusy && (playsOnce || !ReferenceEquals(Current, resting)))
            Enter(resting, once: false);

        var clip = Current!;
        float before = NormalizedTime;
        NormalizedTime += Speed * (InRealTime ? Clock.RealDelta : Clock.Delta) / clip.Seconds;
        float progress = playsOnce ? MathF.Min(NormalizedTime, 1) : NormalizedTime % 1;
        clip.Pose(Object, clip.DrivenBy is { } parameter ? GetFloat(parameter) : progress);
        // Progress is compared unwrapped, so an event at 0.5 fires going from 0.45 to 0.55 but not
        // from 1.45 to 1.55 on the next loop. If a handler enters another clip, progress drops to
        // 0 and the remaining events are skipped.
        foreach (var (at, happen) in clip.Events)
            if (before < at && at <= NormalizedTime)
                happen(Object);
    }

    void Enter(AnimationClip clip, bool once)
    {
        (Current, NormalizedTime, playsOnce) = (clip, 0, once);
        clip.OnEnter?.Invoke(Object);
    }
}
