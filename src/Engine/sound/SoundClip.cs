namespace FerroWind.Engine;

/// <summary>
/// A mono sound. Its samples are made on first use and shared by every run, so a game without speakers never pays for them.
/// </summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>Samples from -1 to 1. The first read synthesises them, which takes a while for music.</summary>
    public float[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;
}
