using Engine.Assets;
using Engine.Core;

namespace Engine.Audio;

/// <summary>Named sounds of content: which clip, how loud, a pitch range for variety, looping.</summary>
public sealed class SoundBank : DataAsset
{
    public List<SoundBankEntry> entries = new();

    public SoundBankEntry? Find(string name)
    {
        foreach (var e in entries) if (e.name == name) return e;
        Debug.LogWarning($"Sound bank {id} has no sound named \"{name}\"");
        return null;
    }

    public AudioClip? GetClip(string name) => Find(name) is { } e ? AudioClip.Load(e.clip) : null;

    /// <summary>Puts the named sound on <paramref name="source"/> and plays it.</summary>
    public bool Play(string name, AudioSource source)
    {
        if (Find(name) is not { } e || AudioClip.Load(e.clip) is not { } clip) return false;
        source.Clip = clip;
        source.Volume = e.volume;
        source.Pitch = e.PickPitch();
        source.Loop = e.loop;
        source.Play();
        return source.IsPlaying;
    }

    /// <summary>Plays the named sound once over what <paramref name="source"/> plays (the source's pitch applies).</summary>
    public bool PlayOneShot(string name, AudioSource source, float volumeScale = 1f)
    {
        if (Find(name) is not { } e || AudioClip.Load(e.clip) is not { } clip) return false;
        source.PlayOneShot(clip, e.volume * volumeScale);
        return true;
    }
}

public sealed class SoundBankEntry
{
    public string name = "";
    /// <summary>Path under content/, for example "audio/click.wav".</summary>
    public string clip = "";
    public float volume = 1f;
    public float pitchMin = 1f;
    public float pitchMax = 1f;
    public bool loop;

    public float PickPitch() => pitchMax > pitchMin ? GameRandom.Range(pitchMin, pitchMax) : pitchMin;
}
