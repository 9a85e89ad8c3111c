namespace FerroWind.Engine;

/// <summary>What a routine yields: when it wants to go on. It never goes on in the frame in which it began to wait.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double until = 0, Func<bool>? condition = null) => (Kind, Time, Condition) = (kind, until, condition);

    public static Wait Frame => default;
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    double Time { get; }
    Func<bool>? Condition { get; }

    internal bool IsOver => Kind switch
    {
        WaitKind.GameTime => Clock.GameTime >= Time,
        WaitKind.RealTime => Clock.RealTime >= Time,
        _ => Condition?.Invoke() ?? true,
    };

    /// <summary>Seconds of game time, which stretch with the time scale.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, Clock.GameTime + seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Frame, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

enum WaitKind { Frame, GameTime, RealTime, PhysicsStep }
