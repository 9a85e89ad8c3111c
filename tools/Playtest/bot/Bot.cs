namespace FerroWind.Tools;

/// <summary>
/// A sensible new player who watches no videos. At home they spend what they have, and when nothing is left to do they play the
/// next level. Everything goes through the pointer, a reaction time apart.
/// </summary>
public sealed partial class Bot(Playtest game, int seed = 1)
{
    public const double ReactionSeconds = 0.2;

    long framesPlayed, lastTouchFrame;

    /// <summary>The minutes of play after which each gun level was first owned.</summary>
    public SortedDictionary<int, double> MinutesToGun { get; } = [];

    /// <summary>The longest that the hand has rested.</summary>
    public double LongestIdleSeconds { get; private set; }

    public double MinutesPlayed => framesPlayed * (double)Playtest.FrameSeconds / TimeSpan.SecondsPerMinute;

    /// <summary>Plays for so long, and on to the end of the level that is under way by then.</summary>
    public void Play(double minutes)
    {
        double end = MinutesPlayed + minutes;
        game.AfterFrame += CountFrame;
        while (game.Wait(ReactionSeconds).Scene != Constant.HomeScene || MinutesPlayed < end)
        {
            Act();
            MinutesToGun.TryAdd(game.Save.MaxGunLevel, MinutesPlayed);
        }
        game.AfterFrame -= CountFrame;
    }

    void CountFrame()
    {
        framesPlayed++;
        if ((game.Run.Overlay ?? game.Run).Input.Pointer.IsDown)
            lastTouchFrame = framesPlayed;
        LongestIdleSeconds = Math.Max(LongestIdleSeconds, (framesPlayed - lastTouchFrame) * Playtest.FrameSeconds);
    }

    void Act()
    {
        if (game.Run.Overlay is not null)
            game.Tap(Vector2.Zero);
        else if (game.Scene == Constant.HomeScene)
            ActAtHome();
        else if (Player._instance.OrNone() is { ShootUI: not null })
            ActInLevel();
    }

    /// <summary>
    /// Taps it if it can be reached. What cannot is usually still sliding in, and is tried again a moment later.
    /// </summary>
    bool TryTap(IInScene element)
    {
        bool canTouch = game.CanTouch(element);
        if (canTouch)
            game.Tap(element);
        return canTouch;
    }
}
