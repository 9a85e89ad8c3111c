namespace FerroWind.Engine;

/// <summary>
/// Adds up the sounds that are playing. The game starts and stops them; the speakers pull samples on their own thread.
/// </summary>
public sealed class Mixer
{
    const int MostVoices = 32;
    const float Headroom = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Silent, with every sound held where it is.</summary>
    public bool Paused { get; set; }

    public void Mix(Span<float> output)
    {
        output.Clear();
        if (Paused)
            return;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.HasEnded);
        }
        // Many sounds at once are rounded off instead of clipped.
        foreach (ref float sample in output)
            sample = MathF.Tanh(sample * Headroom);
    }

    internal void Play(Voice voice)
    {
        if (!voice.Clip.IsReady)
            Task.Run(() => voice.Clip.Samples);
        lock (gate)
        {
            if (voices.Count >= MostVoices && voices.FindIndex(static other => !other.Loops) is >= 0 and int oldest)
                voices.RemoveAt(oldest);
            voices.Add(voice);
        }
    }

    internal void StopAll()
    {
        lock (gate)
            voices.Clear();
    }
}
