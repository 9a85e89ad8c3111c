namespace FerroWind.Content;

/// <summary>The raw sources that every recipe starts from.</summary>
static class Synth
{
    const float HighestPartial = 16000, VibratoHertz = 5.5f, VibratoOnset = 0.3f;

    public static Signal Mix(float seconds) => new(seconds);

    /// <summary>A steady note. Vibrato, a share of the pitch, creeps in as a singer's does.</summary>
    public static Signal Tone(Wave wave, float hertz, float seconds, float vibrato = 0)
    {
        var signal = new Signal(seconds);
        float phase = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            float time = i / Signal.Rate;
            float bend = vibrato == 0 ? 0 : MathF.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            signal.Samples[i] = Oscillate(wave, ref phase, hertz * (1 + vibrato * bend));
        }
        return signal;
    }

    /// <summary>A note that slides to another pitch, covering most of the way in <paramref name="glide"/> seconds.</summary>
    public static Signal Sweep(Wave wave, float from, float to, float glide, float seconds)
    {
        var signal = new Signal(seconds);
        float phase = 0, hertz = from, pull = 3 / (glide * Signal.Rate);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = Oscillate(wave, ref phase, hertz += (to - hertz) * pull);
        return signal;
    }

    public static Signal Noise(float seconds, int seed)
    {
        var signal = new Signal(seconds);
        var dice = new SeededDice(seed);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = dice.Range(-1f, 1f);
        return signal;
    }

    /// <summary>A struck object. The ratios of its overtones make it wood, glass or steel; the higher ones die first.</summary>
    public static Signal Struck(float hertz, float seconds, params ReadOnlySpan<float> overtones)
    {
        var signal = Mix(seconds);
        AddPartial(signal, hertz, seconds, 1);
        foreach (float ratio in overtones)
        {
            if (hertz * ratio < HighestPartial)
                AddPartial(signal, hertz * ratio, seconds / MathF.Sqrt(ratio), 1 / ratio);
        }
        return signal.Fade(0.001f, 0.004f);
    }

    /// <summary>A plucked string: a burst of noise that circles once a period and grows smoother each time round.</summary>
    public static Signal Plucked(float hertz, float seconds, float brightness)
    {
        // Smoothing two neighbours delays by half a sample, and the fraction left over keeps high notes in tune.
        float period = Signal.Rate / hertz - 0.5f, fraction = period % 1;
        int lag = (int)period;
        var burst = Noise(1 / hertz, lag).Add(Tone(Wave.Saw, hertz, 1 / hertz)).LowPass(brightness);
        var signal = Mix(seconds).Add(burst);
        float[] samples = signal.Samples;
        for (int i = lag; i < samples.Length; i++)
        {
            float before = i > lag ? samples[i - lag - 1] : 0, earliest = i > lag + 1 ? samples[i - lag - 2] : 0;
            samples[i] += 0.495f * ((1 - fraction) * samples[i - lag] + before + fraction * earliest);
        }
        return signal.HighPass(hertz / 2);
    }

    /// <summary>A dying sine, traced by a point that spirals inwards: far cheaper than a sine for each sample.</summary>
    static void AddPartial(Signal signal, float hertz, float seconds, float gain)
    {
        int count = Signal.Count(seconds);
        Complex point = gain, turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / count), Math.Tau * hertz / Signal.Rate);
        foreach (ref float sample in signal.Samples.AsSpan(0, count))
            sample += (float)(point *= turn).Imaginary;
    }

    static float Oscillate(Wave wave, ref float phase, float hertz)
    {
        float step = hertz / Signal.Rate;
        phase += step;
        if (phase >= 1)
            phase -= 1;
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            _ => Saw(phase, step),
        };
    }

    /// <summary>The drop is rounded over two samples; a sharp one would fold back as out-of-tune whistles.</summary>
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
