namespace FerroWind.Game.Extras;

/// <summary>How a target rocks when it is hit.</summary>
public abstract class Swing : Component
{
    public abstract void OnPlayer();

    /// <summary>Turns an object about one axis through a series of angles.</summary>
    internal static void Rock(IInScene item, Vector3 axis, params (float Degrees, float Seconds, Ease Ease)[] steps)
    {
        var chain = Tween.Sequence(item);
        foreach (var (degrees, seconds, ease) in steps)
            chain.Append(item.TweenLocalEuler(axis * degrees, seconds).Eased(ease));
    }
}
