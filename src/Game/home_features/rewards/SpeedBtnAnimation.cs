/*
 * Plays the needle's sweep as one tween sequence whose last step calls OnStart again, so it
 * repeats without a frame handler, while OpenBuffLight switches the optional particles
 * independently of it.
 */
namespace FerroWind.Game;

/// <summary>Revs the needle of a speed gauge, over and over.</summary>
public sealed class SpeedBtnAnimation : Component
{
    public SceneObject zhizhenRect = null!;
    public SceneObject? buffParticle;

    public void OpenBuffLight(bool open) => buffParticle?.SetActive(open);

    protected override void OnStart() => Tween.Sequence(this)
        .Append(TurnTo(-88, 0.3f))
        .Append(TurnTo(-75, 0.1f).Looped(10))
        .Wait(1)
        .Append(TurnTo(85, 1))
        .Wait(1)
        .Then(OnStart);

    Tween TurnTo(float degrees, float seconds) => zhizhenRect.TweenLocalEuler(new Vector3(0, 0, degrees), seconds);
}
