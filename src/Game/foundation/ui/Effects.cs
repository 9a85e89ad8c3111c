namespace FerroWind.Game;

/// <summary>Switches effects, which play for as long as their objects are shown.</summary>
public static class Effects
{
    /// <summary>Plays them from the start, even if they are on show already.</summary>
    public static void Restart(params IEnumerable<SceneObject> effects)
    {
        Hide(effects);
        foreach (var effect in effects)
            effect.SetActive(true);
    }

    public static void Hide(params IEnumerable<SceneObject> effects)
    {
        foreach (var effect in effects)
            effect.SetActive(false);
    }
}
