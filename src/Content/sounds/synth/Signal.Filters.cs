namespace FerroWind.Content;

// Given a second frequency, a filter sweeps to it over the length of the signal.
sealed partial class Signal
{
    const float FlatResonance = 0.7f;
    const int SamplesPerRetune = 16;

    /// <summary>Fed into feedback loops, so that they never decay into denormal numbers, which are very slow.</summary>
    const float Trickle = 1e-18f;

    enum Pass { Low, Band, High }

    public Signal LowPass(float hertz, float? to = null, float resonance = FlatResonance) =>
        Filter(Pass.Low, hertz, to ?? hertz, resonance);

    public Signal BandPass(float hertz, float? to = null, float resonance = 1.5f) =>
        Filter(Pass.Band, hertz, to ?? hertz, resonance);

    public Signal HighPass(float hertz) => Filter(Pass.High, hertz, hertz, FlatResonance);

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    Signal Filter(Pass pass, float from, float to, float resonance)
    {
        float damping = 1 / resonance, bandState = 0, lowState = 0, tuning = 0, scale = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i == 0 || (from != to && i % SamplesPerRetune == 0))
            {
                float hertz = from * MathF.Pow(to / from, (float)i / Samples.Length);
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz / Rate, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            float high = (Samples[i] + Trickle - (damping + tuning) * bandState - lowState) * scale;
            float band = tuning * high + bandState, low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            Samples[i] = pass switch { Pass.Low => low, Pass.Band => band, _ => high };
        }
        return this;
    }
}
