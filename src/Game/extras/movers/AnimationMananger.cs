namespace FerroWind.Game.Extras;

/// <summary>Starts, on every animator below it, the clip that is named after the animator's object.</summary>
public sealed class AnimationMananger : Component
{
    public Animator[] animations = [];

    public void StartAni()
    {
        foreach (var animator in animations)
            if (animator.Current?.Name != animator.Object.Name)
                animator.Play(animator.Object.Name);
    }

    protected override void OnStart() => animations = [.. this.GetAllInChildren<Animator>()];
}
