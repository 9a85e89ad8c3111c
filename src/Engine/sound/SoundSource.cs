namespace FerroWind.Engine;

/// <summary>Plays one clip at a time, for as long as its object is active.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public float Pitch = 1;
    public bool Loops;

    Voice? voice;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>The clip that was last played and not stopped.</summary>
    public SoundClip? Playing => voice?.Clip;

    /// <summary>Plays the clip from its start, cutting off whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        voice = new Voice(Clip, Volume, Pitch, Loops);
        Runtime.Current.Setup.Mixer?.Play(voice);
        Runtime.Current.Setup.OnSound?.Invoke(Clip);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
