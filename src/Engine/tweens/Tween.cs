namespace FerroWind.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value at its first update, eases out-quad in game time
/// unless told otherwise, goes on while its owner is inactive, and dies with it.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    Ease ease = Ease.OutQuad;
    LoopKind loopKind;
    int loops = 1;
    float delay;
    double elapsed;
    bool hasBegun;
    Action? onUpdate, onComplete;

    private protected Tween(IInScene owner, float duration)
    {
        (Owner, Duration) = (owner, duration);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The tween's own speed, on top of the global time scale.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>Neither complete nor killed; it may be paused.</summary>
    public bool IsActive => !IsOver && !Owner.IsDestroyed;

    internal IInScene Owner { get; }
    internal bool RunsInRealTime { get; private set; }
    internal bool RunsAtPhysicsStep { get; private set; }
    internal bool IsInSequence { get; set; }
    internal double Length => loops == Forever ? double.PositiveInfinity : delay + (double)Duration * loops;

    private protected float Duration { get; set; }
    bool IsOver { get; set; }

    public static Tween To(IInScene owner, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(owner, get, (from, t) => set(t == 1 ? end : from + (end - from) * t), seconds);

    public static Tween To(IInScene owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(owner, get, (from, t) => set(t == 1 ? end : from + (end - from) * t), seconds);

    public static Tween To(IInScene owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(owner, get, (from, t) => set(Color.Lerp(from, end, t)), seconds);

    /// <summary>Any other change: <paramref name="apply"/> gets the start value and the eased progress.</summary>
    public static Tween Of<T>(IInScene owner, Func<T> start, Action<T, float> apply, float seconds) =>
        new ValueTween<T>(owner, start, apply, seconds);

    /// <summary>A tween that changes nothing: a wait that can be paused and slowed like a motion.</summary>
    public static Tween Delay(IInScene owner, float seconds) => Of(owner, static () => 0, static (_, _) => { }, seconds);

    public static Sequence Sequence(IInScene owner) => new(owner);

    /// <summary>How many tweens the run is updating.</summary>
    public static int ActiveCount => Runtime.Current.Tweens.Count;

    public Tween Eased(Ease curve) => Chain(ease = curve);

    public Tween After(float seconds) => Chain(delay = seconds);

    public Tween Looped(int times = Forever, LoopKind kind = LoopKind.Restart) => Chain((loops, loopKind) = (times, kind));

    /// <summary>Ignores the global time scale.</summary>
    public Tween InRealTime() => Chain(RunsInRealTime = true);

    public Tween AtPhysicsStep() => Chain(RunsAtPhysicsStep = true);

    public Tween OnUpdate(Action callback) => Chain(onUpdate += callback);

    /// <summary>Runs when the tween completes, but not when it is killed.</summary>
    public Tween Then(Action callback) => Chain(onComplete += callback);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Kill() => IsOver = true;

    internal void Advance(float seconds)
    {
        if (!IsPaused)
            Seek(elapsed + seconds * TimeScale);
    }

    internal void Seek(double time)
    {
        elapsed = time;
        if (time < delay || !IsActive)
            return;
        if (!hasBegun)
            Begin();
        hasBegun = true;

        // The margin keeps rounding from costing a frame: thirty frames of 1/60 s are half a second.
        bool isComplete = time >= Length - 1e-5;
        double turns = isComplete ? loops : Duration > 0 ? (time - delay) / Duration : 0;
        int loop = isComplete ? loops - 1 : (int)turns;
        float t = (float)(turns - loop);
        Apply(loopKind switch
        {
            LoopKind.Yoyo when loop % 2 == 1 => ease.At(1 - t),
            LoopKind.Incremental => loop + ease.At(t),
            _ => ease.At(t),
        }, loop);
        onUpdate?.Invoke();

        if (!isComplete || IsOver)
            return;
        IsOver = true;
        onComplete?.Invoke();
    }

    /// <summary>
    /// Readies a step of a looping sequence for another turn. It reads its start value again when the turn reaches it, so a
    /// step to a value goes on from wherever the turn before left things, and does not jump back first.
    /// </summary>
    internal virtual void Rewind() => (IsOver, hasBegun) = (false, false);

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, int loop);

    Tween Chain<T>(T _) => this;

    sealed class ValueTween<T>(IInScene owner, Func<T> read, Action<T, float> apply, float seconds) : Tween(owner, seconds)
    {
        T start = default!;

        private protected override void Begin() => start = read();

        private protected override void Apply(float progress, int loop) => apply(start, progress);
    }
}
