/*
 * Plays clips on voices numbered by the caller. Play turns a clip into a Voice, either its own
 * music stream or a slot in the ClipSounds shared by clips with the same path, and the other calls
 * look that Voice up by number, ignoring numbers they don't know. Update must run every frame,
 * since it refills streams and restarts looping short sounds. If no device opens, playback calls
 * go to a SilentAudioDevice instead. Voices hold native streams and slots until Stop, a new Play
 * on the same number or Dispose releases them.
 */
using Engine.Audio;
using Engine.Core;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Sound through Raylib. Long clips (music) stream from their file, refilled every frame; short ones are loaded
/// whole and overlapping plays of one clip use aliases of its samples. Without a sound device it stays silent.
/// Main thread only, like the window.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>Clips longer than this stream instead of loading whole.</summary>
    public const float StreamAboveSeconds = 5f;
    const int MaxPlaysPerClip = 16;

    /// <summary>
    /// Sounds and Busy run in parallel: index i in both is one slot, so they must grow together.
    /// </summary>
    sealed class ClipSounds
    {
        public readonly List<Sound> Sounds = new(); // [0] owns the samples, the rest are aliases
        public readonly List<bool> Busy = new();
    }

    /// <summary>
    /// Owner and SoundIndex are set only for short clips and Music only for streams, so check
    /// IsMusic before reading Sound, which dereferences Owner.
    /// </summary>
    sealed class Voice
    {
        public required AudioClip Clip;
        public ClipSounds? Owner;
        public int SoundIndex;
        public Music Music;
        public bool IsMusic;
        public bool Loop;
        public bool Paused;
        public Sound Sound => Owner!.Sounds[SoundIndex];
    }

    /// <summary>
    /// Non-null only when no device opened; its presence is what switches the playback calls over.
    /// </summary>
    readonly SilentAudioDevice? _silent;
    readonly Dictionary<string, ClipSounds> _clips = new(StringComparer.Ordinal);
    readonly Dictionary<int, Voice> _voices = new();
    /// <summary>
    /// Paths that failed once. Entries are never removed, so a refused file is not tried again
    /// during this device's life.
    /// </summary>
    readonly HashSet<string> _refused = new(StringComparer.Ordinal);
    bool _disposed;

    public RaylibAudioDevice()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Debug.LogWarning("No sound device: the game plays silently");
            _silent = new SilentAudioDevice();
        }
    }

    public bool IsReady => _silent == null && !_disposed;

    public bool Load(AudioClip clip)
    {
        if (_silent != null) return _silent.Load(clip);
        if (_disposed || clip.FilePath == null) return false;
        if (_refused.Contains(clip.FilePath)) return false;
        if (IsLong(clip))
        {
            // Only existence is checked here; whether the file opens as a stream is found out in
            // Play, which opens a new one each time.
            if (File.Exists(clip.FilePath)) return true;
            Refuse(clip, "the file is missing");
            return false;
        }
        return SoundsOf(clip) != null;
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        if (_silent != null) { _silent.Play(voice, clip, volume, pitch, loop); return; }
        if (_disposed) return;
        // Stopping first releases the voice's old stream or slot, so replaying a short clip on one
        // voice can reuse its slot. The voice stays empty if the new clip then fails to load.
        Stop(voice);
        if (clip.FilePath == null || !Load(clip)) return;
        Voice v;
        if (IsLong(clip))
        {
            var music = Raylib.LoadMusicStream(clip.FilePath);
            if (!Raylib.IsMusicValid(music))
            {
                Refuse(clip, "it could not be opened as a stream");
                return;
            }
            // Set before the struct is copied into the Voice and played.
            music.Looping = loop;
            v = new Voice { Clip = clip, Music = music, IsMusic = true, Loop = loop };
            Raylib.SetMusicVolume(music, volume);
            Raylib.SetMusicPitch(music, pitch);
            Raylib.PlayMusicStream(music);
        }
        else
        {
            // Not null here: Load has just succeeded through SoundsOf, so this is a cache hit.
            var owner = SoundsOf(clip)!;
            int index = FreeSound(owner);
            v = new Voice { Clip = clip, Owner = owner, SoundIndex = index, Loop = loop };
            var sound = v.Sound;
            Raylib.SetSoundVolume(sound, volume);
            Raylib.SetSoundPitch(sound, pitch);
            Raylib.PlaySound(sound);
        }
        _voices[voice] = v;
    }

    public void Stop(int voice)
    {
        if (_silent != null) { _silent.Stop(voice); return; }
        if (!_voices.Remove(voice, out var v)) return;
        if (v.IsMusic)
        {
            Raylib.StopMusicStream(v.Music);
            Raylib.UnloadMusicStream(v.Music);
        }
        else
        {
            Raylib.StopSound(v.Sound);
            // Busy is cleared nowhere else, so a sound that ends by itself keeps its slot until
            // its voice is stopped or replayed.
            v.Owner!.Busy[v.SoundIndex] = false;
        }
    }

    public void Pause(int voice)
    {
        if (_silent != null) { _silent.Pause(voice); return; }
        if (!_voices.TryGetValue(voice, out var v) || v.Paused) return;
        v.Paused = true;
        if (v.IsMusic) Raylib.PauseMusicStream(v.Music);
        else Raylib.PauseSound(v.Sound);
    }

    public void Resume(int voice)
    {
        if (_silent != null) { _silent.Resume(voice); return; }
        if (!_voices.TryGetValue(voice, out var v) || !v.Paused) return;
        v.Paused = false;
        if (v.IsMusic) Raylib.ResumeMusicStream(v.Music);
        else Raylib.ResumeSound(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (_silent != null) { _silent.SetVolume(voice, volume); return; }
        if (!_voices.TryGetValue(voice, out var v)) return;
        if (v.IsMusic) Raylib.SetMusicVolume(v.Music, volume);
        else Raylib.SetSoundVolume(v.Sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_silent != null) { _silent.SetPitch(voice, pitch); return; }
        if (!_voices.TryGetValue(voice, out var v)) return;
        if (v.IsMusic) Raylib.SetMusicPitch(v.Music, pitch);
        else Raylib.SetSoundPitch(v.Sound, pitch);
    }

    public bool IsPlaying(int voice)
    {
        if (_silent != null) return _silent.IsPlaying(voice);
        if (!_voices.TryGetValue(voice, out var v) || v.Paused) return false;
        return v.IsMusic ? Raylib.IsMusicStreamPlaying(v.Music) : Raylib.IsSoundPlaying(v.Sound);
    }

    public void Update(float deltaSeconds)
    {
        if (_silent != null) { _silent.Update(deltaSeconds); return; }
        foreach (var v in _voices.Values)
        {
            // A paused sound doesn't count as playing, so without this skip a paused looping one
            // would be started again.
            if (v.Paused) continue;
            if (v.IsMusic) Raylib.UpdateMusicStream(v.Music);
            else if (v.Loop && !Raylib.IsSoundPlaying(v.Sound)) Raylib.PlaySound(v.Sound); // loaded sounds do not loop by themselves
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_silent != null) return;
        // Iterates over a copy of the keys because Stop removes from _voices.
        foreach (var id in _voices.Keys.ToArray()) Stop(id);
        foreach (var c in _clips.Values)
        {
            // Aliases share the samples of slot 0, so they go first, and the device closes only
            // after all sounds are unloaded.
            for (int i = c.Sounds.Count - 1; i >= 1; i--) Raylib.UnloadSoundAlias(c.Sounds[i]);
            if (c.Sounds.Count > 0) Raylib.UnloadSound(c.Sounds[0]);
        }
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// Strictly longer: a clip of exactly 5 seconds is loaded whole.
    /// </summary>
    static bool IsLong(AudioClip clip) => clip.Length > StreamAboveSeconds;

    ClipSounds? SoundsOf(AudioClip clip)
    {
        var path = clip.FilePath!;
        if (_clips.TryGetValue(path, out var c)) return c;
        var sound = Raylib.LoadSound(path);
        if (!Raylib.IsSoundValid(sound))
        {
            Refuse(clip, "its samples could not be loaded");
            return null;
        }
        c = new ClipSounds();
        c.Sounds.Add(sound);
        c.Busy.Add(false);
        _clips[path] = c;
        return c;
    }

    /// <summary>
    /// Takes the first free slot or adds an alias. With slot 0 busy and no others, the next play
    /// gets a new alias at index 1; the limit of 16 counts slot 0, so there are at most 15 aliases.
    /// </summary>
    static int FreeSound(ClipSounds c)
    {
        for (int i = 0; i < c.Sounds.Count; i++)
        {
            if (c.Busy[i]) continue;
            c.Busy[i] = true;
            return i;
        }
        if (c.Sounds.Count >= MaxPlaysPerClip) return 0; // so many at once: restart the first rather than stack more
        c.Sounds.Add(Raylib.LoadSoundAlias(c.Sounds[0]));
        c.Busy.Add(true);
        return c.Sounds.Count - 1;
    }

    /// <summary>
    /// Add returns false for a path already present, so each file is logged once.
    /// </summary>
    void Refuse(AudioClip clip, string why)
    {
        if (clip.FilePath != null && _refused.Add(clip.FilePath))
            Debug.LogError($"Sound {clip.FilePath} plays silently: {why}");
    }
}
