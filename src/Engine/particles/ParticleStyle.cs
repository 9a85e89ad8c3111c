namespace FerroWind.Engine;

/// <summary>A value drawn anew for each particle. A single number converts to one that never varies.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Dice.Cosmetic.Range(Min, Max);
}

/// <summary>
/// What an emitter makes. Lengths are in its object's units: screen units under a canvas, world units elsewhere.
/// </summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>How many come at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long the stream lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 1;
    public Between Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The size at the end of a life, as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from <see cref="Direction"/> a particle may set off, in degrees: 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second, compounding.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.35f;

    public bool Glows { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on, as a trail does.</summary>
    public bool LeftBehind { get; init; }

    public bool InRealTime { get; init; }
}
