/*
 * Holds registered movers and plain tweens in two lists, which StopTween pauses and PlayTween
 * resumes. A mover leaves through DesTween, called when it is destroyed, or through RemoveAll. A
 * plain tween leaves only when DropTheDead finds it inactive.
 */
namespace FerroWind.Game;

/// <summary>The movers and plain tweens that a developer can freeze, and let go again, all at once.</summary>
public static class TweenMananger
{
    static readonly PerRun<List<TweenStateBasic>> movers = new(() => []);
    static readonly PerRun<List<Tween>> plainTweens = new(() => []);

    public static IReadOnlyList<TweenStateBasic> Tweens => movers.Value;

    public static void AddTwensEvent(TweenStateBasic tween) => AddOnce(movers.Value, tween);

    public static void AddTwensEvent(Tween tween) => AddOnce(plainTweens.Value, tween);

    public static void DesTween(TweenStateBasic tween) => movers.Value.Remove(tween);

    /// <summary>
    /// Plain tweens stay registered.
    /// </summary>
    public static void RemoveAll() => movers.Value.Clear();

    public static void StopTween()
    {
        // Dropping the dead first keeps the calls below off destroyed movers and finished tweens.
        DropTheDead();
        movers.Value.ForEach(mover => mover.StopTween());
        plainTweens.Value.ForEach(tween => tween.Pause());
    }

    public static void PlayTween()
    {
        DropTheDead();
        movers.Value.ForEach(mover => mover.TweenPaly());
        plainTweens.Value.ForEach(tween => tween.Resume());
    }

    static void DropTheDead()
    {
        movers.Value.RemoveAll(mover => !mover.Exists());
        plainTweens.Value.RemoveAll(tween => !tween.IsActive);
    }

    /// <summary>
    /// One entry per item means that a single Remove in DesTween is enough.
    /// </summary>
    static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
