namespace FerroWind.Content;

/// <summary>Decoration: holds back the emitters under it for a moment, each time that they are shown.</summary>
sealed class PlayLater : Component
{
    public float Seconds;

    protected override void OnEnable()
    {
        this.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.PlaysOnEnable = false);
        this.After(Seconds, () => ParticleEmitter.PlayAll(this));
    }
}
