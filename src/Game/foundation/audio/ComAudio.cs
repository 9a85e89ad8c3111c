/*
 * Plays effects and music, with the mute switch and volumes read from the save. PlaySound leases a
 * source from ObjectPool, ChangeBgm keeps one source for the music, and both get their clips
 * through the cache in SetDic. A volume is set when a sound starts, so running music follows a
 * changed setting only after AddBGM or ChangeBgm.
 */
namespace FerroWind.Game;

/// <summary>Plays the effects, each on a pooled source, and the music. The one switch <c>MuteEffect</c> silences both.</summary>
public sealed class ComAudio : MonoSingleton<ComAudio>
{
    const float EffectLeaseSeconds = 10;

    readonly Dictionary<AudioType, SoundClip?> clipDic = [];
    Template effectClip = null!;

    /// <summary>None until the first call for music.</summary>
    public SoundSource? bgm { get; private set; }

    public void PlaySound(AudioType type)
    {
        if (Save.MuteEffect)
            return;
        // The type's name is the pool key, so while one effect is within its ten seconds, the next
        // of that type takes another source.
        var source =
            ObjectPool.Instance.CreateObject(type.ToString(), effectClip, Object, EffectLeaseSeconds).Require<SoundSource>();
        source.SetActive(true);
        (source.Pitch, source.Clip, source.Volume) = (1, SetDic(type), Save.EffectVolume);
        source.Play();
    }

    public void ChangeBgm(AudioType type, bool loop)
    {
        bgm ??= this.GetOrAdd<SoundSource>();
        if (Save.MuteEffect)
        {
            bgm.Stop();
            return;
        }
        (bgm.Clip, bgm.Volume, bgm.Loops) = (type == AudioType.NullBGM ? null : SetDic(type), Save.BgmVolume, loop);
        bgm.Play();
    }

    /// <summary>The player's sound switch. The music starts again from its beginning.</summary>
    public void SwitchSound(bool isOn, AudioType music)
    {
        // Set first, since ChangeBgm reads it to choose between stopping and playing.
        Save.MuteEffect = !isOn;
        if (isOn)
            AddBGM();
        else
            ReduceBGM();
        ChangeBgm(music, loop: true);
    }

    public void ReduceBGM() => bgm?.Volume = 0;

    public void AddBGM() => bgm?.Volume = Save.BgmVolume;

    /// <summary>
    /// A null result is cached too, so a missing clip is searched for only once.
    /// </summary>
    public SoundClip? SetDic(AudioType type) =>
        clipDic.TryGetValue(type, out var clip) ? clip : clipDic[type] = Assets.Find<SoundClip>(GetConst.AUDIO_DIRECTORY + type);

    protected override void OnCreate()
    {
        base.OnCreate();
        effectClip = Assets.Load<Template>(GetConst.PREFAB_DIRECTORY_SOUND + "EffectClip");
    }
}
