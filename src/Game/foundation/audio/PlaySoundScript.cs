namespace FerroWind.Game;

/// <summary>
/// A sound for an animation clip's <see cref="AnimationClip.OnEnter"/>, played on the animated object's own source.
/// </summary>
public sealed record PlaySoundScript(SoundClip soundClip)
{
    public void OnStateEnter(SceneObject animated)
    {
        if (Save.MuteEffect || animated.Get<SoundSource>() is not { } source)
            return;
        source.Clip = soundClip;
        source.Play();
    }
}
