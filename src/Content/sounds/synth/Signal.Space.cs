namespace FerroWind.Content;

// Echoes and reverberation do not lengthen a signal: leave room at its end for them to ring out.
sealed partial class Signal
{
    // In samples. They are prime, so their repeats do not pile up into a pitch.
    static readonly int[] WallDelays = [1109, 1277, 1423, 1559, 1699, 1861];
    static readonly int[] ScatterDelays = [223, 557];

    /// <summary>Repeats the sound, each time quieter and duller.</summary>
    public Signal Echo(float delay, float feedback)
    {
        float dulled = 0;
        for (int lag = Count(delay), i = lag; i < Samples.Length; i++)
        {
            dulled += (Samples[i - lag] - dulled) * 0.35f + Trickle;
            Samples[i] += dulled * feedback;
        }
        return this;
    }

    /// <summary>Puts the sound in a room that takes <paramref name="ring"/> seconds to fall silent.</summary>
    public Signal Reverb(float ring, float wet)
    {
        var walls = Array.ConvertAll(WallDelays, delay => new Reflector(delay, MathF.Pow(0.001f, delay / (ring * Rate))));
        var scatterers = Array.ConvertAll(ScatterDelays, delay => new Reflector(delay, 0.5f));
        foreach (ref float sample in Samples.AsSpan())
        {
            float room = 0;
            foreach (ref var wall in walls.AsSpan())
                room += wall.Bounce(sample + Trickle);
            foreach (ref var scatterer in scatterers.AsSpan())
                room = scatterer.Scatter(room);
            sample += room * wet / 3;
        }
        return this;
    }

    /// <summary>A delay line that feeds back into itself.</summary>
    struct Reflector(int delay, float feedback)
    {
        readonly float[] line = new float[delay];
        int position;
        float dulled;

        public float Bounce(float input)
        {
            dulled += (line[position] - dulled) * 0.6f;
            Push(input + dulled * feedback);
            return dulled;
        }

        /// <summary>Smears the sound in time without colouring it.</summary>
        public float Scatter(float input)
        {
            float output = line[position] - input * feedback;
            Push(input + output * feedback);
            return output;
        }

        void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length)
                position = 0;
        }
    }
}
