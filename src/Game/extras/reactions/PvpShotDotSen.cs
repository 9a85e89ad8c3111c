namespace FerroWind.Game.Extras;

public sealed record ScoreGameObj(int Score, SceneObject Tran);

/// <summary>
/// Registers a target board's score dots: the objects under <see cref="ShotDot"/> that are named with their scores.
/// </summary>
public sealed class PvpShotDotSen : Component
{
    public SceneObject? ShotDot;

    protected override void OnCreate()
    {
        foreach (var dot in ShotDot?.Tree() ?? [])
            if (dot.Name != ShotDot!.Name && int.TryParse(dot.Name, CultureInfo.InvariantCulture, out int score))
                LevelManangr._instance().AddShotDot(new ScoreGameObj(score, dot));
    }
}
