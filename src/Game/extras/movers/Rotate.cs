/*
 * Adds to one of three Euler angles, read once at the start, and writes them back each frame, so
 * turns made elsewhere are overwritten.
 */
namespace FerroWind.Game.Extras;

public enum AsixRotate { x, y, z }

/// <summary>Turns steadily about a world axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    public Vector3 angle;
    public AsixRotate rotAsix = AsixRotate.y;

    protected override void OnStart() => angle = Object.Euler;

    protected override void OnFrame()
    {
        // The enum's number is the index into the vector: x 0, y 1, z 2.
        if (rotAsix is >= AsixRotate.x and <= AsixRotate.z)
            angle[(int)rotAsix] += DegreesPerSecond * Clock.Delta;
        Object.Euler = angle;
    }
}
