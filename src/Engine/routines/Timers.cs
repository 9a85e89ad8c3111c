/*
 * Runs an action once as a routine of its owner, so stopping the returned routine first cancels
 * it.
 */
namespace FerroWind.Engine;

/// <summary>Routines that only wait and then do one thing.</summary>
public static class Timers
{
    public static Routine After(this Component owner, double seconds, Action action) =>
        owner.After(Wait.Seconds(seconds), action);

    public static Routine After(this Component owner, Wait wait, Action action) => owner.StartRoutine(Steps(wait, action));

    static IEnumerator<Wait> Steps(Wait wait, Action action)
    {
        // Even zero seconds puts the action off to a later frame.
        yield return wait;
        action();
    }
}
