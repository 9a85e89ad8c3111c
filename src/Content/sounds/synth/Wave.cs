namespace FerroWind.Content;

/// <summary>An oscillator's shape, from the softest to the brightest.</summary>
enum Wave { Sine, Triangle, Square, Saw }
