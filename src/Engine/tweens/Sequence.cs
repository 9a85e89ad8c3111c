namespace FerroWind.Engine;

/// <summary>
/// Tweens one after another, or side by side, that pause, loop and die as one. Its loops always restart: each turn plays the
/// steps again, and each step reads its start value afresh when it begins.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    int currentLoop;

    internal Sequence(IInScene owner) : base(owner, 0) => Eased(Ease.Linear);

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Runs beside the step that was added last.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public Sequence Wait(float seconds) => Append(Delay(Owner, seconds));

    public Sequence Call(Action callback) => Append(Delay(Owner, 0).Then(callback));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsInSequence = true;
        steps.Add((atSeconds, tween));
        Duration = MathF.Max(Duration, atSeconds + (float)tween.Length);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        currentLoop = 0;
        RewindSteps();
    }

    private protected override void Apply(float progress, int loop)
    {
        if (loop != currentLoop)
        {
            SeekSteps(Duration);
            RewindSteps();
            currentLoop = loop;
        }
        SeekSteps(progress * Duration);
    }

    void RewindSteps() => steps.ForEach(static step => step.Tween.Rewind());

    void SeekSteps(float time)
    {
        foreach (var (start, tween) in steps)
            if (IsActive)
                tween.Seek(time - start);
    }
}
