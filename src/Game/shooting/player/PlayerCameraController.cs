namespace FerroWind.Game.PlayerSpace;

/// <summary>Shakes the camera, through its animator.</summary>
public sealed class PlayerCameraController : Component
{
    public const string SkillShake = "IntactShake", ShakeProgress = "NormalizedTime";

    /// <summary>The field of view whenever nothing narrows it.</summary>
    public const float NormalView = 60;

    /// <summary>A shot's shake plays this share of the clip, from a random place up to the latest start.</summary>
    const float ShareOfClip = 0.1f, LatestStart = 0.3f;

    public Animator animator = null!;
    public Camera Camera = null!;

    public void AffectedBySkill() => animator.Play(SkillShake);

    public void AffectedByFire(float duration) => RestartRoutine(nameof(CameraShake), CameraShake(duration));

    public Tween TweenView(float degrees, float seconds) =>
        Tween.To(Camera, () => Camera.FieldOfView, view => Camera.FieldOfView = view, degrees, seconds).InRealTime();

    IEnumerator<Wait> CameraShake(float duration)
    {
        float start = Dice.Cosmetic.Range(0, LatestStart);
        for (float timer = 0; timer < duration; timer += Clock.Delta)
        {
            animator.SetFloat(ShakeProgress, start + ShareOfClip * timer / duration);
            yield return Wait.Frame;
        }
        animator.SetFloat(ShakeProgress, 0);
    }
}
