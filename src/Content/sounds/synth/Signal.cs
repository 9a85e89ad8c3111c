namespace FerroWind.Content;

/// <summary>A sound being made. Each step changes it in place and returns it, so recipes chain with little garbage.</summary>
sealed partial class Signal(float seconds)
{
    public const float Rate = SoundClip.SampleRate;

    public float[] Samples { get; } = new float[Count(seconds)];

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Mixes a layer in, starting <paramref name="at"/> seconds. Whatever runs past the end is dropped.</summary>
    public Signal Add(Signal layer, float gain = 1, float at = 0)
    {
        var target = Samples.AsSpan(Math.Min(Count(at), Samples.Length));
        var source = layer.Samples.AsSpan(0, Math.Min(layer.Samples.Length, target.Length));
        for (int i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
        return this;
    }

    /// <summary>Dies away like something struck: 60 dB down by the end.</summary>
    public Signal Decay(float attack = 0.001f)
    {
        float level = 1, fall = MathF.Pow(0.001f, 1f / Samples.Length);
        foreach (ref float sample in Samples.AsSpan())
            sample *= level *= fall;
        return Fade(attack, 0.004f);
    }

    /// <summary>Rises from silence over the first seconds and returns to it over the last.</summary>
    public Signal Fade(float attack, float release)
    {
        int rise = Math.Min(Count(attack), Samples.Length), fall = Math.Min(Count(release), Samples.Length);
        for (int i = 0; i < rise; i++)
            Samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++)
            Samples[^(i + 1)] *= (float)i / fall;
        return this;
    }

    /// <summary>Flutters the volume; a depth of 1 dips to silence.</summary>
    public Signal Tremolo(float hertz, float depth)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i / Rate));
        return this;
    }

    /// <summary>Saturates, which thickens a sound and lets small speakers hint at its bass.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref float sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }
}
