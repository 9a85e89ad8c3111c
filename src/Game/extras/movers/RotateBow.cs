namespace FerroWind.Game.Extras;

/// <summary>Turns a showpiece. Its up vector is read as a local axis, so a tilted one tumbles.</summary>
public sealed class RotateBow : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 30;

    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Rotations.Around(Object.Up, speed * Clock.Delta));
}
