namespace FerroWind.Game;

/// <summary>The show that a super gun puts on for its one shot.</summary>
public sealed class SuperGun : Component
{
    public Animator animator = null!;
    public SoundClip fireClip = null!;

    /// <summary>Hidden until the shot.</summary>
    public SceneObject blast = null!;

    public void Fire(SoundSource voice)
    {
        animator.SetTrigger(GunsBasic.FireTrigger);
        blast.SetActive(true);
        voice.Clip = fireClip;
        if (!Save.MuteEffect)
            voice.Play();
    }
}
