namespace FerroWind.Content;

/// <summary>
/// Where every shot goes: from the player's eye through the centre of the screen. Targets stand on this line and barriers move
/// across it. The player stands on the ground at x = 0 and looks along z.
/// </summary>
public static class LineOfFire
{
    public const float EyeHeight = 2.2f, PitchDegrees = 5;

    /// <summary>From the player to the origin of the open wave's chunk, where its target stands.</summary>
    public const float WaveDistance = 6;

    /// <summary>The line, in the space of the open wave's chunk.</summary>
    public static readonly Ray InChunk = new(
        new Vector3(0, EyeHeight, -WaveDistance), Vector3.Transform(Vector3.UnitZ, Rotations.Euler(PitchDegrees, 0, 0)));

    /// <summary>
    /// The line's height at a depth in the chunk: 0 is the target, and barriers stand before it, at negative depths.
    /// </summary>
    public static float HeightAt(float z) => InChunk.At((z + WaveDistance) / InChunk.Direction.Z).Y;
}
