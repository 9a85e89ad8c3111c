/*
 * Holds the tweens that Tween's constructor adds and advances those of one kind, physics step or
 * not, per call; Kill only marks a tween, and the end of Advance drops it.
 */
namespace FerroWind.Engine;

/// <summary>Advances a run's tweens in the order in which they were made. One made during an update waits for the next.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(IInScene owner)
    {
        foreach (var tween in tweens)
            if (tween.Owner == owner)
                tween.Kill();
    }

    public void Advance(bool atPhysicsStep)
    {
        float delta = Clock.Delta, realDelta = Clock.RealDelta;
        // Callbacks may add tweens during this loop, which would make a foreach throw.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            // A sequence seeks its own steps, so advancing them here would move them twice.
            if (tween.RunsAtPhysicsStep != atPhysicsStep || tween.IsInSequence)
                continue;
            try
            {
                tween.Advance(tween.RunsInRealTime && !atPhysicsStep ? realDelta : delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}
