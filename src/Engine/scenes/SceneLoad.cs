namespace FerroWind.Engine;

/// <summary>A scene on its way. It replaces the loaded scenes at the end of the first frame in which that is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which only the switch itself is left.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene, bool additive) => (Scene, Additive) = (scene, additive);

    public bool AllowActivation { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal Scene Scene { get; }
    internal bool Additive { get; }
}
