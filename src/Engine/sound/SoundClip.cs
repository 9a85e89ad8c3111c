namespace FerroWind.Engine;

/// <summary>
/// A mono sound. Its samples are made on first use and shared by every run, so a game without speakers never pays for them.
/// </summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<Half[]> samples = new(() => Array.ConvertAll(synthesise(), sample => (Half)sample));

    public string Name => name;

    /// <summary>
    /// From -1 to 1, at half precision to halve the memory. The first read synthesises them, which takes a while.
    /// </summary>
    public Half[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;
}
