namespace FerroWind.Game.Extras;

/// <summary>What a sample gun's clips call as they play.</summary>
public sealed class Gun : Component
{
    /// <summary>In the world: the sample rig stands at its origin.</summary>
    static readonly Vector3 shellPlace = new(0, 0, 0.18f);

    public SoundClip? takeOut, pullPlug, unload, load, ready;
    public Template shell = null!;

    public void TakeOut() => Play(takeOut);

    public void PullPlug() => Play(pullPlug);

    public void Unload() => Play(unload);

    public void Load() => Play(load);

    public void Ready()
    {
        Scenes.Find<GunBehaviour>()!.isZoomed = true;
        Play(ready);
    }

    public void ThrowShell() => shell.Spawn(Object).Position = shellPlace;

    void Play(SoundClip? clip) => this.Require<SoundSource>().Set(it => it.Clip = clip).Play();
}
