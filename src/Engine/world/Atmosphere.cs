namespace FerroWind.Engine;

/// <summary>A scene's sky, sun, ambient light and fog. Shadows fall on the ground at y = 0.</summary>
public sealed class Atmosphere : Component
{
    public Color SkyTop = Color.Hex(0x1F8BF0);

    /// <summary>The sky at the horizon, and the fog.</summary>
    public Color Horizon = Color.Hex(0xD4F5FF);

    /// <summary>Multiplies the sky and the fog.</summary>
    public Color SkyTint = Color.White;

    /// <summary>White is full day; black leaves the scene dim, not dark.</summary>
    public Color Ambient = Color.White;

    public Vector3 TowardsSun = Vector3.Normalize(new Vector3(0.42f, 0.78f, -0.46f));
    public float FogStart = 14, FogEnd = 75;

    /// <summary>How much of the fog's colour the farthest things take.</summary>
    public float FogDensity = 0.75f;

    public static Atmosphere? Current => Running<Atmosphere>.All is [.., var last] ? last : null;

    protected override void OnEnable() => Running<Atmosphere>.All.Add(this);

    protected override void OnDisable() => Running<Atmosphere>.All.Remove(this);
}
