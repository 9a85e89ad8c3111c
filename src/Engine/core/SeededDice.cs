namespace FerroWind.Engine;

/// <summary>A repeatable stream of random numbers, for content that must come out the same every time.</summary>
public sealed class SeededDice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 Direction()
    {
        float y = Range(-1f, 1f), turn = Range(0f, MathF.Tau), ring = MathF.Sqrt(1 - y * y);
        return new Vector3(ring * MathF.Cos(turn), y, ring * MathF.Sin(turn));
    }
}
