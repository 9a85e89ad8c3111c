/*
 * Moves one iterator forward, each yielded wait deciding when the next step is due. The runner
 * takes the first step through Step, and later ones come through Resume, once per frame or physics
 * step.
 */
namespace FerroWind.Engine;

/// <summary>A running iterator of <see cref="Wait"/>s, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly int deactivationsAtStart;
    bool hasEnded;
    long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        (Owner, this.steps, Name) = (owner, steps, name);
        deactivationsAtStart = owner.Object.Deactivations;
    }

    /// <summary>
    /// Any change in the count since the start ends the routine, even if the object is active again
    /// by now.
    /// </summary>
    public bool IsRunning =>
        !hasEnded && !Owner.IsDestroyed && Owner.Object.ActiveInScene && Owner.Object.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }
    internal string? Name { get; }

    public void Stop() => hasEnded = true;

    internal void Resume(bool atPhysicsStep)
    {
        bool wantsPhysicsStep = steps.Current.Kind == WaitKind.PhysicsStep;
        // A wait begun in frame 10 is first checked in frame 11, but physics waits skip that test.
        if (atPhysicsStep ? wantsPhysicsStep : !wantsPhysicsStep && Clock.Frame > waitingSince)
            Step(onlyIfDue: true);
    }

    internal void Step(bool onlyIfDue)
    {
        try
        {
            if (onlyIfDue && !steps.Current.IsOver)
                return;
            waitingSince = Clock.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
