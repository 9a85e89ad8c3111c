namespace FerroWind.Engine;

/// <summary>Everything that a run takes from outside.</summary>
public sealed record RunSetup(AssetLibrary Assets, Services Services)
{
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>None when nobody is listening.</summary>
    public Mixer? Mixer { get; init; }

    public Action<LogLevel, string> OnLog { get; init; } = (level, line) => Console.Error.WriteLine($"[{level}] {line}");
    public Action<Exception> OnException { get; init; } = Console.Error.WriteLine;
    public Action<SoundClip>? OnSound { get; init; }
}
