using Engine.Audio;
using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// The sound player's sources: music sources taken in turn so one fades in while the last fades out, and a
/// pool of effect sources that grows only when every one is busy.
/// </summary>
public class SoundWaveAudioSource : Component
{
    /// <summary>Made when the scene gives none: cross-fading needs two.</summary>
    const int DefaultMusicSources = 2;

    public List<AudioSource?> musicFaderAudioSources = new();
    public Transform? sfxAudioSourcesContainer;
    public List<AudioSource?> sfxAudioSources = new();
    public int previousFaderIndex;
    public int musicFaderIndex = 1;

    public IReadOnlyList<AudioSource?> MusicSources
    {
        get
        {
            EnsureMusicSources();
            return musicFaderAudioSources;
        }
    }

    public AudioSource? GetCurrentMusicFaderAudioSource() => MusicSourceAt(musicFaderIndex);

    public AudioSource? GetPreviousMusicFaderAudioSource() => MusicSourceAt(previousFaderIndex);

    public int GetCurrentFaderIndex() => musicFaderIndex;

    public int GetPreviousFaderIndex() => previousFaderIndex;

    public void SwapMusicFader()
    {
        int count = MusicSources.Count;
        previousFaderIndex = musicFaderIndex;
        musicFaderIndex = count == 0 ? 0 : (musicFaderIndex + 1) % count;
    }

    /// <summary>The first idle effect source, or a new one when all are playing.</summary>
    public AudioSource GetSFXAudioSource()
    {
        foreach (var source in sfxAudioSources)
            if (source != null && !source.IsDestroyed && !source.IsPlaying) return source;
        if (sfxAudioSourcesContainer == null || sfxAudioSourcesContainer.GameObject.IsDestroyed)
            sfxAudioSourcesContainer = GameObject.Child("SFXSources").Transform;
        var template = SoundWave.CurrentConfig?.GetSFXAudioSourceTemplate();
        AudioSource created;
        if (template != null) created = Instantiate(template, sfxAudioSourcesContainer);
        else
        {
            created = sfxAudioSourcesContainer.GameObject.Child($"SFXSource{sfxAudioSources.Count}").AddComponent<AudioSource>();
            created.PlayOnAwake = false;
        }
        sfxAudioSources.Add(created);
        return created;
    }

    AudioSource? MusicSourceAt(int index)
    {
        var sources = MusicSources;
        if (index < 0 || index >= sources.Count) return null;
        var source = sources[index];
        return source != null && !source.IsDestroyed ? source : null;
    }

    void EnsureMusicSources()
    {
        if (musicFaderAudioSources.Count > 0) return;
        for (int i = 0; i < DefaultMusicSources; i++)
        {
            var source = GameObject.Child($"MusicFader{i}").AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            source.Loop = false;
            musicFaderAudioSources.Add(source);
        }
    }
}
