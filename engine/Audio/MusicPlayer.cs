using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Music on two sources so a new track cross-fades from the current one. Fades run on unscaled time,
/// so a paused game still fades.
/// </summary>
public class MusicPlayer : Component
{
    public float Volume = 1f;
    public bool Loop = true;
    public AudioMixerGroup? OutputGroup;

    // Plain fields: a copy of the object gets its own two sources in their place.
    AudioSource? _sourceA;
    AudioSource? _sourceB;
    [NonSaved] AudioSource? _current;
    [NonSaved] AudioSource? _fadingOut;
    [NonSaved] float _fadeOutFrom;
    [NonSaved] float _fadeElapsed;
    [NonSaved] float _fadeDuration;

    public AudioSource? Current => _current;
    public AudioClip? CurrentClip => _current?.Clip;
    public bool IsPlaying => _current != null && _current.IsPlaying;
    public bool IsFading => _fadeDuration > 0f;

    protected override void Awake() => EnsureSources();

    /// <summary>Plays <paramref name="clip"/>, fading it in while the current track fades out; the same track playing already goes on.</summary>
    public void Play(AudioClip? clip, float fadeSeconds = 1f)
    {
        if (clip == null)
        {
            Debug.LogWarning($"Music player on {GameObject.Name}: no clip to play");
            return;
        }
        EnsureSources();
        if (_current != null && _current.Clip == clip && _current.IsPlaying) return;

        var next = _current == _sourceA ? _sourceB! : _sourceA!;
        if (_fadingOut != null && _fadingOut != _current) _fadingOut.Stop();
        _fadingOut = _current;
        _fadeOutFrom = _current?.Volume ?? 0f;

        next.Clip = clip;
        next.Loop = Loop;
        next.OutputGroup = OutputGroup;
        next.Volume = fadeSeconds > 0f ? 0f : Volume;
        next.Play();
        _current = next;
        StartFade(fadeSeconds);
    }

    /// <summary>Fades the current track out and stops it.</summary>
    public void Stop(float fadeSeconds = 1f)
    {
        if (_current == null) return;
        if (_fadingOut != null && _fadingOut != _current) _fadingOut.Stop();
        _fadingOut = _current;
        _fadeOutFrom = _current.Volume;
        _current = null;
        StartFade(fadeSeconds);
    }

    void StartFade(float seconds)
    {
        _fadeElapsed = 0f;
        _fadeDuration = Math.Max(0f, seconds);
        if (_fadeDuration <= 0f) FinishFade();
    }

    void FinishFade()
    {
        _fadeDuration = 0f;
        _fadingOut?.Stop();
        _fadingOut = null;
        if (_current != null) _current.Volume = Volume;
    }

    protected override void Update()
    {
        if (_fadeDuration <= 0f)
        {
            if (_current != null) _current.Volume = Volume;
            return;
        }
        _fadeElapsed += global::Engine.Core.Time.UnscaledDeltaTime;
        float k = Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f);
        if (_current != null) _current.Volume = Volume * k;
        if (_fadingOut != null) _fadingOut.Volume = _fadeOutFrom * (1f - k);
        if (k >= 1f) FinishFade();
    }

    void EnsureSources()
    {
        _sourceA ??= MakeSource();
        _sourceB ??= MakeSource();
    }

    AudioSource MakeSource()
    {
        var s = GameObject.AddComponent<AudioSource>();
        s.PlayOnAwake = false;
        s.Loop = Loop;
        return s;
    }
}
