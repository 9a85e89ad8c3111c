/*
 * Mixes a clip into output buffers, with position and gain carried from one AddTo to the next;
 * Stop only sets a flag, and AddTo does the fade and then sets HasEnded.
 */
namespace FerroWind.Engine;

/// <summary>One playing of a clip.</summary>
sealed class Voice(SoundClip clip, float volume, float pitch, bool loops)
{
    // A change of volume takes a few milliseconds, or it would click.
    const float GainStep = 1f / 256;

    double position;
    float gain = volume;
    bool isStopping;

    public SoundClip Clip => clip;
    public bool Loops => loops;
    public float Volume { get; set; } = volume;
    public bool HasEnded { get; private set; }

    public void Stop() => isStopping = true;

    public void AddTo(Span<float> output)
    {
        if (!clip.IsReady)
        {
            HasEnded = isStopping;
            return;
        }
        Half[] samples = clip.Samples;
        float wanted = isStopping ? 0 : Volume;
        for (int i = 0; i < output.Length; i++, position += pitch)
        {
            // Subtracting the length keeps the fraction, so the pitch stays even across the join.
            if (loops && position >= samples.Length)
                position -= samples.Length;
            // The clamped step lands exactly on 0, so this test can be met: from a gain of 1 the
            // fade takes 256 samples.
            HasEnded = position >= samples.Length || isStopping && gain == 0;
            if (HasEnded)
                return;
            int at = (int)position;
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[i] += gain * float.Lerp((float)samples[at], (float)samples[(at + 1) % samples.Length], (float)(position - at));
        }
    }
}
