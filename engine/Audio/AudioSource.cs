using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays a clip, looping or once, and any number of overlapping one-shots. Playback keeps going while the
/// game's time scale is 0 (it runs on unscaled time) and stops when the source is disabled or destroyed.
/// </summary>
public class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool Mute;
    public bool PlayOnAwake = true;
    /// <summary>Kept for content; sound is not positioned in space.</summary>
    public float SpatialBlend;
    public AudioMixerGroup? OutputGroup;

    [NonSaved] AudioVoice? _main;
    [NonSaved] List<AudioVoice> _oneShots = new();
    [NonSaved] bool _paused;

    /// <summary>The main clip or a one-shot is sounding (paused ones do not count).</summary>
    public bool IsPlaying => !_paused && (_main != null || _oneShots.Count > 0);
    /// <summary>Seconds into the main clip.</summary>
    public float Time => _main?.Time ?? 0f;

    static AudioSystem System => Runtime.Current.GetService<AudioSystem>();

    protected override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Plays the clip from its start (a playing one restarts); one-shots go on.</summary>
    public void Play()
    {
        if (!CanPlay(Clip, "Play")) return;
        if (_main != null) System.Stop(_main);
        _paused = false;
        foreach (var v in _oneShots) System.SetPaused(v, false);
        _main = System.Start(this, Clip!, 1f, false);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever this source already plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip, "PlayOneShot")) return;
        var v = System.Start(this, clip!, volumeScale, true);
        if (v == null) return;
        _oneShots.Add(v);
        if (_paused) System.SetPaused(v, true);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        _paused = false;
        if (!Runtime.HasCurrent) return;
        var sys = Runtime.Current.FindService<AudioSystem>();
        if (sys == null) { _main = null; _oneShots.Clear(); return; }
        if (_main != null) sys.Stop(_main);
        foreach (var v in _oneShots) sys.Stop(v);
        _main = null;
        _oneShots.Clear();
    }

    public void Pause()
    {
        if (_paused || (_main == null && _oneShots.Count == 0)) return;
        _paused = true;
        if (_main != null) System.SetPaused(_main, true);
        foreach (var v in _oneShots) System.SetPaused(v, true);
    }

    public void UnPause()
    {
        if (!_paused) return;
        _paused = false;
        if (_main != null) System.SetPaused(_main, false);
        foreach (var v in _oneShots) System.SetPaused(v, false);
    }

    internal void ForgetVoice(AudioVoice v)
    {
        if (_main == v) _main = null;
        else _oneShots.Remove(v);
        if (_main == null && _oneShots.Count == 0) _paused = false;
    }

    bool CanPlay(AudioClip? clip, string what)
    {
        if (clip == null)
        {
            Debug.LogWarning($"{what} on the audio source of {GameObject.Name}: no clip");
            return false;
        }
        if (!IsActiveAndEnabled)
        {
            Debug.LogWarning($"{what} on the audio source of {GameObject.Name}: the source is disabled");
            return false;
        }
        return true;
    }
}
