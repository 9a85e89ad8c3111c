namespace FerroWind.Game;

/// <summary>Readies a wave that was placed in a scene by hand: cuts its breakables and shows its parts.</summary>
public sealed class Level_AD : Component
{
    public SceneObject Wave = null!;

    protected override void OnCreate()
    {
        Wave.GetAllInChildren<Shatterable>(includeInactive: true).ForEach(piece => piece.PreSplitAtCentre());
        foreach (var part in Wave.Children)
            part.SetActive(true);
    }
}
