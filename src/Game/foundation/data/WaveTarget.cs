namespace FerroWind.Game;

/// <summary>Turns a gun's speed and power into its fire interval and damage.</summary>
public sealed class WaveTarget
{
    /// <summary>The slowest and the fastest fire interval, in seconds.</summary>
    public float lowInternal, fastInternal;

    /// <summary>Damage for each point of power.</summary>
    public float atkRate;

    /// <summary>The power that fills a gun card's bar.</summary>
    public int maxPower;
}
