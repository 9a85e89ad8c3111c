namespace FerroWind.Game;

/// <summary>Plays one of its sounds whenever its effect is shown.</summary>
public sealed class ImpactScript : Component
{
    public SoundClip[] impactSounds = [];

    /// <summary>It must come before this component on the object, so that it is awake first.</summary>
    public SoundSource audioSource = null!;

    protected override void OnEnable()
    {
        if (impactSounds.Length == 0 || Save.MuteEffect)
            return;
        audioSource.Clip = Dice.Cosmetic.Pick(impactSounds);
        audioSource.Play();
    }
}
