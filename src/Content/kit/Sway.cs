namespace FerroWind.Content;

/// <summary>
/// Decoration: bobs, rocks or breathes around the place where its object starts. Nothing else may move that object.
/// </summary>
public sealed class Sway : Component
{
    public Vector3 Shift, Degrees;

    /// <summary>How much it grows and shrinks, as a share of its size.</summary>
    public float Swell;

    public float Seconds = 2, Phase;

    Vector3 position, euler, scale;

    protected override void OnStart() => (position, euler, scale) = (Object.LocalPosition, Object.LocalEuler, Object.LocalScale);

    protected override void OnFrame()
    {
        float wave = (float)Math.Sin((Clock.RealTime / Seconds + Phase) * Math.Tau);
        if (Shift != default)
            Object.LocalPosition = position + Shift * wave;
        if (Degrees != default)
            Object.LocalEuler = euler + Degrees * wave;
        if (Swell != 0)
            Object.LocalScale = scale * (1 + Swell * wave);
    }
}
