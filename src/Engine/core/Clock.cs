namespace FerroWind.Engine;

/// <summary>
/// The run's time. Game time follows <see cref="TimeScale"/> and real time does not; both stand still while the game is in the
/// background or under an overlay. The calendar goes on regardless.
/// </summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;
    public const int FramesPerSecond = 60;

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    public static float Delta => Runtime.Current.Time.Delta;

    public static float RealDelta => Runtime.Current.Time.RealDelta;
    public static double GameTime => Runtime.Current.Time.Game;
    public static double RealTime => Runtime.Current.Time.Real;
    public static long Frame => Runtime.Current.Time.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsStepFraction => Math.Clamp((float)Runtime.Current.Time.SinceLastPhysicsStep / PhysicsStep, 0, 1);

    public static float TimeScale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Runtime.Current.Setup.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTimeOffset UtcNow => Runtime.Current.Setup.Calendar.GetUtcNow();

    internal sealed class State
    {
        public float Delta, RealDelta, Scale = 1;
        public double Game, Real, SinceLastPhysicsStep;
        public long Frame;
    }
}
