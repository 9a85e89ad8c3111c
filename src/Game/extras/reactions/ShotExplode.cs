namespace FerroWind.Game.Extras;

/// <summary>An object that a hit swaps for its explosion.</summary>
public sealed class ShotExplode : StandingReaction
{
    public SceneObject? obj;
    public SceneObject BreakParticles = null!;

    /// <summary>What is hidden when the explosion is over, and how many seconds that takes.</summary>
    public SceneObject DesObj = null!;

    public float DesTime;

    public override void StartOperation(Data data)
    {
        obj?.SetActive(false);
        BreakParticles.SetActive(true);
        ParentArrow(data);
        Tween.Delay(this, DesTime).Then(() =>
        {
            Unregister();
            DesObj.SetActive(false);
        });
    }
}
