using Engine.Assets;
using Engine.Audio;
using Engine.Core;

namespace Game.Foundation;

/// <summary>The music clips of one context, played in random order.</summary>
public class SoundWaveBankSO : DataAsset
{
    [Required]
    public SoundWaveContextSO? context;
    /// <summary>The clips, by their path under content/ (for example "audio/music_city.wav").</summary>
    [NotEmpty]
    public List<string> sounds = new();

    public SoundWaveContextSO? GetContext() => context;

    /// <summary>The clips that load; a missing or broken file is logged once and left out.</summary>
    public List<AudioClip> GetAllClips()
    {
        var clips = new List<AudioClip>(sounds.Count);
        foreach (var path in sounds)
            if (AudioClip.Load(path) is { } clip) clips.Add(clip);
        return clips;
    }

    public AudioClip? GetRandomClip()
    {
        var clips = GetAllClips();
        return clips.Count == 0 ? null : clips[GameRandom.Range(0, clips.Count)];
    }

    public override void OnLoaded()
    {
        if (context == null) Debug.LogWarning($"Sound bank {id} has no context; no music plays it");
    }
}
