namespace FerroWind.Content;

// Loudness is given in decibels below full scale and measured over a sound's loudest tenth of a second.
sealed partial class Signal
{
    const float LoudnessWindow = 0.1f, RumbleHertz = 30;

    /// <summary>Peaks above the knee are rounded off so that they never reach the ceiling.</summary>
    const float Knee = 0.55f, Ceiling = 0.89f;

    public Signal AtLoudness(float decibels)
    {
        SetLoudness(Samples, decibels);
        return this;
    }

    /// <summary>Finishes a sound that plays once: it starts and ends in silence.</summary>
    public float[] Master(float decibels) =>
        Limit(HighPass(RumbleHertz).Fade(0.0003f, Samples.Length / Rate / 10).Samples, decibels);

    /// <summary>Finishes a loop. What rings on past its end is laid over its start, so the seam cannot be heard.</summary>
    public float[] MasterLoop(float length, float decibels)
    {
        HighPass(RumbleHertz);
        float[] loop = Samples[..Count(length)];
        for (int i = loop.Length; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return Limit(loop, decibels);
    }

    static float[] Limit(float[] samples, float decibels)
    {
        const float Room = Ceiling - Knee;
        SetLoudness(samples, decibels);
        foreach (ref float sample in samples.AsSpan())
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
        }
        return samples;
    }

    static void SetLoudness(float[] samples, float decibels)
    {
        int window = Count(LoudnessWindow);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            if (energy > most)
                most = energy;
        }
        float gain = MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(most / window);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }
}
