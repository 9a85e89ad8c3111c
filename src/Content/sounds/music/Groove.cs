namespace FerroWind.Content;

/// <summary>What the band repeats in every bar under the melody, as <see cref="Sequencer"/> patterns.</summary>
sealed record Groove(
    (Instrument Voice, string Degrees) Bass,
    (Instrument Voice, string Degrees) Harmony,
    (Instrument Voice, string Degrees) Arpeggio,
    string Kick,
    string Snare,
    string Hat);
