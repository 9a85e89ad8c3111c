namespace FerroWind.Tools;

/// <summary>A device clock that moves only when it is told to. It starts on a Wednesday morning.</summary>
public sealed class MovableCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 4, 10, 0, 0, DateTimeKind.Local);

    public override DateTimeOffset GetUtcNow() =>
        new DateTimeOffset(DateTime.SpecifyKind(Now, DateTimeKind.Local)).ToUniversalTime();
}
